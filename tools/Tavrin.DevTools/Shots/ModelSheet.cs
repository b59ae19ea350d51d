/*
 * Draws gallery models onto one PNG, two square portraits to a model with its name and triangle
 * count below the top edge. Save picks the models, works out the grid and draws; Portrait renders
 * each picture in a world of its own. World and Screen are shared by the whole process, so the
 * portraits are taken one after another, each world stopped before the next starts.
 */
using SkiaSharp;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>
/// One picture of many models, each close up from the game's side and from behind, with its triangles.
/// </summary>
public static class ModelSheet
{
    private const int SheetWidth = 1920;
    private const int CaptionSize = 16;

    /// <summary>
    /// Saves those of the gallery whose names contain any of the words, or all for none; gives their number.
    /// </summary>
    public static int Save(Photographer photographer, string path, params string[] words)
    {
        var models = ModelGallery.All()
            .Where(entry => words.Length == 0
                || words.Any(word => entry.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        // With no match no file is written, and the caller sees 0.
        if (models.Count == 0)
            return 0;

        int columns = models.Count switch { <= 6 => 2, <= 18 => 3, _ => 4 };
        // Each column holds two portraits, so three columns give squares of 1920 / 3 / 2 = 320
        // pixels.
        int side = SheetWidth / columns / 2;
        // The row count is rounded up: 7 models in 3 columns need (7 + 2) / 3 = 3 rows.
        using var sheet = new SKBitmap(SheetWidth, (models.Count + columns - 1) / columns * side);
        using var canvas = new SKCanvas(sheet);
        using Stream? fontFile = typeof(GameFonts).Assembly.GetManifestResourceStream(GameFonts.LatinFile);
        using var typeface = SKTypeface.FromStream(fontFile);
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        foreach ((int i, (string name, Model model)) in models.Index())
        {
            // With 3 columns, model 4 lands in column 1 and row 1, at (640, 320).
            var corner = new SKPoint(i % columns * 2 * side, i / columns * side);
            using SKImage front = Portrait(photographer, model, side);
            using SKImage back = Portrait(photographer, model.Turn(180f), side);
            canvas.DrawImage(front, corner.X, corner.Y, SKSamplingOptions.Default);
            canvas.DrawImage(back, corner.X + side, corner.Y, SKSamplingOptions.Default);
            canvas.DrawText($"{name}  {model.Triangles}", corner.X + 6f, corner.Y + CaptionSize + 2f, SKTextAlign.Left,
                font, ink);
        }

        sheet.SavePng(path);
        return models.Count;
    }

    private static SKImage Portrait(Photographer photographer, Model model, int side)
    {
        World.Start(new WorldSetup());
        try
        {
            Screen.Resize(side, side);
            // Half the diagonal of the bounds, so camera and floor grow with the model: a 3 by 4
            // by 12 box gives 6.5.
            float size = model.Bounds.Size.Length() * 0.5f;
            Scenes.Active.Add(
                Stage.Sun(),
                Stage.MainCamera(model.Bounds.Center, size),
                Shapes.Decal(8f * size, 8f * size, Palette.Concrete).At(y: -0.06f).Shadowless().Build("Floor"),
                model.Build("Model"));
            using SKBitmap picture = photographer.Take();
            return SKImage.FromBitmap(picture);
        }
        finally
        {
            // Runs even when the picture fails, so no world is left standing.
            World.Stop();
        }
    }
}
