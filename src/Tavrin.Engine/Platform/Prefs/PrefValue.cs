namespace Tavrin.Engine;

/// <summary>A stored preference: a text, or else a number.</summary>
public readonly record struct PrefValue(double Number, string? Text = null)
{
    public static implicit operator PrefValue(double number) => new(number);

    public static implicit operator PrefValue(string text) => new(0, text);
}
