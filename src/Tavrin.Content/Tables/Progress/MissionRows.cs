/*
 * Turns each line of Missions.csv into one mission row and two text rows, its title and its goal.
 * Missions and Texts pass no data to each other: they meet in the keys TitleKeys + id and InfoKeys
 * + id, which one writes into the mission and the other gives to the texts. Texts needs the
 * handwritten rows, because goal wordings and target names are taken from them.
 */
using System.Globalization;

namespace Tavrin.Content;

/// <summary>Works out the missions, their titles and the wording of their goals from one line each.</summary>
internal static class MissionRows
{
    /// <summary>
    /// The TaskType value is added to this base, so kinds must stay below 20 here: kind 20 would
    /// get 15720, which is kind 0 under OnceGoalKeys.
    /// </summary>
    private const int GoalKeys = 15700;
    private const int OnceGoalKeys = 15720;
    private const int TitleKeys = 16000;
    private const int InfoKeys = 17000;

    private static readonly string[] Languages =
        [nameof(LanguageConfig.English), nameof(LanguageConfig.ChineseSimplified), nameof(LanguageConfig.Russian)];

    public static IEnumerable<TableRow> Missions() => Lines().Select(line => new TableRow(line.Origin)
    {
        ["id"] = line.Int("id"),
        ["type"] = Kind(line),
        ["param"] = Param(line),
        ["num"] = line.Has("target") ? 1 : line.Int("goal"),
        ["name"] = TitleKeys + line.Int("id"),
        ["info"] = InfoKeys + line.Int("id"),
        ["award"] = line.Ints("award"),
    });

    /// <summary>The missions' rows of the text table, worded from the rows written by hand.</summary>
    public static IEnumerable<TableRow> Texts(IEnumerable<TableRow> written)
    {
        // A lookup gives an empty group for an unknown key, which Written turns into an exception;
        // of two rows with one id, the first is used.
        ILookup<int, TableRow> texts = written.ToLookup(text => text.Int("id"));
        foreach (TableRow line in Lines())
        {
            string Written(int key, string language) => texts[key].FirstOrDefault()?.Text(language)
                ?? throw new InvalidDataException($"{line.Origin}: there is no text {key}.");

            bool once = !line.Has("target") && line.Int("goal") == 1;
            int wording = (once ? OnceGoalKeys : GoalKeys) + (int)Kind(line);
            int? name = line.Has("target") ? Target(line).NameKey : null;
            var title = new TableRow(line.Origin) { ["id"] = TitleKeys + line.Int("id") };
            var info = new TableRow(line.Origin) { ["id"] = InfoKeys + line.Int("id") };
            foreach (string language in Languages)
            {
                title[language] = line.Text(language);
                // In a wording, {0} is the target's name, or empty without a target, and {1} is
                // the goal as the file writes it.
                info[language] = string.Format(
                    CultureInfo.InvariantCulture,
                    Written(wording, language),
                    name is { } key ? Written(key, language) : "",
                    line.Text("goal"));
            }

            yield return title;
            yield return info;
        }
    }

    private static List<TableRow> Lines() => CsvFiles.Read("Tables/Progress/Missions.csv");

    private static TaskType Kind(TableRow line) => Enum.TryParse(line.Text("kind"), out TaskType kind)
        ? kind
        : throw new InvalidDataException($"{line.Origin}: '{line.Text("kind")}' is no kind of mission.");

    /// <summary>
    /// With a target, num is 1 and the goal moves in here: target id 3 with goal 5 gives "3,5".
    /// Without one, the goal stays in num.
    /// </summary>
    private static string Param(TableRow line) =>
        !line.Has("target") ? ""
        : line.Has("goal") ? FormattableString.Invariant($"{Target(line).Id},{line.Int("goal")}")
        : FormattableString.Invariant($"{Target(line).Id}");

    /// <summary>
    /// Callers check that the line has a target first. The kind decides how the cell is read: as a
    /// number, a factory's name, or the name of an area or facility.
    /// </summary>
    private static (int Id, int NameKey) Target(TableRow line)
    {
        switch (Kind(line))
        {
            case TaskType.UnlockCommunityArea:
                return (line.Int("target"), TownRows.NameKey(line.Int("target")));
            case TaskType.UnlockWorker or TaskType.UpgradeWorkerToLv:
                return (line.Int("target"), WorkerRows.NameKey(line.Int("target")));
            case TaskType.UnlockFactory:
                TableRow factory = PlantSheet.Factories.Single(row => row.Text("factory") == line.Text("target"));
                return (PlantSheet.FactoryId(factory), factory.Int("name"));
            default:
                int id = PlantSheet.Id(line, "target");
                // Facilities are searched before areas, and an id found in neither makes Single
                // throw.
                TableRow named = Array.Find(PlantSheet.Facilities, facility => facility.Id == id)?.Row
                    ?? PlantSheet.Areas.Single(area => AreaRows.IdOf(area) == id);
                return (id, named.Int("name"));
        }
    }
}
