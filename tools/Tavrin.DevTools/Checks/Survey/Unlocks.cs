namespace Tavrin.DevTools;

/// <summary>Which factories, areas and facilities come with which.</summary>
internal static class Unlocks
{
    public static IReadOnlyList<int> FirstLoginAreas { get; } =
        [.. GameWorld.FirstAreas.Select(area => Factory.CalculateId(FactoryType.WasteRecycling, area))];

    public static int[] LinksOf(int id) =>
        Tables.Find<AreaConfig>(id)?.linkUnlock ?? Tables.Find<FacilityConfig>(id)?.link ?? [];

    /// <summary>These, and all that their links open in turn.</summary>
    public static HashSet<int> OpenedBy(IEnumerable<int> ids) => Closure(ids, LinksOf);

    /// <summary>All that is open whenever this is, in whatever order the player buys.</summary>
    public static HashSet<int> SureWith(int id) => OpenedBy([.. FirstLoginAreas, .. Closure([id], Before)]);

    /// <summary>The facility whose link is the only way to get this one; 0 when there is none.</summary>
    public static int MainOf(int id) =>
        Array.Find(Tables.All<FacilityConfig>(), facility => facility.link.Contains(id))?.id ?? 0;

    /// <summary>What must be open before the player can have this.</summary>
    public static IEnumerable<int> Before(int id)
    {
        int[] before = Tables.Find<AreaConfig>(id) is { } area
            ? [Factory.GetFactoryIdById(id), area.areaRestrict, area.restrict]
            : Tables.Find<FacilityConfig>(id) is not { } facility ? []
            : MainOf(id) is > 0 and var main ? [main]
            : [Factory.GetAreaIdByFacility(id), facility.restrict];
        return before.Where(other => other > 0);
    }

    private static HashSet<int> Closure(IEnumerable<int> ids, Func<int, IEnumerable<int>> next)
    {
        HashSet<int> found = [];
        var waiting = new Stack<int>(ids);
        while (waiting.TryPop(out int id))
        {
            if (!found.Add(id))
                continue;
            foreach (int other in next(id))
                waiting.Push(other);
        }

        return found;
    }
}
