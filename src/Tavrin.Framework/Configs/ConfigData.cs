namespace Tavrin.Framework;

/// <summary>The bytes of one table: the record count, then the records back to back.</summary>
public sealed class ConfigData(byte[] datas) : Asset
{
    public byte[] Datas { get; } = datas;
}
