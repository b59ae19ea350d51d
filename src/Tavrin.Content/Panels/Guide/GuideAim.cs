namespace Tavrin.Content;

/// <summary>
/// Keeps a tutorial mask's hole over its target, wherever that is now: a widget of a panel, a widget that floats over
/// the world, or a facility or area of the plant. The hole shuts while the target cannot be seen.
/// </summary>
public sealed class GuideAim : Component
{
    private const double SearchEvery = 0.5;

    /// <summary>In hands: a target this wide has room on its end for the hand, clear of its label.</summary>
    private const float WideTarget = 3f;

    /// <summary>In hands: how far the picture of the hand reaches across its square from the middle.</summary>
    private const float HandDrawnHalf = 0.35f;

    public UiRect hole = null!;

    /// <summary>The hand, which points at a corner of the target from outside it, or down onto a wide one's end.</summary>
    public UiRect? hand;

    /// <summary>What the hand says, beyond the hand.</summary>
    public UiRect? hint;

    /// <summary>A widget of a showing panel, by the panel's class name and the end of the widget's path.</summary>
    public string panelName = "";

    public string findTrans = "";

    /// <summary>A widget over the world, by the end of its path, as in "Area1/Canvas/Open/Info".</summary>
    public string worldPath = "";

    /// <summary>A facility or area of the plant, in a hole of <see cref="size"/>.</summary>
    public int siteId;

    public Vector2 size = new(260f, 260f);

    /// <summary>
    /// Whether the hand comes from above where there is room, as it does over the world: a town's sign has its name
    /// just below it, the sites in front of a site stand below it on the screen, and the home screen's buttons below
    /// its others.
    /// </summary>
    public bool fromAbove;

    /// <summary>Room left round a widget, which the ring takes: more would reach over the widget's neighbours.</summary>
    public float margin = 12f;

    [Transient] private SceneObject? found;
    [Transient] private double searched = double.MinValue;

    private UiRect Shade => (UiRect)Transform;

    /// <summary>Where the target is on the screen now, found as the hole finds it; none while it cannot be found.</summary>
    public Rect? Target => Locate();

    protected override void LateUpdate()
    {
        Rect? target = Locate();
        hole.Object.Active = target is not null;
        if (target is not { } screen)
            return;

        float perUnit = Shade.ScreenRect.Width / Math.Max(Shade.Rect.Width, 1f);
        Vector3 centre = Shade.ScreenToWorld(screen.Center);
        hole.Position = centre;
        hole.SizeDelta = screen.Size / perUnit + (siteId == 0 ? new Vector2(margin * 2f) : Vector2.Zero);

        Place(Shade.InverseTransformPoint(centre).XY(), hole.SizeDelta / 2f);
    }

    // The hand points at the target from outside it, and its words stand beyond the hand, so that neither hides the
    // target, nor what is written just above it (a price, a reward). It takes the corner below the target where there
    // is room; else the right side, where a centred button leaves the margin of its window; else the corner above. It
    // leans right, but left on a target that spans the screen, whose right end holds the close button. A target at the
    // screen's edge leaves no room for the corner on that side, so there the hand stands beside it, on the inner side.
    // Over the world it comes from above, where there is room.
    // A wide button on a panel's bottom edge has its figures just above it, so there the hand stands on the button's
    // top edge at its plain end, pointing down, and says nothing: its words would find room only over those figures.
    private void Place(Vector2 middle, Vector2 half)
    {
        Rect room = Shade.Rect;
        float handSize = hand?.SizeDelta.Y ?? 0f;
        float wordsHeight = hint?.SizeDelta.Y ?? 0f;
        float lean = handSize * 0.3f;
        float reach = handSize * 0.7f + wordsHeight + Gap.Small;
        bool roomAbove = fromAbove && middle.Y + half.Y + reach <= room.Max.Y;
        bool roomBelow = !roomAbove && middle.Y - half.Y - reach >= room.Min.Y;
        bool roomRight = hand is not null && middle.X + half.X + handSize * 0.9f <= room.Max.X;
        bool onItsEnd = !roomAbove && !roomBelow && !roomRight && hand is not null && half.X * 2f >= handSize * WideTarget;
        float right = half.X * 2f > room.Width / 2f ? -1f : 1f;
        bool cornerFits = right > 0f
            ? middle.X + half.X + lean + handSize / 2f <= room.Max.X
            : middle.X - half.X - lean - handSize / 2f >= room.Min.X;

        // Pointing: 0 is down, a quarter turn points left.
        float side = roomBelow && !cornerFits ? -right : 1f;
        bool beside = !roomAbove && (roomBelow ? !cornerFits : roomRight);
        (Vector2 grip, float turn, float words) =
            onItsEnd ? (middle + new Vector2(right * (half.X - handSize / 2f), half.Y + 1f), 0f, 1f)
            : beside ? (middle + new Vector2(side * (half.X + handSize / 2f), 0f), side * MathF.PI / 2f, -1f)
            : Corner(middle, half, roomBelow ? -1f : 1f, right, lean);
        grip = Inside(grip, new Vector2(handSize / 2f), room);
        Point(grip, turn);

        // Beside a close button, the hand would lie on the end of a long title: it comes down onto the button from
        // above instead, where it has room, and its words stand level with it on its inner side.
        bool overTitle = beside && hand is not null && middle.Y + half.Y + handSize <= room.Max.Y
            && CoversWords(Drawn(hand.ScreenRect));
        if (overTitle)
        {
            Vector2 over = Inside(middle + new Vector2(0f, half.Y + handSize / 2f), new Vector2(handSize / 2f), room);
            Point(over, 0f);
            if (CoversWords(Drawn(hand!.ScreenRect)))
                Point(grip, turn);
            else
                grip = over;
            overTitle = grip == over;
        }

        hint?.Object.Active = !onItsEnd;
        if (hint is not null && !onItsEnd)
        {
            if (hand is null)
                grip = middle + new Vector2(0f, words * half.Y);
            // A hand on its side fills little more than the middle of its square's height: the words come up to it.
            float handReach = handSize * (beside ? HandDrawnHalf : 0.5f);
            Vector2 beyond = grip + new Vector2(0f, words * (handReach + wordsHeight / 2f + Gap.Tiny));
            // Beside the target, words kept on the screen may be pushed up by its bottom: clear of the target's side.
            float clear = half.X + hint.SizeDelta.X / 2f + Gap.Tiny;
            if (beside)
                beyond.X = side > 0f ? Math.Max(beyond.X, middle.X + clear) : Math.Min(beyond.X, middle.X - clear);
            PlaceWords(Inside(beyond, hint.SizeDelta / 2f, room));

            // Words pushed onto a panel's title by the screen's edge stand level with the hand, on its inner side.
            if (overTitle || (hand is not null && !beside && PanelTitles.Cover(hint.ScreenRect)))
            {
                float inward = overTitle ? side : -right;
                Vector2 level = grip + new Vector2(inward * (handSize * HandDrawnHalf + hint.SizeDelta.X / 2f + Gap.Tiny), 0f);
                PlaceWords(Inside(level, hint.SizeDelta / 2f, room));
            }
        }
    }

    private void Point(Vector2 grip, float turn)
    {
        if (hand is null)
            return;

        hand.Position = Shade.TransformPoint(new Vector3(grip, 0f));
        // The picture's finger points up, so a half turn first makes 0 point down.
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI - turn);
    }

    // Whether the rectangle, in screen points, lies on words of the target's panel other than the target's own.
    private bool CoversWords(Rect screen)
    {
        if (panelName.Length == 0 || UIManager.Instance.FindUI(panelName) is not { } panel)
            return false;

        Transform? target = GetInParent<GuidePanel>()?.FindTransform(panelName, findTrans);
        return panel.Object.GetAllInChildren<Label>().Any(text => text.Object.ActiveInHierarchy && text.Text.Length > 0
            && (target is null || !text.Transform.IsWithin(target))
            && ((UiRect)text.Transform).ScreenRect.Intersect(screen) is { Width: > 1f, Height: > 1f });
    }

    private void PlaceWords(Vector2 middle) => hint!.Position = Shade.TransformPoint(new Vector3(middle, 0f));

    // The picture of the hand fills the middle of its square.
    private static Rect Drawn(Rect square) => Rect.FromMinMax(
        Vector2.Lerp(square.Min, square.Max, 0.5f - HandDrawnHalf), Vector2.Lerp(square.Min, square.Max, 0.5f + HandDrawnHalf));

    // A corner of the target, below it (up = -1) or above it, on its right (right = 1) or its left.
    private static (Vector2 Grip, float Turn, float Words) Corner(Vector2 middle, Vector2 half, float up, float right, float lean)
    {
        Vector2 corner = middle + new Vector2(right * half.X, up * half.Y);
        float turn = right * (up > 0f ? MathF.PI / 4f : MathF.PI * 3f / 4f);
        return (corner + new Vector2(right, up) * lean, turn, up);
    }

    private static Vector2 Inside(Vector2 point, Vector2 half, Rect room) => new(
        Math.Clamp(point.X, room.Min.X + half.X, Math.Max(room.Min.X + half.X, room.Max.X - half.X)),
        Math.Clamp(point.Y, room.Min.Y + half.Y, Math.Max(room.Min.Y + half.Y, room.Max.Y - half.Y)));

    private Rect? Locate()
    {
        if (findTrans.Length > 0)
            return GetInParent<GuidePanel>()?.FindTransform(panelName, findTrans) is UiRect widget ? widget.ScreenRect : null;

        if (worldPath.Length > 0)
            return FindWorldWidget() is { Transform: UiRect widget } ? widget.ScreenRect : null;

        if (SiteAt() is not { } place || Camera.Main is not { } camera)
            return null;

        float perUnit = Shade.ScreenRect.Width / Math.Max(Shade.Rect.Width, 1f);
        Vector2 point = camera.WorldToScreen(place).XY();
        Vector2 extent = size * perUnit;
        Rect hole = new(point.X - extent.X / 2f, point.Y - extent.Y / 2f, extent.X, extent.Y);
        return SignOf(siteId) is { } sign ? Around(hole, sign, camera, margin * perUnit) : hole;
    }

    // A locked site's sign is shown whole or not at all: a hole's edge through it would cut its words in two.
    private static SpriteRenderer? SignOf(int siteId) =>
        FacilityInstanceManager.Instance.GetFactoryArea(siteId) is { infoTip2: { Object.ActiveInHierarchy: true } board }
            ? board
            : null;

    // The sign keeps a margin inside the hole, which the ring takes.
    private static Rect Around(Rect hole, SpriteRenderer sign, Camera camera, float room)
    {
        Vector2 half = sign.ShownSize / 2f;
        (Vector2 min, Vector2 max) = (hole.Min, hole.Max);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            Vector3 world = Vector3.Transform(new Vector3(corner * half, 0f), sign.Transform.LocalToWorld);
            Vector2 point = camera.WorldToScreen(world).XY();
            (min, max) = (Vector2.Min(min, point - new Vector2(room)), Vector2.Max(max, point + new Vector2(room)));
        }

        return Rect.FromMinMax(min, max);
    }

    private Vector3? SiteAt()
    {
        FacilityInstanceManager plant = FacilityInstanceManager.Instance;
        return Factory.GetTypeById(siteId) switch
        {
            Factory.IdType.FacilityId => plant.GetFactoryFacility(siteId)?.GetLookAt().Position,
            Factory.IdType.AreaId => plant.GetFactoryArea(siteId)?.lookAt,
            _ => null,
        };
    }

    // The world's widgets come and go with the town's visits, so a lost one is looked for again, but not every step.
    private SceneObject? FindWorldWidget()
    {
        if (found is { ActiveInHierarchy: true, IsDoomed: false })
            return found;
        if (Time.Now - searched < SearchEvery)
            return null;

        searched = Time.Now;
        found = Scenes.FindAll<UiRect>()
            .Select(rect => rect.Object)
            .FirstOrDefault(obj => $"/{obj.Path}".EndsWith($"/{worldPath}", StringComparison.Ordinal));
        return found;
    }
}
