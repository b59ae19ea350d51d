using System.Text;

namespace Tavrin.Engine;

/// <summary>The world's fonts. Each character comes from the first that has it.</summary>
public static class Fonts
{
    private static readonly Glyph Missing = new(null, 0, 0.5f);

    private static Font[] chain = [];

    static Fonts() => World.OnReset(() => chain = []);

    /// <summary>Done by <see cref="World.Start"/>. Without fonts, every character is half an em wide and unseen.</summary>
    public static void Use(IEnumerable<Font> fonts) => chain = [.. fonts];

    public static bool HasGlyph(Rune character) => Find(character.Value).Font is not null;

    /// <summary>The characters of a text that no font can show.</summary>
    public static IEnumerable<Rune> MissingIn(string text) =>
        text.EnumerateRunes().Where(character => !Rune.IsControl(character) && !HasGlyph(character)).Distinct();

    internal static Glyph Find(int codePoint)
    {
        foreach (Font font in chain)
        {
            if (font.Find(codePoint) is { } glyph)
                return glyph;
        }

        return Missing;
    }
}
