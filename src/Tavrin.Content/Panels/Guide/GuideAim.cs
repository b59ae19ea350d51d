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

    /// <summary>A hand squeezed in beside a target shrinks by this much of its size at a time, down to the least.</summary>
    private const float ShrinkStep = 0.1f;

    private const float SmallestHand = 0.6f;

    /// <summary>In screen points: how far the hand may reach onto a close button's blank rim.</summary>
    private const float CloseTouch = 4f;

    /// <summary>In hands: how far the picture of the hand reaches across its pointing line, to its wider side.</summary>
    private static readonly float HandAcross = Math.Max(-GuideMasks.HandReach.Min.X, GuideMasks.HandReach.Max.X);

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
            : beside ? Beside(middle, half, side, handSize)
            : Corner(middle, half, roomBelow ? -1f : 1f, right, lean);
        grip = Inside(grip, new Vector2(handSize / 2f), room);
        Point(grip, turn, 1f);

        // Beside a close button, the hand may lie on the end of a long title. It comes down onto the button from above
        // where that is clear, and its words stand level with it on its inner side; else it grows smaller, above or
        // against the button's side, until it fits.
        bool overTitle = false;
        float scale = 1f;
        if (beside && hand is not null && CoversWords(Drawn(hand)))
        {
            bool roomOver = middle.Y + half.Y + handSize <= room.Max.Y;
            bool found = false;
            for (float size = 1f; !found && size >= SmallestHand - 1e-3f; size -= ShrinkStep)
            {
                Vector2 squareHalf = new(handSize * size / 2f);
                Vector2 over = Inside(middle + new Vector2(0f, half.Y + squareHalf.Y), squareHalf, room);
                Vector2 hugging = Inside(middle + new Vector2(side * (half.X + squareHalf.X), 0f), squareHalf, room);
                if (roomOver && ClearAt(over, 0f, size))
                    (grip, turn, scale, overTitle, found) = (over, 0f, size, true, true);
                else if (size < 1f && ClearAt(hugging, turn, size))
                    (grip, scale, found) = (hugging, size, true);
            }

            Point(grip, turn, scale);
        }

        // A hand on its corner may lie on a close button or on words, as over a row's button at the screen's edge just
        // under a panel's title. It stands beside the target on its inner side instead, else on the other corner, else
        // grows smaller on its own corner, where that is clear.
        if (!beside && !onItsEnd && hand is not null && CoversWordsOrClose(Drawn(hand)))
        {
            float up = roomBelow ? -1f : 1f;
            var inner = Beside(middle, half, -right, handSize);
            var other = Corner(middle, half, up, -right, lean);
            inner.Grip = Inside(inner.Grip, new Vector2(handSize / 2f), room);
            other.Grip = Inside(other.Grip, new Vector2(handSize / 2f), room);
            if (ClearOfAll(inner.Grip, inner.Turn, 1f))
                (grip, turn, words, side, beside) = (inner.Grip, inner.Turn, inner.Words, -right, true);
            else if (ClearOfAll(other.Grip, other.Turn, 1f))
                (grip, turn, words, right) = (other.Grip, other.Turn, other.Words, -right);
            else
            {
                for (float size = 1f - ShrinkStep; size >= SmallestHand - 1e-3f; size -= ShrinkStep)
                {
                    var smaller = Corner(middle, half, up, right, lean * size);
                    Vector2 at = Inside(smaller.Grip, new Vector2(handSize * size / 2f), room);
                    if (ClearOfAll(at, smaller.Turn, size))
                    {
                        (grip, scale) = (at, size);
                        break;
                    }
                }
            }

            Point(grip, turn, scale);
        }

        hint?.Object.Active = !onItsEnd;
        if (hint is null || onItsEnd)
            return;

        Layout layout = new(middle, half, room, side, right, words, beside);
        if (Say(layout, grip, scale, overTitle) || !beside || hand is null || overTitle)
            return;

        // Words with no clear room beside a full hand may find it beside a smaller one, which leaves them more.
        for (float size = scale - ShrinkStep; size >= SmallestHand - 1e-3f; size -= ShrinkStep)
        {
            Vector2 squareHalf = new(handSize * size / 2f);
            Vector2 hugging = Inside(middle + new Vector2(side * (half.X + squareHalf.X), 0f), squareHalf, room);
            if (ClearAt(hugging, turn, size) && Say(layout, hugging, size, false))
                return;
        }

        Point(grip, turn, scale);
        Say(layout, grip, scale, overTitle);
    }

    /// <summary>Where the target is and the hand's way of pointing at it, in the shade's points.</summary>
    private readonly record struct Layout(
        Vector2 Middle, Vector2 Half, Rect Room, float Side, float Right, float Words, bool Beside);

    // Puts the hand's words beyond the hand, as it now stands; whether they lie clear of the target and of all words.
    private bool Say(in Layout at, Vector2 grip, float scale, bool overTitle)
    {
        UiRect words = hint!;
        float handSize = hand?.SizeDelta.Y ?? 0f, shown = handSize * scale, wordsHeight = words.SizeDelta.Y;
        Vector2 wordsHalf = words.SizeDelta / 2f;
        if (hand is null)
            grip = at.Middle + new Vector2(0f, at.Words * at.Half.Y);
        // A hand on its side fills little more than the middle of its square's height: the words come up to it.
        float handReach = shown * (at.Beside ? HandAcross : 0.5f);
        Vector2 beyond = grip + new Vector2(0f, at.Words * (handReach + wordsHeight / 2f + Gap.Tiny));
        // Beside the target, words kept on the screen may be pushed up by its bottom: clear of the target's side.
        float clear = at.Half.X + wordsHalf.X + Gap.Tiny;
        if (at.Beside)
            beyond.X = at.Side > 0f ? Math.Max(beyond.X, at.Middle.X + clear) : Math.Min(beyond.X, at.Middle.X - clear);
        PlaceWords(Inside(beyond, wordsHalf, at.Room));
        if (hand is null)
            return true;

        // Words pushed onto a panel's title by the screen's edge stand level with the hand, on its inner side.
        if (overTitle || (!at.Beside && PanelTitles.Cover(words.ScreenRect)))
        {
            float inward = overTitle ? at.Side : -at.Right;
            Vector2 level = grip + new Vector2(inward * (shown * HandAcross + wordsHalf.X + Gap.Tiny), 0f);
            PlaceWords(Inside(level, wordsHalf, at.Room));
        }

        if (WordsClear())
            return true;

        // Words that still lie on other words, or on the target, go to the hand's other end, else level with it away
        // from the target; a hand on the target's corner may also have them level with it on its inner side, or on
        // the target's far side: the first of these that is clear, else where they were.
        Vector3 first = words.Position;
        float away = at.Beside ? at.Side : at.Right;
        Vector2 otherEnd = grip - new Vector2(0f, at.Words * (handReach + wordsHeight / 2f + Gap.Tiny));
        if (at.Beside)
            otherEnd.X = beyond.X;
        Vector2 aside = grip + new Vector2(away * (shown * HandAcross + wordsHalf.X + Gap.Tiny), 0f);
        Vector2 inner = grip - new Vector2(away * (shown * HandAcross + wordsHalf.X + Gap.Tiny), 0f);
        Vector2 across = new(grip.X, at.Middle.Y - at.Words * (at.Half.Y + wordsHalf.Y + Gap.Tiny / 2f));
        ReadOnlySpan<Vector2> spots = at.Beside ? [otherEnd, aside] : [otherEnd, aside, inner, across];
        foreach (Vector2 spot in spots)
        {
            PlaceWords(Inside(spot, wordsHalf, at.Room));
            if (WordsClear())
                return true;
        }

        words.Position = first;
        return false;
    }

    // Whether the hand's words lie clear of the target, of a panel's title and of any other words shown.
    private bool WordsClear()
    {
        Rect words = hint!.ScreenRect;
        return !words.Overlaps(hole.ScreenRect) && !PanelTitles.Cover(words) && !CoversWords(words);
    }

    // Whether the hand, put there, lies on no words.
    private bool ClearAt(Vector2 grip, float turn, float scale)
    {
        Point(grip, turn, scale);
        return !CoversWords(Drawn(hand!));
    }

    // Whether the hand, put there, lies on no words and no close button.
    private bool ClearOfAll(Vector2 grip, float turn, float scale)
    {
        Point(grip, turn, scale);
        return !CoversWordsOrClose(Drawn(hand!));
    }

    private bool CoversWordsOrClose(Rect screen) => CoversWords(screen) || CoversClose(screen);

    // Whether the rectangle, in screen points, lies on a close button in sight other than the target.
    private bool CoversClose(Rect screen)
    {
        GuidePanel? guide = GetInParent<GuidePanel>();
        Transform? target = panelName.Length > 0 ? guide?.FindTransform(panelName, findTrans) : null;
        return UIManager.Instance.ShowingList.Select(entry => entry.ui)
            .Where(panel => panel is not null && panel != guide && panel.Object.ActiveInHierarchy)
            .SelectMany(panel => panel!.Object.GetAllInChildren<UiRect>())
            .Any(close => close.Object.Name == Widgets.CloseButtonName && close.Object.ActiveInHierarchy
                && (target is null || !close.IsWithin(target))
                && close.ScreenRect.Intersect(screen) is { Width: > CloseTouch, Height: > CloseTouch });
    }

    private void Point(Vector2 grip, float turn, float scale)
    {
        if (hand is null)
            return;

        hand.Position = Shade.TransformPoint(new Vector3(grip, 0f));
        hand.LocalScale = new Vector3(scale, scale, 1f);
        // The picture's finger points up, so a half turn first makes 0 point down.
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI - turn);
    }

    // Whether the rectangle, in screen points, lies on words shown under the guide, other than the target's own.
    private bool CoversWords(Rect screen)
    {
        if (panelName.Length == 0)
            return false;

        GuidePanel? guide = GetInParent<GuidePanel>();
        Transform? target = guide?.FindTransform(panelName, findTrans);
        return ShownWords.On(screen, guide).Any(text => target is null || !text.Transform.IsWithin(target));
    }

    private void PlaceWords(Vector2 middle) => hint!.Position = Shade.TransformPoint(new Vector3(middle, 0f));

    // The upright box on the screen round all that the hand's picture covers while it pokes, turned as it stands.
    private static Rect Drawn(UiRect hand)
    {
        Rect reach = GuideMasks.HandReach;
        Vector2 centre = hand.Rect.Center, side = hand.Rect.Size;
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[reach.Min, reach.Max, new(reach.Min.X, reach.Max.Y), new(reach.Max.X, reach.Min.Y)])
        {
            Vector2 point = hand.LocalToScreen(centre + corner * side);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    // Beside the target on its right (side = 1) or its left, pointing at it, with its words below.
    private static (Vector2 Grip, float Turn, float Words) Beside(Vector2 middle, Vector2 half, float side, float handSize) =>
        (middle + new Vector2(side * (half.X + handSize / 2f), 0f), side * MathF.PI / 2f, -1f);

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
