namespace Tavrin.Engine;

public sealed partial class TextLayout
{
    /// <summary>How far the baseline lies below the top of a line, in ems; it centres capitals and digits.</summary>
    private const float Baseline = 0.955f;

    /// <summary>Up to this many pixels to the em, every whole size is painted and laid on the pixel grid.</summary>
    private const int LargestExact = 40;
    private const int Smallest = 6;
    private const int Largest = 256;
    private const float SizesPerDoubling = 4f;

    /// <summary>Draws the lines in a rectangle, which they may overflow. Tags keep the colour's alpha.</summary>
    public void Draw(in QuadPen pen, Rect rect, Alignment align, Color color, in TextEffects effects = default)
    {
        if (color.A <= 0f || FontSize * pen.Scale < 1f)
            return;

        float across = align.Share(0);
        float down = align.Share(1);
        var origin = new Vector2(
            rect.X + rect.Width * across, rect.Max.Y - (rect.Height - Size.Y) * down - Baseline * FontSize);
        float outline = effects.Outline.A > 0f ? effects.OutlineWidth : 0f;
        var fade = new Color(1f, 1f, 1f, color.A);
        if (effects.Shadow.A > 0f)
        {
            // A whole number of pixels, or it would thicken and thin as the text moves.
            Vector2 offset = Vector2.Round(effects.ShadowOffset * FontSize * pen.Scale) / pen.Scale;
            DrawLayer(pen, origin + offset, across, effects.Shadow * fade, outline, tagged: false);
        }

        if (outline > 0f)
            DrawLayer(pen, origin, across, effects.Outline * fade, outline, tagged: false);
        DrawLayer(pen, origin, across, color, 0f, tagged: true);
    }

    private static int PaintedSize(float shown) => shown <= LargestExact
        ? Math.Max((int)MathF.Round(shown), Smallest)
        : Math.Min((int)MathF.Pow(2f, MathF.Ceiling(MathF.Log2(shown) * SizesPerDoubling) / SizesPerDoubling), Largest);

    private void DrawLayer(in QuadPen pen, Vector2 origin, float across, Color color, float outline, bool tagged)
    {
        float shown = FontSize * pen.Scale;
        int size = PaintedSize(shown);
        bool exact = pen.IsUpright && shown is >= Smallest and <= LargestExact;
        float texel = exact ? 1f / pen.Scale : FontSize / size;
        int halfPixels = outline > 0f ? Math.Max((int)MathF.Round(outline * size * 2f), 1) : 0;
        uint plain = color.Pack();
        foreach (Line line in lines)
        {
            Vector2 at = pen.Snap(origin with { X = origin.X - line.Width * across });
            for (int i = line.First; i < line.End; i++)
            {
                (int character, Glyph glyph, Color? tag) = letters[i];
                if (glyph.Font is { } font && !LineBreaks.IsSpace(character))
                {
                    // The quad stays on the pixel grid; the glyph is painted at the remaining fraction of a pixel.
                    const float HalfPhase = 0.5f / Font.Phases;
                    float fraction = exact ? pen.PixelPhase(at.X + HalfPhase * texel) : HalfPhase;
                    int phase = Math.Min((int)(fraction * Font.Phases), Font.Phases - 1);
                    (AtlasRegion region, Rect box) = font.Rasterise(glyph.Id, size, halfPixels, phase);
                    Vector2 corner = at - new Vector2((fraction - HalfPhase) * texel, 0f);
                    uint packed = tagged && tag is { } own ? (own with { A = own.A * color.A }).Pack() : plain;
                    pen.Quad(Rect.FromMinMax(corner + box.Min * texel, corner + box.Max * texel), region, packed);
                }

                at.X += glyph.Advance * FontSize;
            }

            origin.Y -= LineHeight * FontSize * shape.Spacing;
        }
    }
}
