/*
 * Builds the worker table and the worker level table from Workers.csv and WorkerLevels.csv. A line
 * with an area is a worker for hire and gets the columns for unlocking, drops and upgrades; a line
 * without one is staff and gets only the basic columns and a single level. Worker and Level both
 * fill the common columns first and return early for staff. The level rows refer to their worker
 * through sub_id.
 */
namespace Tavrin.Content;

/// <summary>Works out the workers and their levels from a line per worker and per level.</summary>
internal static class WorkerRows
{
    /// <summary>
    /// The item id of a worker's card is this base plus the worker's id, so worker 7 has card 107.
    /// Hiring and upgrades both rely on it.
    /// </summary>
    private const int CardItems = 100;
    private const int NameKeys = 15400;
    private const int InfoKeys = 15450;
    private const int CardsToHire = 2;

    private static readonly int StaffHouse = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.StaffHouse);

    private static readonly int Incinerator = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Incineration);

    private static readonly int Lounge =
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.StaffHouse, FactoryFacilityType.Lounge);

    public static IEnumerable<TableRow> Workers() => Lines().Select(Worker);

    public static IEnumerable<TableRow> Levels()
    {
        // The steps must be in rising order and not empty, since a level's number is its position
        // in this list. Five steps give a worker for hire six rows, the sixth with the figures of
        // the fifth.
        List<TableRow> steps = CsvFiles.Read("Tables/Progress/WorkerLevels.csv");

        // The last row of a group is never reached, so the top level stands twice. Staff only ever use the first.
        return Lines().SelectMany(worker => (IsHireable(worker) ? [.. steps, steps[^1]] : steps[..1])
            .Select((step, index) => Level(worker, step, index + 1)));
    }

    /// <summary>
    /// The missions use this key too, to put a worker's name into the wording of a goal.
    /// </summary>
    public static int NameKey(int workerId) => NameKeys + workerId;

    private static List<TableRow> Lines() => CsvFiles.Read("Tables/Progress/Workers.csv");

    private static bool IsHireable(TableRow worker) => worker.Has("area");

    private static TableRow Worker(TableRow line)
    {
        int id = line.Int("id");
        string picture = PeopleTemplates.PictureOf(id);
        var row = new TableRow(line.Origin)
        {
            ["id"] = id,
            ["name"] = NameKey(id),
            ["info"] = InfoKeys + id,
            ["res"] = $"Workers/{id}",
            ["icon"] = picture,
            ["panelIcon"] = picture,
            ["levels"] = id,
            ["workAni"] = line.Ints("workAni"),
            ["restAni"] = line.Ints("restAni"),
            ["workerLocation"] = line.Floats("location"),
        };
        if (!IsHireable(line))
            return row;

        // The cell must name a single area, because Id throws when it holds several names.
        int area = PlantSheet.Id(line, "area");
        row["workerArea"] = area;
        row["unlockArea"] = area;
        row["unlockAreaLv"] = 1;
        // A flat list of item id and amount in turn: two of the worker's cards, then the wage in
        // gold.
        row["unlockCost"] = new[] { CardItems + id, CardsToHire, ItemId.Gold, line.Int("wage") };

        // The other factories and the incinerator lie across a road, too far from the staff house to walk.
        if (Factory.GetFactoryTypeById(area) == FactoryType.WasteRecycling && area != Incinerator)
        {
            // Set only for workers who pass the test above; for the others both columns stay out
            // of the row.
            row["restZone"] = StaffHouse;
            row["workerPosition"] = Lounge;
        }

        return row;
    }

    /// <summary>
    /// The id leaves two digits for the level, so worker 7 at level 3 gets 703, and ids stay
    /// distinct up to level 99.
    /// </summary>
    private static TableRow Level(TableRow worker, TableRow step, int level)
    {
        int id = worker.Int("id");
        var row = new TableRow(worker.Origin)
        {
            ["id"] = id * 100 + level,
            ["sub_id"] = id,
            ["level"] = level,
            ["workTime"] = step.Int("workTime"),
            ["restTime"] = step.Int("restTime"),
        };
        if (!IsHireable(worker))
            return row;

        int[] drop = worker.Ints("drop");
        row["needAreaLv"] = step.Int("needAreaLv");
        row["addGameExp"] = worker.Int("playerExp");
        row["generateBuff"] = step.Float("speed");
        row["generateMoneyUp"] = step.Float("income");
        // The cast cuts the fraction off: 3 items at a drop factor of 1.5 make 4.5, stored as 4.
        row["dropItem"] = new[] { drop[0], (int)(drop[1] * step.Float("drop")) };
        row["dropTime"] = worker.Int("dropMinutes") * 60;
        // A step with an empty cards cell has no need_item. Otherwise the gold is the wage times
        // the step's wages, so a wage of 50 at 3 costs 150.
        if (step.Has("cards"))
        {
            row["need_item"] = new[]
            {
                CardItems + id, step.Int("cards"),
                ItemId.Technology, step.Int("technology"),
                ItemId.Gold, worker.Int("wage") * step.Int("wages"),
            };
        }

        return row;
    }
}
