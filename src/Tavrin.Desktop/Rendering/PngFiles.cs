using SkiaSharp;

namespace Tavrin.Desktop;

/// <summary>Writes pictures to disk.</summary>
public static class PngFiles
{
    /// <summary>Makes the folder if it is missing.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData data = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
