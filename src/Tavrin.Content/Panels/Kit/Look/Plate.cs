using SkiaSharp;

namespace Tavrin.Content;

/// <summary>A rounded rectangle on a canvas. Skins are painted as plates laid one inside another.</summary>
internal readonly record struct Plate(SKCanvas Canvas, SKRect Area, float TopRadius, float BottomRadius)
{
    /// <summary>A sliced sprite that is painted on a plate of its own size.</summary>
    public static Sprite Skin(float width, float height, float radius, Border border, Action<Plate> paint) =>
        new(width, height, canvas => paint(new Plate(canvas, SKRect.Create(width, height), radius, radius)), border);

    public Plate Inset(float by) => new(
        Canvas, SKRect.Inflate(Area, -by, -by), MathF.Max(TopRadius - by, 0f), MathF.Max(BottomRadius - by, 0f));

    /// <summary>Moves the top and the bottom edge inwards and keeps the corners.</summary>
    public Plate Trim(float top = 0f, float bottom = 0f) =>
        this with { Area = new SKRect(Area.Left, Area.Top + top, Area.Right, Area.Bottom - bottom) };

    public Plate Fill(Color color) => Fill(color, color);

    public Plate Fill(Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, Area.Top), new SKPoint(0f, Area.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var shape = new SKRoundRect();
        (SKPoint upper, SKPoint lower) = (new(TopRadius, TopRadius), new(BottomRadius, BottomRadius));
        shape.SetRectRadii(Area, [upper, upper, lower, lower]);
        Canvas.DrawRoundRect(shape, paint);
        return this;
    }

    /// <summary>Fills the plate with ink and gives what lies inside the outline.</summary>
    public Plate Outline(float width) => Fill(UiPalette.Ink).Inset(width);

    /// <summary>Lays a soft shadow under the plate's foot and gives what stands above it.</summary>
    public Plate Shadow(float depth) => Trim(top: depth).Fill(UiPalette.Ink with { A = 0.25f }).Trim(-depth, depth);

    /// <summary>A face lit from above, with a bright upper edge.</summary>
    public Plate Face(Tone tone) => Fill(tone.Light.Lighter(0.55f), tone.Body).Trim(top: 5f).Fill(tone.Light, tone.Body);

    /// <summary>A spot of light in the top left corner.</summary>
    public void Glint(float x, float y)
    {
        var spot = new Plate(Canvas, SKRect.Create(Area.Left + x, Area.Top + y, 17f, 9f), 4.5f, 4.5f);
        Canvas.RotateDegrees(-35f, spot.Area.MidX, spot.Area.MidY);
        spot.Fill(Color.White with { A = 0.8f });
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
