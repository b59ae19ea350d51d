/*
 * Records what the callback describes in LateUpdate as a list of items, which BuildMesh draws and
 * Contains tests for hits until the next step replaces it. Clicks and scrolling gather between
 * steps, and widgets claim them while they are described. Items count from the top left and the
 * engine from the bottom left, so points and rectangles are flipped on the way in and out.
 */
namespace Tavrin.Engine;

// To the engine an overlay is one graphic on a canvas of its own, so it is sorted and hit like any other.
public sealed partial class Gui : Graphic, IClickHandler, IDragHandler, IScrollHandler
{
    private const float PixelsPerNotch = 48f;

    private readonly Component owner;
    private readonly Action<Gui> describe;
    private readonly List<Item> items = [];
    private readonly List<Vector2> clicks = [];
    private (Vector2 At, Vector2 By) scroll;

    private Gui(Component owner, Action<Gui> describe) => (this.owner, this.describe) = (owner, describe);

    public override bool Contains(Vector2 local)
    {
        Vector2 point = Flip(UiRect.LocalToScreen(local));
        return items.Exists(item =>
            item.Solid && item.Area.Contains(point) && item.Clip?.Contains(point) != false);
    }

    void IClickHandler.OnPointerClick(Finger finger) => clicks.Add(Flip(finger.Position));

    void IDragHandler.OnBeginDrag(Finger finger)
    {
    }

    /// <summary>
    /// The place where the drag began decides which view scrolls, even once the finger has left it.
    /// Movement adds up until the next step uses it.
    /// </summary>
    void IDragHandler.OnDrag(Finger finger) =>
        scroll = (Flip(finger.StartPosition), scroll.By + new Vector2(-finger.Delta.X, finger.Delta.Y));

    void IDragHandler.OnEndDrag(Finger finger)
    {
    }

    void IScrollHandler.OnScroll(float notches) =>
        scroll = (PointerPosition, scroll.By - new Vector2(0f, notches * PixelsPerNotch));

    protected override void LateUpdate()
    {
        SceneObject rig = Transform.Parent!.Object;
        if (!owner.IsAlive())
            rig.Destroy();
        else if (owner.Object.Scene is { } scene && scene != rig.Scene)
            scene.Add(rig);

        Object.Require<Canvas>().DesignSize = Screen.Size;
        items.Clear();
        // Drops the offset and clip of a scroll view that the last description left open.
        EndScroll();
        (TextColor, FontSize) = (Color.White, DefaultFontSize);
        if (owner.IsActiveAndEnabled)
            describe(this);
        // Input that no widget claimed ends with this step, or it could hit a widget described
        // later.
        clicks.Clear();
        scroll = default;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        foreach (Item item in items)
        {
            Rect onScreen = Flip(item.Area);
            // The canvas counts from its middle. On a screen of 800 by 600, a 100 by 20 item at
            // the top left flips to a bottom edge of 580 and lands at -400, 280.
            var area = Rect.FromMinMax(onScreen.Min - Screen.Size / 2f, onScreen.Max - Screen.Size / 2f);
            mesh.List.Current = mesh.List.Current with { Clip = item.Clip is { } cut ? Flip(cut) : null };
            if (item.Fill is { } fill)
                mesh.Pen.Fill(area, fill);
            // Lay reads the current FontSize, so each item's recorded size is put back first.
            FontSize = item.FontSize;
            Lay(item.Text, area.Width).Draw(mesh.Pen, area, item.Alignment, item.TextColor);
        }
    }

    private static Vector2 Flip(Vector2 point) => point with { Y = Screen.Height - point.Y };

    private static Rect Flip(Rect rect) => rect with { Y = Screen.Height - rect.Max.Y };

    /// <summary>
    /// Claimed clicks are removed, so of two overlapping buttons the one described first gets the
    /// click.
    /// </summary>
    private bool TakeClick(Rect area) => clicks.Count > 0 && clicks.RemoveAll(area.Contains) > 0;

    private Vector2 TakeScroll(Rect area) => area.Contains(scroll.At) ? scroll.By : Vector2.Zero;

    private readonly record struct Item(
        Rect Area, Rect? Clip, Color? Fill, string Text, Alignment Alignment, Color TextColor, float FontSize,
        bool Solid);
}
