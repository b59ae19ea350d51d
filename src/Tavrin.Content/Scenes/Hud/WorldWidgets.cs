using SkiaSharp;

using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The widgets that float over the world.</summary>
public static class WorldWidgets
{
    public const float PinSize = 96f;

    private const float TailSize = 30f;

    private static readonly Sprite Tail = new(40f, 30f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x3A, 0x2B, 0x3F) };
        using SKPath tail = SKPath.ParseSvgPathData("M0 0H40L23 27Q20 31 17 27Z");
        canvas.DrawPath(tail, paint);
    });

    /// <summary>A thick button whose tail points at the origin of its parent.</summary>
    public static Button Pin(Button button) => button.Pinned(Alignment.Bottom, 0f, TailSize - 12f)
        .Holding(Picture(Tail).Sized(TailSize * 1.2f, TailSize - 8f).Pinned(Alignment.Bottom, 0f, 16f - TailSize));

    public static Button Pin(string icon, Action click, Tone tone, float size = PinSize) =>
        Pin(IconButton(icon, click, tone, size));

    /// <summary>A pin that holds a row, such as an icon and an amount.</summary>
    public static Button Pin(Tone tone, Action click, params IEnumerable<ISceneNode> content) =>
        Pin(Button(tone, click, content).Height(PinSize).MinWidth(PinSize).Spaced(Gap.Tiny).Sides(Gap.Small + 4f));

    /// <summary>A point that widgets are pinned round. It lays nothing out, so showing and hiding them is cheap.</summary>
    public static SceneObject Spot(string name, params IEnumerable<ISceneNode> children) =>
        Node(name).Sized(0f).Holding(children);

    /// <summary>A bar of a fixed size, its foot so high over the origin of its parent.</summary>
    public static Slider Gauge(Tone tone, float width, float height, float y, params IEnumerable<ISceneNode> over) =>
        Progress(tone, over).Sized(width, height).Pinned(Alignment.Bottom, 0f, y);

    /// <summary>Narrows a thick button's side padding and leaves its top and foot as they are.</summary>
    public static Button Sides(this Button button, float padding) =>
        button.Padded(button.Object.Require<LayoutGroup>().Padding with { Left = padding, Right = padding });
}
