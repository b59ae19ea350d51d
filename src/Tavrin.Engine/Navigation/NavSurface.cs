namespace Tavrin.Engine;

/// <summary>
/// A flat floor to find paths on, at its object's height and given in its object's X and Z. No path leads from one
/// surface to another. Surfaces of different areas may cover the same ground, say for people and for forklifts.
/// </summary>
public sealed class NavSurface : Component
{
    [Setting] private readonly List<Vector2[]> floors = [];
    [Setting] private readonly List<Vector2[]> obstacles = [];
    private NavIsland[]? islands;

    /// <summary>Its bit, from 0 to 31, in the area masks of agents and queries.</summary>
    public int Area { get; set; }

    /// <summary>How far paths keep from obstacles. They may go right up to the floor's own rim.</summary>
    public float Clearance
    {
        get;
        set => (field, islands) = (value, null);
    } = 0.5f;

    internal NavIsland[] Islands => islands ??= NavBaker.Bake(floors, obstacles, Clearance);

    /// <summary>Floors that touch or overlap become one.</summary>
    public NavSurface AddFloor(params Vector2[] outline) => AddTo(floors, outline);

    public NavSurface AddFloor(Rect rect) => AddFloor(Outline(rect));

    public NavSurface AddObstacle(params Vector2[] outline) => AddTo(obstacles, outline);

    public NavSurface AddObstacle(Rect rect) => AddObstacle(Outline(rect));

    /// <summary>Blocks the ground under a box.</summary>
    public NavSurface AddObstacle(Bounds box) => AddObstacle(Rect.FromMinMax(box.Min.XZ(), box.Max.XZ()));

    /// <summary>Whether one piece of it passes within a distance of both places. It need not be in a scene.</summary>
    public bool Joins(Vector3 from, Vector3 to, float within) => Array.Exists(Islands, island =>
        Vector3.Distance(ToWorld(island.ClosestPoint(ToFloor(from))), from) <= within
        && Vector3.Distance(ToWorld(island.ClosestPoint(ToFloor(to))), to) <= within);

    internal Vector2 ToFloor(Vector3 world) => Transform.InverseTransformPoint(world).XZ();

    internal Vector3 ToWorld(Vector2 floor) => Transform.TransformPoint(new Vector3(floor.X, 0f, floor.Y));

    protected override void OnEnabled() => Navigation.Add(this);

    protected override void OnDisabled() => Navigation.Remove(this);

    private static Vector2[] Outline(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    private NavSurface AddTo(List<Vector2[]> outlines, Vector2[] outline)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(outline.Length, 3);
        outlines.Add(outline);
        islands = null;
        return this;
    }
}
