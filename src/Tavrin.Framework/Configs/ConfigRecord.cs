namespace Tavrin.Framework;

/// <summary>
/// A record that is stored as its class declares it: <c>id</c>, then each property that has a setter, in order.
/// A property that is an array of other records is a group, stored as the <c>sub_id</c> that those records share.
/// </summary>
public abstract class ConfigRecord : BaseConfig
{
    public sealed override void Serialize(byte[] data, ref int index)
    {
        foreach (ConfigField field in ConfigField.Of(GetType()))
            field.Read(this, data, ref index);
    }

    public override string ToString() => string.Join(
        "\n ",
        ConfigField.Of(GetType()).Select(field => FormattableString.Invariant($"{field.Name}:{field.ValueIn(this)}")));
}
