namespace Tavrin.Engine.Tests;

/// <summary>The game's fonts, for tests that need real glyphs: <c>Fonts.Use(TestFonts.All)</c>.</summary>
internal static class TestFonts
{
    public static IReadOnlyList<Font> All { get; } = [Load("Nunito-ExtraBold.ttf"), Load("NotoSansSC-Bold.ttf")];

    private static Font Load(string file)
    {
        using Stream stream = typeof(TestFonts).Assembly.GetManifestResourceStream(file)!;
        return new Font(stream);
    }
}
