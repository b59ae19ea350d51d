using SkiaSharp;

namespace Tavrin.Content;

/// <summary>The sliced pictures that widgets are made of. Those that come in colours belong to a <see cref="Tone"/>.</summary>
public static class Skins
{
    /// <summary>The width of an outline.</summary>
    public const float Line = 6f;

    /// <summary>How much of a button or a window lies below its face: its thickness and its shadow.</summary>
    public const float Foot = Thickness + ShadowDepth;

    /// <summary>How far a button sinks.</summary>
    public const float Travel = 9f;

    private const float Thickness = 12f;
    private const float ShadowDepth = 6f;
    private const float WindowRadius = 56f;
    private const float ThinLine = 5f;

    /// <summary>The outlined cream card that stands over the world.</summary>
    public static Sprite Window { get; } = Plate.Skin(160f, 180f, WindowRadius, new Border(60f, 80f, 60f, 60f), plate =>
        plate.Shadow(ShadowDepth).Outline(Line).Fill(UiPalette.Tan).Trim(bottom: Thickness).Fill(UiPalette.Cream));

    /// <summary>A hollow in a window.</summary>
    public static Sprite Well { get; } = Plate.Skin(100f, 100f, 32f, new Border(42f), plate =>
        plate.Fill(UiPalette.Tan).Trim(top: 6f).Fill(UiPalette.Sand));

    /// <summary>A raised entry in a window or a well.</summary>
    public static Sprite Tile { get; } = Tiled(UiPalette.Tan, UiPalette.Paper, rim: 3f);

    public static Sprite Field { get; } = Plate.Skin(100f, 100f, 28f, new Border(38f), plate =>
        plate.Outline(ThinLine).Fill(UiPalette.Sand).Trim(top: 7f).Fill(UiPalette.Paper));

    /// <summary>A speech bubble. It has no foot, so that its <see cref="Pointer"/> fits above and below.</summary>
    public static Sprite Bubble { get; } = Plate.Skin(100f, 100f, 28f, new Border(38f), plate =>
        plate.Outline(Line).Fill(UiPalette.Paper));

    public static Sprite Pointer { get; } = new(56f, 36f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Plate.ToSkia(UiPalette.Ink) };
        using SKPath edge = SKPath.ParseSvgPathData("M0 5H56L31 34Q28 37 25 34Z");
        using SKPath face = SKPath.ParseSvgPathData("M4 0H52L28 28Z");
        canvas.DrawPath(edge, paint);
        paint.Color = Plate.ToSkia(UiPalette.Paper);
        canvas.DrawPath(face, paint);
    });

    /// <summary>A smoked capsule behind a number.</summary>
    public static Sprite Pill { get; } = Round(plate => plate.Fill(UiPalette.Ink with { A = 0.72f }));

    /// <summary>The groove of a progress bar, a slider or a switch.</summary>
    public static Sprite Track { get; } = Round(plate =>
        plate.Fill(UiPalette.Ink).Inset(Line).Trim(top: 6f).Fill(UiPalette.Dusk));

    /// <summary>A white capsule, to be tinted.</summary>
    public static Sprite Blank { get; } = Round(plate => plate.Fill(Color.White));

    /// <summary>White rays that fade outwards, to go behind a prize.</summary>
    public static Sprite Rays { get; } = new(200f, 200f, canvas =>
    {
        const int Count = 12;
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(100f, 100f), 100f, [SKColors.White, SKColors.White.WithAlpha(0)], [0.35f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (int i = 0; i < Count; i++)
            canvas.DrawArc(SKRect.Create(200f, 200f), i * 360f / Count, 180f / Count, useCenter: true, paint);
    });

    internal static Sprite Tiled(Color edge, Color face, float rim) => Plate.Skin(100f, 100f, 28f, new Border(38f), plate =>
        plate.Fill(edge).Inset(rim).Trim(bottom: 6f).Fill(face));

    internal static Sprite Button(Tone tone, float sunk) =>
        Plate.Skin(100f, 132f, 34f, new Border(40f, 52f, 40f, 44f), plate => plate
            .Trim(top: sunk).Shadow(ShadowDepth).Outline(ThinLine).Fill(tone.Deep)
            .Trim(bottom: Thickness - sunk).Face(tone).Glint(9f, 9f));

    internal static Sprite Note(Tone tone) => Plate.Skin(110f, 110f, 44f, new Border(48f, 54f, 48f, 48f), plate =>
        plate.Shadow(ShadowDepth).Outline(ThinLine).Fill(tone.Light, tone.Body).Inset(7f)
            .Fill(UiPalette.Dusk, UiPalette.Ink));

    internal static Sprite Band(Tone tone) => Plate.Skin(160f, 140f, WindowRadius, new Border(60f, 24f, 60f, 60f), plate =>
        (plate with { BottomRadius = 0f }).Outline(Line).Fill(tone.Deep).Trim(bottom: 10f).Face(tone).Glint(18f, 16f));

    internal static Sprite Capsule(Tone tone) =>
        Round(plate => plate.Outline(Line).Fill(tone.Deep).Trim(bottom: 5f).Face(tone));

    internal static Sprite Bar(Tone tone) => Round(plate => plate.Fill(tone.Deep).Trim(bottom: 8f).Face(tone));

    /// <summary>Its ends stay half circles at any height up to its own, since a border shrinks evenly.</summary>
    private static Sprite Round(Action<Plate> paint) =>
        Plate.Skin(88f, 80f, 40f, new Border(41f, 39.5f, 41f, 39.5f), paint);
}
