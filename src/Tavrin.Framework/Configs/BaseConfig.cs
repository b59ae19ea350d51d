namespace Tavrin.Framework;

/// <summary>One record of a read-only config table. Records are shared, and never change once read.</summary>
public abstract class BaseConfig
{
    /// <summary>The record's key in its table.</summary>
    public int id { get; protected set; }

    /// <summary>The key of the group that the record belongs to; 0 in tables without groups.</summary>
    public int sub_id { get; protected set; }

    /// <summary>Reads the record's fields, and leaves the index just after them.</summary>
    public abstract void Serialize(byte[] data, ref int index);
}
