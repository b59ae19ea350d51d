using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>A typeface, read from a TrueType file. Its measures are in ems.</summary>
public sealed class Font : Asset
{
    /// <summary>The number of positions within a pixel that a glyph may be painted at.</summary>
    internal const int Phases = 3;

    // Outlines are read at one large size without hinting, so that measures are the same on every system.
    private const float Em = 256f;

    private readonly SKFont face;
    private readonly Dictionary<int, Glyph?> glyphs = [];

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        SKTypeface typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("Not a font file.");
        face = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        Name = typeface.FamilyName;
    }

    internal Glyph? Find(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out Glyph? known))
            return known;

        ushort id = face.GetGlyph(codePoint);
        return glyphs[codePoint] = id == 0 ? null : new Glyph(this, id, face.MeasureText([id]) / Em);
    }

    /// <summary>A white glyph of so many pixels to the em, fattened by so many half pixels all round.</summary>
    internal Atlas.Entry Rasterise(ushort id, int size, int halfPixels, int phase)
    {
        var key = new Atlas.Key(this, id, size, halfPixels * Phases + phase);
        return Atlas.TryGet(key, out Atlas.Entry entry) ? entry : AddToAtlas(key, halfPixels, (float)phase / Phases);
    }

    private Atlas.Entry AddToAtlas(Atlas.Key key, float stroke, float shift)
    {
        // The outline is read here, where the font is used; the painting, which owns it from then on, may go elsewhere.
        SKPath path = face.GetGlyphPath((ushort)key.Item) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(key.Size / Em, key.Size / Em, shift, 0f));
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2f + 1f, stroke / 2f + 1f), outwards: true);
        return Atlas.Add(
            key,
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            canvas =>
            {
                using (path)
                using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
                {
                    canvas.Translate(-box.Left, -box.Top);
                    canvas.DrawPath(path, paint);
                    if (stroke > 0f)
                    {
                        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, stroke, SKStrokeJoin.Round);
                        canvas.DrawPath(path, paint);
                    }
                }
            },
            paintsAnywhere: true);
    }
}
