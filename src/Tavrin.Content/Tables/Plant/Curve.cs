using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrin.Content;

/// <summary>
/// Reads a cell that changes with the level: <c>24*1.2</c> grows by a factor, <c>3+1</c> by a step, and
/// <c>a|b|c</c> lists the levels, the last entry holding from there on.
/// </summary>
public static partial class Curve
{
    private const int SignificantDigits = 3;

    /// <summary>The cell's text at a level, counted from 1.</summary>
    public static string At(string cell, int level)
    {
        string[] entries = cell.Split('|');
        return Term().Replace(entries[Math.Min(level, entries.Length) - 1], term =>
        {
            string first = term.Groups["first"].Value;
            double start = Number(first);
            double change = Number(term.Groups["change"].Value);
            double value = term.Groups["kind"].Value == "*"
                ? start * Math.Pow(change, level - 1)
                : start + (change * (level - 1));
            return (first.Contains('.') ? Math.Round(value, 2) : Tidy(value)).ToString(CultureInfo.InvariantCulture);
        });
    }

    public static int IntAt(string cell, int level) => int.Parse(At(cell, level), CultureInfo.InvariantCulture);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    // A price of 12,300 reads better than one of 12,347.
    internal static double Tidy(double value)
    {
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) + 1 - SignificantDigits));
        return Math.Round(value / unit, MidpointRounding.AwayFromZero) * unit;
    }

    [GeneratedRegex(@"(?<first>[\d.]+)(?<kind>[*+])(?<change>[\d.]+)")]
    private static partial Regex Term();
}
