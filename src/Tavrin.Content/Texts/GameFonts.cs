namespace Tavrin.Content;

/// <summary>The game's fonts, for <see cref="WorldSetup.Fonts"/>: Latin and Cyrillic first, then Chinese.</summary>
public static class GameFonts
{
    /// <summary>The name it is embedded under.</summary>
    public const string LatinFile = "Nunito-ExtraBold.ttf";

    public static IReadOnlyList<Font> All { get; } = [Load(LatinFile), Load("NotoSansSC-Bold.ttf")];

    private static Font Load(string file)
    {
        using Stream stream = typeof(GameFonts).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("The font is not embedded.", file);
        return new Font(stream);
    }
}
