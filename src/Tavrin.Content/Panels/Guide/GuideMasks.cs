using SkiaSharp;
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The tutorial's masks: the screen dimmed round a hole, a hand that points into it and a word on what to do.</summary>
public static class GuideMasks
{
    private const float HandSize = 150f;

    private static readonly Color Dim = Color.Black with { A = 0.6f };

    /// <summary>
    /// A gold frame just inside the hole's edge, with a dark edge that keeps it clear on light ground. It stands in the
    /// hole's margin, round the target and off its neighbours, so it glows rather than grows.
    /// </summary>
    private static readonly Sprite Ring = new(120f, 120f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        (paint.StrokeWidth, paint.Color) = (12f, Plate.ToSkia(UiPalette.Ink));
        canvas.DrawRoundRect(SKRect.Create(6f, 6f, 108f, 108f), 14f, 14f, paint);
        (paint.StrokeWidth, paint.Color) = (8f, Plate.ToSkia(UiPalette.Gold));
        canvas.DrawRoundRect(SKRect.Create(6f, 6f, 108f, 108f), 14f, 14f, paint);
    }, new Border(48f));

    private static readonly AnimatorController Glow = AnimatorController.Playing(
        new AnimationClip(nameof(Glow), 1.1f, loops: true).Drive<Image>(
            "", static (ring, alpha) => ring.Color = ring.Color with { A = alpha }, (0f, 1f), (0.55f, 0.7f), (1.1f, 1f)));

    // How far the hand draws back from its place, and how far it pokes past it, before it overshoots a little.
    private const float PokeBack = 26f;
    private const float PokeOn = 6f;

    private static readonly AnimatorController Poke = AnimatorController.Playing(
        new AnimationClip(nameof(Poke), 0.9f, loops: true).Move("",
            (0f, Vector3.UnitY * -PokeBack), (0.45f, Vector3.UnitY * PokeOn, Ease.Back), (0.9f, Vector3.UnitY * -PokeBack)));

    /// <summary>
    /// What the hand's picture covers of the screen round its place, pointing up, in sides of its square from the
    /// square's middle: the drawing leaves little of the square bare, and the poke carries it further back and forward.
    /// </summary>
    public static Rect HandReach { get; } = Rect.FromMinMax(
        new Vector2(-0.38f, -0.5f - PokeBack / HandSize), new Vector2(0.44f, 0.46f + (PokeOn + 0.1f * (PokeOn + PokeBack)) / HandSize));

    /// <summary>A hole over a widget of a showing panel; of one over the world, such as the home screen, from above.</summary>
    public static SceneObject OnPanel(string panelName, string findTrans, Caption hint, bool fromAbove = false) =>
        Mask(hint, passThrough: true, aim => (aim.panelName, aim.findTrans, aim.fromAbove) = (panelName, findTrans, fromAbove));

    /// <summary>A hole over a widget that floats over the world.</summary>
    public static SceneObject OnWorld(string worldPath, Caption hint) =>
        Mask(hint, passThrough: true, aim => (aim.worldPath, aim.fromAbove) = (worldPath, true));

    /// <summary>A hole over a facility or an area of the plant; a taller one takes in a bar over it as well.</summary>
    public static SceneObject OnSite(int siteId, Caption hint, bool passThrough = true, Vector2? size = null) =>
        Mask(hint, passThrough, aim => (aim.siteId, aim.fromAbove, aim.size) = (siteId, true, size ?? aim.size));

    /// <summary>Shows a widget of a panel while the game gets on with something, and takes every tap.</summary>
    public static SceneObject Watching(string panelName, string findTrans, Caption hint) =>
        Mask(hint, passThrough: false, aim => (aim.panelName, aim.findTrans) = (panelName, findTrans));

    /// <summary>Dims nothing and takes nothing: for a step that ends at once.</summary>
    public static SceneObject Clear() => Node("Clear").Covering().Hidden();

    private static SceneObject Mask(Caption hint, bool passThrough, Action<GuideAim> target)
    {
        UiRect hand = UiRect.Create("Hand");
        hand.Object.Holding(Icon(Icons.PointingHand, HandSize).Moving(Poke)).Sized(HandSize).Pinned(Alignment.Center);
        SceneObject words = Pill(Label(hint, Style.Tag).MaxWidth(600f)).Height(72f).Pinned(Alignment.Center);
        // Placed by its aim alone: no layout or fitter may size it.
        UiRect place = UiRect.Create(GuidePanel.HoleName);
        (place.AnchorMin, place.AnchorMax, place.Pivot, place.SizeDelta) = (new(0.5f), new(0.5f), new(0.5f), new(200f));
        SceneObject hole = place.Object.Holding(
            Picture(Ring).Covering().Moving(Glow), hand.Object, words).Untouchable();

        SceneObject mask = Node("Mask").Covering().Hidden().Holding(hole);
        mask.Add(new GuideShade { Color = Dim, hole = (UiRect)hole.Transform, passThrough = passThrough });
        GuideAim aim = mask.Add(new GuideAim
        {
            hole = (UiRect)hole.Transform,
            hand = passThrough ? hand : null,
            hint = (UiRect)words.Transform,
        });
        if (!passThrough)
            hand.Object.Active = false;
        target(aim);
        return mask;
    }
}
