namespace Tavrin.Engine;

/// <summary>
/// Immediate-mode widgets for debug overlays, described anew in every step and drawn over everything.
/// Rectangles are in screen pixels and count from the <em>top</em> left.
/// </summary>
public sealed partial class Gui
{
    private const float DefaultFontSize = 14f;

    private static readonly Color BoxColor = new(0f, 0f, 0f, 0.88f);
    private static readonly Color ButtonColor = new(0.25f, 0.27f, 0.3f, 0.95f);
    private static readonly Vector2 ButtonPadding = new(16f, 10f);

    private readonly TextLayout text = new();
    private Vector2 origin;
    private Rect? clip;

    /// <summary>The colour of the texts that follow. Every step begins with white.</summary>
    public Color TextColor { get; set; }

    public float FontSize { get; set; }

    /// <summary>The pointer, counted from the top left.</summary>
    public static Vector2 PointerPosition => Flip(Pointer.Position);

    /// <summary>What the last step wrote and where, for those who have no picture to read.</summary>
    public IEnumerable<(string Text, Rect Area)> Texts =>
        items.Where(item => item.Text.Length > 0).Select(item => (item.Text, item.Area));

    /// <summary>Calls back in every step in which a live component is enabled, for as long as it exists.</summary>
    public static void Attach(Component owner, Action<Gui> describe)
    {
        var rig = new SceneObject(nameof(Gui));
        Camera camera = rig.Add(new Camera { Order = int.MaxValue, Layers = default });
        SceneObject surface = UiRect.Create(nameof(Canvas), rig.Transform).Object;
        surface.Add(new Canvas { Camera = camera, DesignSize = Screen.Size });
        surface.Add(new Gui(owner, describe));
        owner.Object.Scene?.Add(rig);
    }

    public Vector2 Measure(string content, float maxWidth = float.PositiveInfinity) => Lay(content, maxWidth).Size;

    /// <summary>The size at which a button just holds its caption.</summary>
    public Vector2 MeasureButton(string caption) => Measure(caption) + ButtonPadding;

    /// <summary>Where a rectangle given now lies on the screen, scrolling and clipping included.</summary>
    public Rect ToScreen(Rect rect) => clip?.Intersect(Shifted(rect)) ?? Shifted(rect);

    public void Label(Rect rect, string content) => Add(rect, null, content, Alignment.TopLeft, solid: false);

    /// <summary>A dark backdrop. Like buttons and scroll views, it keeps the pointer from the game if solid.</summary>
    public void Box(Rect rect, bool solid = true) => Add(rect, BoxColor, solid: solid);

    /// <summary>True in the step in which it is clicked.</summary>
    public bool Button(Rect rect, string caption)
    {
        bool held = Pointer.IsHeld() && ToScreen(rect).Contains(PointerPosition);
        Add(rect, held ? ButtonColor.Lighter(0.2f) : ButtonColor, caption);
        return TakeClick(ToScreen(rect));
    }

    /// <summary>Returns the value after any click.</summary>
    public bool Toggle(Rect rect, bool value, string caption) =>
        value ^ Button(rect, (value ? "[x] " : "[  ] ") + caption);

    /// <summary>
    /// Until <see cref="EndScroll"/>, rectangles count from the top left of the content, which dragging and the wheel
    /// move. Returns the new scroll position.
    /// </summary>
    public Vector2 BeginScroll(Rect view, Vector2 position, Vector2 contentSize)
    {
        Box(view);
        position = Vector2.Clamp(position + TakeScroll(view), default, Vector2.Max(contentSize - view.Size, default));
        (origin, clip) = (view.Min - position, view);
        return position;
    }

    public void EndScroll() => (origin, clip) = (Vector2.Zero, null);

    private Rect Shifted(Rect rect) => rect with { X = rect.X + origin.X, Y = rect.Y + origin.Y };

    private TextLayout Lay(string content, float width) => text.Set(content, FontSize, width, richText: false);

    private void Add(
        Rect rect, Color? fill, string content = "", Alignment alignment = Alignment.Center, bool solid = true)
    {
        if (!ToScreen(rect).IsEmpty)
            items.Add(new Item(Shifted(rect), clip, fill, content, alignment, TextColor, FontSize, solid));
    }
}
