using System.Globalization;

namespace Tavrin.Engine;

/// <summary>Reads the colour tags of a text. Anything else between angle brackets is plain text.</summary>
internal static class RichText
{
    public const string Close = "</color>";

    private const string Open = "<color=";

    /// <summary>Reads an opening tag at the start of a text; 0 when there is none, else its length.</summary>
    public static int ReadOpening(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (!text.StartsWith(Open, StringComparison.OrdinalIgnoreCase) || text.IndexOf('>') is not (> 0 and int end))
            return 0;
        if (Parse(text[Open.Length..end].Trim('"')) is not { } parsed)
            return 0;

        color = parsed;
        return end + 1;
    }

    private static Color? Parse(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
        {
            return value switch
            {
                "red" => Color.Hex(0xFF0000),
                "green" => Color.Hex(0x008000),
                "yellow" => Color.Hex(0xFFFF00),
                "white" => Color.White,
                "black" => Color.Black,
                _ => null,
            };
        }

        return digits.Length switch
        {
            3 => new Color((bits >> 8) / 15f, (bits >> 4 & 0xF) / 15f, (bits & 0xF) / 15f),
            6 => Color.Hex(bits),
            8 => Color.Hex(bits >> 8, (bits & 0xFF) / 255f),
            _ => null,
        };
    }
}
