/*
 * Expands each line of PlayerLevels.csv into the row of one player level, which uses the level
 * number as its id and its boxNum too. A line holds one belt bonus and one work bonus; Levels
 * repeats them for each entry of Factories, so that both speed lists match factoryID in length.
 */
namespace Tavrin.Content;

/// <summary>Works out the player levels, whose speed bonuses are the same in every factory.</summary>
internal static class PlayerLevelRows
{
    private const int SecondsPerOfflineFind = 1800;

    private static readonly int[] Factories =
    [
        Factory.CalculateId(FactoryType.WasteRecycling),
        Factory.CalculateId(FactoryType.Paper),
        Factory.CalculateId(FactoryType.Plastic),
    ];

    public static List<TableRow> Lines() => CsvFiles.Read("Tables/Progress/PlayerLevels.csv");

    /// <summary>
    /// Time away is written in minutes and stored in seconds, so 120 becomes 7200.
    /// </summary>
    public static IEnumerable<TableRow> Levels() => Lines().Select(line => new TableRow(line.Origin)
    {
        ["id"] = line.Int("level"),
        ["level"] = line.Int("level"),
        ["exp"] = line.Int("exp"),
        ["factoryID"] = Factories,
        ["conveyorSpeed"] = Factories.Select(_ => line.Float("beltBonus")),
        ["generateSpeed"] = Factories.Select(_ => line.Float("workBonus")),
        ["award"] = line.Ints("award"),
        ["offlineTime"] = line.Int("offlineMinutes") * 60,
        ["offlineAwardTime"] = SecondsPerOfflineFind,
        ["boxNum"] = line.Int("level"),
        ["offlineAward"] = line.Int("offlineAward"),
    });
}
