namespace Tavrin.Content;

/// <summary>The construction phases of everything that has a build time.</summary>
internal static class PhaseRows
{
    /// <summary>The plot, then foundations, frame and finishing, which share the build time evenly.</summary>
    private static readonly string[] PhaseIcons = [Icons.Blueprint, Icons.Bricks, Icons.Girder, Icons.Hammer];

    public static int LastPhase => PhaseIcons.Length - 1;

    public static IEnumerable<int> BuildingIds => Buildings().Select(site => site.Id);

    public static IEnumerable<TableRow> All() => Buildings()
        .SelectMany(_ => Enumerable.Range(0, PhaseIcons.Length), (site, phase) => (site, phase))
        .Select((step, index) => Phase(index + 1, step.site, step.phase));

    private static IEnumerable<Site> Buildings()
    {
        // The facility screen charges a facility's price itself, and a facility is given no award.
        IEnumerable<Site> sites =
        [
            .. PlantSheet.Factories.Select(line => Priced(line, PlantSheet.FactoryId(line))),
            .. PlantSheet.Areas.Select(line => Priced(line, AreaRows.IdOf(line))),
            .. PlantSheet.Facilities.Select(line => new Site(line.Row, line.Id, [], [], line.AreaExp(1))),
        ];
        return sites.Where(site => site.Line.Int("buildTime") > 0);
    }

    private static Site Priced(TableRow line, int id) => new(line, id, line.Ints("price"), line.Ints("award"), 0);

    private static TableRow Phase(int rowId, Site site, int phase)
    {
        // Only the first phase is paid for and only the last rewarded, so finishing at once skips nothing but time.
        int[][] price = phase == 1 ? [.. site.Price.Chunk(2)] : [];
        int[][] award = phase == LastPhase ? [.. site.Award.Chunk(2)] : [];
        return new TableRow(site.Line.Origin)
        {
            ["id"] = rowId,
            ["sub_id"] = site.Id,
            ["icon"] = PhaseIcons[phase],
            ["res"] = PlantPaths.Site(site.Id, phase),
            ["needItem"] = price.Select(pair => pair[0]),
            ["num"] = price.Select(pair => pair[1]),
            ["time"] = phase == 0 ? 0 : site.Line.Int("buildTime") / LastPhase,
            ["levelRequire"] = site.Line.Text("level"),
            ["award"] = award.Select(pair => pair[0]),
            ["awardNum"] = award.Select(pair => pair[1]),
            ["levelAward"] = site.AreaExp,
        };
    }

    private sealed record Site(TableRow Line, int Id, int[] Price, int[] Award, int AreaExp);
}
