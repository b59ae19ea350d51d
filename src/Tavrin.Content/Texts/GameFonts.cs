namespace Tavrin.Content;

/// <summary>The game's fonts, for <see cref="WorldSetup.Fonts"/>: Latin and Cyrillic first, then Chinese.</summary>
public static class GameFonts
{
    public static IReadOnlyList<Font> All { get; } = [Load("Nunito-ExtraBold.ttf"), Load("NotoSansSC-Bold.ttf")];

    private static Font Load(string file)
    {
        using Stream stream = typeof(GameFonts).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("The font is not embedded.", file);
        return new Font(stream);
    }
}
