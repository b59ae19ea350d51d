using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>
/// Files the enabled colliders in a grid over the ground, which wraps around and so has no edge.
/// Moving a collider only marks it; the next query files it anew.
/// </summary>
internal static class BroadPhase
{
    private const int Side = 64;

    private static readonly List<Collider>?[] Cells = new List<Collider>?[Side * Side];
    private static readonly List<Collider> All = [];
    private static readonly List<Collider> Wide = [];
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Found = [];
    private static long query;

    static BroadPhase() => World.OnReset(() =>
    {
        Array.Clear(Cells);
        All.Clear();
        Wide.Clear();
        Stale.Clear();
        Found.Clear();
        query = 0;
    });

    public static void Add(Collider collider)
    {
        collider.Slot = All.Count;
        All.Add(collider);
        MarkStale(collider);
    }

    public static void Remove(Collider collider)
    {
        File(collider, CellRange.None);
        Collider last = All[collider.Slot] = All[^1];
        last.Slot = collider.Slot;
        All.RemoveAt(All.Count - 1);

        // Without queries nothing else would let go of the colliders that have come and gone.
        if (Stale.Count > 2 * All.Count)
            Refile();
    }

    public static void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;

        collider.IsStale = true;
        Stale.Add(collider);
    }

    /// <summary>The colliders whose bounds meet a box. The answer holds until the next query.</summary>
    public static ReadOnlySpan<Collider> Query(in Bounds box, LayerMask mask)
    {
        Refile();
        Found.Clear();
        query++;

        var range = CellRange.Of(box);
        Gather(range == CellRange.Wide ? All : Wide, box, mask);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
                Gather(Cell(x, z), box, mask);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    private static ref List<Collider>? Cell(int x, int z) => ref Cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private static void Gather(List<Collider>? colliders, in Bounds box, LayerMask mask)
    {
        foreach (Collider collider in CollectionsMarshal.AsSpan(colliders))
        {
            if (!collider.FiledBounds.Overlaps(box) || collider.LastQuery == query)
                continue;

            collider.LastQuery = query;
            if (mask.Contains(collider.Object.Layer) && collider.HasVolume)
                Found.Add(collider);
        }
    }

    private static void Refile()
    {
        foreach (Collider collider in CollectionsMarshal.AsSpan(Stale))
        {
            collider.IsStale = false;
            if (!collider.IsActiveAndEnabled)
                continue;

            collider.FiledBounds = collider.Bounds;
            var cells = CellRange.Of(collider.FiledBounds);
            if (cells != collider.FiledCells)
                File(collider, cells);
        }

        Stale.Clear();
    }

    private static void File(Collider collider, CellRange cells)
    {
        CellRange former = collider.FiledCells;
        collider.FiledCells = cells;
        if (former == CellRange.Wide)
            Wide.Remove(collider);
        for (int z = former.MinZ; z <= former.MaxZ; z++)
        {
            for (int x = former.MinX; x <= former.MaxX; x++)
                Cell(x, z)!.Remove(collider);
        }

        if (cells == CellRange.Wide)
            Wide.Add(collider);
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                (Cell(x, z) ??= []).Add(collider);
        }
    }
}
