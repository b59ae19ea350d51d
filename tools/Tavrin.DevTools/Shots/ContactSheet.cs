/*
 * Tiles picture files into PNG sheets, each picture captioned with its file name. Save splits the
 * files into pages of ten and has Draw paint each page as a bitmap, which Save then writes and
 * disposes. The sheet shrinks to fit a page that isn't full.
 */
using SkiaSharp;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>Lays pictures side by side under their names, small enough to take in at a glance.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int CellWidth = 360;
    private const int CellHeight = 640;
    private const int CaptionHeight = 28;
    private const int Gap = 8;

    /// <summary>Writes stem-1.png, stem-2.png and so on, as many as the pictures fill.</summary>
    public static void Save(IEnumerable<string> files, string stem)
    {
        using Stream? fontFile = typeof(GameFonts).Assembly.GetManifestResourceStream(GameFonts.LatinFile);
        using var typeface = SKTypeface.FromStream(fontFile);
        using var font = new SKFont(typeface, size: 18f);
        // 23 pictures make pages of 10, 10 and 3, saved as stem-1 to stem-3; with no pictures,
        // nothing is written.
        foreach ((int index, string[] page) in files.Chunk(Columns * Rows).Index())
        {
            using SKBitmap sheet = Draw(page, font);
            sheet.SavePng($"{stem}-{index + 1}.png");
        }
    }

    private static SKBitmap Draw(string[] files, SKFont font)
    {
        const int Across = CellWidth + Gap;
        const int Down = CellHeight + CaptionHeight + Gap;

        // Rounds up, so 7 files take (7 + 4) / 5 = 2 rows.
        int rows = (files.Length + Columns - 1) / Columns;
        var sheet = new SKBitmap(Math.Min(files.Length, Columns) * Across + Gap, rows * Down + Gap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.DarkSlateGray);
        foreach ((int index, string file) in files.Index())
        {
            (int x, int y) = (Gap + index % Columns * Across, CaptionHeight + index / Columns * Down);
            using var picture = SKImage.FromEncodedData(file);
            // The picture keeps its proportions and is centred in its cell. DrawText takes y as
            // the baseline, so the caption sits above the picture.
            SKRect place = SKRect.Create(x, y + Gap, CellWidth, CellHeight).AspectFit(picture.Info.Size);
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y, SKTextAlign.Left, font, ink);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return sheet;
    }
}
