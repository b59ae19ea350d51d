namespace Tavrin.Engine;

// A shortest path bends only round corners that jut into the floor, so A* over those corners finds it exactly.
internal sealed partial class NavIsland
{
    private const int FromStart = -1;

    private readonly PriorityQueue<(int Corner, int Previous, float Cost), float> open = new();

    /// <summary>Replaces a list by the shortest path between two points of the floor, both ends included.</summary>
    public bool FindPath(Vector2 start, Vector2 end, List<Vector2> path)
    {
        path.Clear();
        Corner? last = null;
        if (!IsClear(start, end) && (last = Search(start, end)) is null)
            return false;

        path.Add(end);
        for (; last is not null; last = last.Previous == FromStart ? null : corners[last.Previous])
            path.Add(last.Point);
        path.Add(start);
        path.Reverse();
        return true;
    }

    /// <summary>The last corner before the end.</summary>
    private Corner? Search(Vector2 start, Vector2 end)
    {
        open.Clear();
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i].IsReached = false;
            if (corners[i].IsGrazedFrom(start))
                Offer(i, FromStart, Vector2.Distance(start, corners[i].Point));
        }

        while (open.TryDequeue(out (int Corner, int Previous, float Cost) step, out _))
        {
            // Sight from the start is costly, and is tested only for the corners that turn out to matter.
            Corner corner = corners[step.Corner];
            if (corner.IsReached || (step.Previous == FromStart && !IsClear(start, corner.Point)))
                continue;

            (corner.IsReached, corner.Previous) = (true, step.Previous);
            if (IsClear(corner.Point, end))
                return corner;

            foreach (int next in corner.Neighbours ??= NeighboursOf(corner))
            {
                if (!corners[next].IsReached)
                    Offer(next, step.Corner, step.Cost + Vector2.Distance(corner.Point, corners[next].Point));
            }
        }

        return null;

        void Offer(int corner, int previous, float cost) =>
            open.Enqueue((corner, previous, cost), cost + Vector2.Distance(corners[corner].Point, end));
    }

    private int[] NeighboursOf(Corner corner) =>
    [
        .. Enumerable.Range(0, corners.Length).Where(i =>
            corners[i] != corner
            && corners[i].IsGrazedFrom(corner.Point)
            && corner.IsGrazedFrom(corners[i].Point)
            && IsClear(corner.Point, corners[i].Point)),
    ];

    private sealed class Corner(Vector2 before, Vector2 point, Vector2 after)
    {
        public Vector2 Point => point;

        public bool Juts => new NavEdge(before, point).Side(after) > 0f;

        public int[]? Neighbours { get; set; }

        public bool IsReached { get; set; }

        public int Previous { get; set; }

        /// <summary>Whether a line from there passes the corner by instead of heading into the obstacle.</summary>
        public bool IsGrazedFrom(Vector2 origin)
        {
            float incoming = new NavEdge(before, point).Side(origin) / Vector2.Distance(before, point);
            float outgoing = new NavEdge(point, after).Side(origin) / Vector2.Distance(point, after);
            return Math.Max(incoming, outgoing) >= -Slack && Math.Min(incoming, outgoing) <= Slack;
        }
    }
}
