using System.Globalization;
using System.Text;

namespace Tavrin.Framework;

public static partial class Util
{
    private const string NamedUnits = "kmbta";
    private const int Letters = 26;

    private static readonly StringBuilder tempStringBuilder = new();

    /// <summary>A whole number below a thousand; from there on one decimal and a unit, as in 1.2k.</summary>
    public static string NumToStringUtil(double num)
    {
        int thousands = num < 1000 ? 0 : (int)Math.Log10(num) / 3;
        if (thousands == 0)
            return (num is > -1 and < 1 ? 0 : Math.Truncate(num)).ToString("F0", CultureInfo.InvariantCulture);

        return (num / Math.Pow(10, 3 * thousands)).ToString("F1", CultureInfo.InvariantCulture) + UnitOf(thousands);
    }

    /// <summary>Grouped digits, cut by thousands to at most <paramref name="length"/> + 1, as in 1,234.5k.</summary>
    public static string NumToStringUtil(BigInteger num, int length)
    {
        string digits = BigInteger.Abs(num).ToString(CultureInfo.InvariantCulture);
        int excess = Math.Max(digits.Length - 1 - Math.Max(length, 1), 0);
        int thousands = (excess + 2) / 3;
        int kept = digits.Length - 3 * thousands;

        StringBuilder text = tempStringBuilder.Clear().Append(num.Sign < 0 ? "-" : "");
        for (int i = 0; i < kept; i++)
        {
            if (i > 0 && (kept - i) % 3 == 0)
                text.Append(',');
            text.Append(digits[i]);
        }

        if (thousands > 0)
            text.Append('.').Append(digits[kept]).Append(UnitOf(thousands));
        return text.ToString();
    }

    /// <summary>The unit of a power of a thousand: k, m, b, t, a, then A to Z, A once more, BB, BC and so on.</summary>
    private static string UnitOf(int thousands)
    {
        if (thousands <= NamedUnits.Length)
            return NamedUnits[thousands - 1].ToString();

        int index = thousands - NamedUnits.Length - 1;
        char last = (char)('A' + index % Letters);
        return index <= Letters ? last.ToString() : $"{(char)('A' + index / Letters)}{last}";
    }
}
