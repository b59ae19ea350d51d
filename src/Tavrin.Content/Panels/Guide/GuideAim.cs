namespace Tavrin.Content;

/// <summary>
/// Keeps a tutorial mask's hole over its target, wherever that is now: a widget of a panel, a widget that floats over
/// the world, or a facility or area of the plant. The hole shuts while the target cannot be seen.
/// </summary>
public sealed class GuideAim : Component
{
    private const double SearchEvery = 0.5;

    public UiRect hole = null!;

    /// <summary>The hand, kept below a target in the top half of the screen and above one in the bottom half.</summary>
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

    /// <summary>Room left round a widget.</summary>
    public float margin = 24f;

    [Transient] private SceneObject? found;
    [Transient] private double searched = double.MinValue;

    private UiRect Shade => (UiRect)Transform;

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

        // Below a target in the top half of the screen, above one in the bottom half.
        bool below = screen.Center.Y > Screen.Height / 2f;
        float side = below ? -1f : 1f;
        float reach = hole.SizeDelta.Y / 2f;
        if (hand is not null)
        {
            hand.LocalPosition = new Vector3(0f, side * (reach + hand.SizeDelta.Y / 2f), 0f);
            hand.LocalRotation = below ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        }

        if (hint is not null)
        {
            float beyond = reach + (hand?.SizeDelta.Y ?? 0f) + hint.SizeDelta.Y / 2f + Gap.Small;
            float x = Math.Clamp(Shade.InverseTransformPoint(centre).X, Shade.Rect.Min.X + hint.SizeDelta.X / 2f,
                Shade.Rect.Max.X - hint.SizeDelta.X / 2f);
            hint.Position = Shade.TransformPoint(new Vector3(x, Shade.InverseTransformPoint(centre).Y + side * beyond, 0f));
        }
    }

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
        return new Rect(point.X - extent.X / 2f, point.Y - extent.Y / 2f, extent.X, extent.Y);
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
