/*
 * Judges from two neighbouring code points whether a line may break between them, as TextLayout
 * asks for each pair while wrapping.
 */
namespace Tavrin.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;%)]}，。、！？：；％）】》」』”’…～·";
    private const string NeverLast = "([{（【《「『“‘";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    public static bool Allowed(int before, int after)
    {
        // A run of spaces stays on the line it follows, so the break comes after its last space.
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (Holds(NeverFirst, after) || Holds(NeverLast, before))
            return false;

        // A hyphen allows a break before a letter: "well-known" may split, "-5" stays whole.
        return IsWide(before) || IsWide(after) || (before == '-' && after <= char.MaxValue && char.IsLetter((char)after));
    }

    private static bool IsWide(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool Holds(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
