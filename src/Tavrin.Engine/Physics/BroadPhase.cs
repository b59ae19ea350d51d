using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>
/// Files the enabled colliders in a grid over the ground, which wraps around and so has no edge.
/// Moving a collider only marks it; the next query files it anew.
/// </summary>
internal static class BroadPhase
{
    private const int Side = 128;

    private static readonly List<Collider>?[] Cells = new List<Collider>?[Side * Side];
    private static readonly List<Collider> All = [];
    private static readonly List<Collider> Wide = [];
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Found = [];
    private static long query;

    // The query after which something last came, went or moved: in each cell, and among the wide colliders.
    private static readonly long[] Stirred = new long[Side * Side];
    private static long allStirred;

    static BroadPhase() => World.OnReset(() =>
    {
        Array.Clear(Cells);
        All.Clear();
        Wide.Clear();
        Stale.Clear();
        Found.Clear();
        Array.Clear(Stirred);
        query = allStirred = 0;
    });

    /// <summary>Marks the present, for <see cref="HasChangedSince"/>. It is to be read straight after a query.</summary>
    public static long Moment => query;

    /// <summary>False only if a query of these cells would find all as it was at that moment.</summary>
    public static bool HasChangedSince(long moment, in CellRange range)
    {
        Refile();
        bool changed = allStirred >= moment || range == CellRange.Wide;
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
                changed |= Stirred[IndexOf(x, z)] >= moment;
        }

        return changed;
    }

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

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private static ref List<Collider>? Cell(int x, int z) => ref Cells[IndexOf(x, z)];

    private static void Stir(in CellRange range)
    {
        if (range == CellRange.Wide)
            allStirred = query;
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
                Stirred[IndexOf(x, z)] = query;
        }
    }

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
        if (Stale.Count > 0)
            RefileStale();
    }

    private static void RefileStale()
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
            Stir(cells);
        }

        Stale.Clear();
    }

    private static void File(Collider collider, CellRange cells)
    {
        CellRange former = collider.FiledCells;
        collider.FiledCells = cells;
        Stir(former);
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
