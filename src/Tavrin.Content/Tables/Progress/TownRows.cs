/*
 * Builds three tables from Districts.csv and DistrictLevels.csv. Districts makes one row per
 * district, while Levels and Prices go through EachLevel, which pairs every district with every
 * level step. The shared id from EachLevel joins the last two: a level's priceID is the id of its
 * price row. NameKey also serves the missions that name a district.
 */
namespace Tavrin.Content;

/// <summary>Works out the town's districts, their levels and their prices from a line per district and per level.</summary>
internal static class TownRows
{
    private const int NameKeys = 15500;
    private const int InfoKeys = 15520;
    private const int AutoRunLevel = 1;
    private const int ExpPerRun = 10;
    private const int SecondsBetweenJobs = 300;

    public static IEnumerable<TableRow> Districts() => Lines().Select(line => new TableRow(line.Origin)
    {
        ["id"] = line.Int("id"),
        ["name"] = NameKey(line.Int("id")),
        ["info"] = InfoKeys + line.Int("id"),
        ["icon"] = TownScene.PictureOf((District)line.Int("id")),
        ["unlockLevel"] = line.Int("playerLevel"),
        ["autoRecycleLv"] = AutoRunLevel,
        ["addGameExp"] = line.Int("playerExp"),
        ["needItem"] = line.Ints("price"),
        ["levels"] = line.Int("id"),
    });

    public static IEnumerable<TableRow> Levels()
    {
        int[] jobs = [.. CsvFiles.Read("Tables/CommunityTaskConfig.csv").Select(job => job.Int("id"))];
        // The step scales or extends the district's own figures. Its exp is counted in runs of
        // ExpPerRun each, so 4 runs give 40, in step with awardExp.
        return EachLevel((district, step, id) =>
        {
            // Rounded to the nearest whole number, with halves going to the even one: a fee of 5
            // at 0.5 costs 2, and one of 25 at 1.5 costs 38. Both cost columns below use this
            // pair.
            int[] cost = [ItemId.Gold, (int)MathF.Round(district.Int("fee") * step.Float("fee"))];
            return new TableRow(district.Origin)
            {
                ["id"] = id,
                ["sub_id"] = district.Int("id"),
                ["level"] = step.Int("level"),
                ["maxGarbage"] = (int)MathF.Round(district.Int("garbage") * step.Float("garbage")),
                ["recycleTime"] = district.Int("seconds") + step.Int("extraSeconds"),
                ["recallCost"] = new[] { ItemId.Diamond, district.Int("hurryDiamonds") },
                ["awardExp"] = ExpPerRun,
                ["saleOrders"] = district.Int("id"),
                ["saleProb"] = step.Float("orderChance"),
                ["priceID"] = id,
                ["orderId"] = jobs,
                ["orderWeight"] = jobs.Select(_ => 1),
                ["orderTime"] = SecondsBetweenJobs,
                ["costItmes"] = cost,
                ["autoRecycleCostItem"] = cost,
                ["autoRecycleTimes"] = step.Int("autoRuns"),
                ["exp"] = step.Int("runs") * ExpPerRun,
            };
        });
    }

    public static IEnumerable<TableRow> Prices() => EachLevel((district, step, id) => new TableRow(district.Origin)
    {
        ["id"] = id,
        ["total"] = step.Int("priceRaise"),
        ["single"] = district.Ints("favourites"),
    });

    public static int NameKey(int districtId) => NameKeys + districtId;

    private static List<TableRow> Lines() => CsvFiles.Read("Tables/Progress/Districts.csv");

    /// <summary>
    /// The id is the district times ten plus the level, so district 3 at level 2 gets 32. Levels
    /// must stay below 10: level 11 of district 3 would get 41, the id of district 4 at level 1.
    /// </summary>
    private static IEnumerable<TableRow> EachLevel(Func<TableRow, TableRow, int, TableRow> makeRow)
    {
        List<TableRow> steps = CsvFiles.Read("Tables/Progress/DistrictLevels.csv");
        return Lines().SelectMany(district =>
            steps.Select(step => makeRow(district, step, district.Int("id") * 10 + step.Int("level"))));
    }
}
