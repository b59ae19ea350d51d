namespace Tavrin.Engine;

/// <summary>The shortest way to a destination, which shortens or is planned anew as its traveller moves.</summary>
internal sealed class NavPath
{
    // A traveller may stand well off the floor: on a bench, or at a machine that it repairs.
    private const float StartReach = 5f;

    // A destination this close to the floor counts as reached from its edge.
    private const float EndReach = 2f;

    private readonly List<Vector2> flat = [];
    private Navigation.Spot floor;

    /// <summary>The traveller's place on the floor, the turns, and the end. Empty without a path.</summary>
    public List<Vector3> Corners { get; } = [];

    public PathStatus Status { get; private set; }

    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < Corners.Count; i++)
                length += Vector3.Distance(Corners[i - 1], Corners[i]);
            return length;
        }
    }

    public void Plan(Vector3 from, Vector3 to, int areaMask)
    {
        Corners.Clear();
        Status = PathStatus.Invalid;
        if (Navigation.Locate(from, StartReach, areaMask) is not { } start)
            return;

        floor = start;
        Vector2 end = OnFloor(to);
        float shortfall = Vector3.Distance(floor.Surface.ToWorld(end), to);
        bool cutOff = shortfall > EndReach || Navigation.Locate(to, shortfall - MathX.Epsilon, areaMask) is not null;
        if (Route(OnFloor(from), end))
            Status = cutOff ? PathStatus.Partial : PathStatus.Complete;
    }

    /// <summary>Starts the path at a traveller who steers for itself and may have cut a corner or strayed.</summary>
    public void Follow(Vector3 position)
    {
        if (Corners.Count == 0)
            return;

        Vector2 here = OnFloor(position);
        Corners[0] = floor.Surface.ToWorld(here);
        while (Corners.Count > 2 && Sees(here, 2))
            Corners.RemoveAt(1);
        if (!Sees(here, 1))
            Route(here, floor.Surface.ToFloor(Corners[^1]));
    }

    /// <summary>Goes a distance along the path, first back onto the floor if need be, and gives the place reached.</summary>
    public Vector3 Advance(Vector3 position, float distance)
    {
        float gap = Vector3.Distance(position, Corners[0]);
        if (gap > distance)
            return MathX.MoveTowards(position, Corners[0], distance);

        distance -= gap;
        while (Corners.Count > 2 && (gap = Vector3.Distance(Corners[0], Corners[1])) <= distance)
        {
            distance -= gap;
            Corners.RemoveAt(0);
        }

        return Corners[0] = MathX.MoveTowards(Corners[0], Corners[1], distance);
    }

    private Vector2 OnFloor(Vector3 position) => floor.Island.ClosestPoint(floor.Surface.ToFloor(position));

    private bool Sees(Vector2 from, int corner) => floor.Island.IsClear(from, floor.Surface.ToFloor(Corners[corner]));

    private bool Route(Vector2 from, Vector2 to)
    {
        if (!floor.Island.FindPath(from, to, flat))
            return false;

        Corners.Clear();
        foreach (Vector2 corner in flat)
            Corners.Add(floor.Surface.ToWorld(corner));
        return true;
    }
}
