/*
 * Plays a scripted game from the command line and turns the outcome into an exit code, 0 for
 * success and 1 otherwise. Create binds the options and hands over to Run, or to RunTwice, which
 * calls Run once for each of two folders and compares what they saved. Run drives a Player whose
 * timings gather in a PlayLog; the log is made outside the try block, so the summary and chart can
 * still be written after a DriverException. IsWhole reads the live game state, so it has to run
 * before the driver is disposed.
 */
using System.CommandLine;

namespace Tavrin.DevTools;

/// <summary>A scripted player from a fresh install to the last mission, by pointer alone.</summary>
internal static class PlayVerb
{
    /// <summary>
    /// PlayedHours is held to these bounds, both inclusive, and it counts time spent away with the
    /// game closed. The longest wait leaves that time out.
    /// </summary>
    private const double FewestHours = 5;
    private const double MostHours = 8;
    private const double LongestWaitMinutes = 10;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the game's randomness.", DefaultValueFactory = _ => 1 };
        var until = new Option<int?>("--until-mission") { Description = "Stop once this many missions are claimed." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the saved game in this folder, or go on with the one it holds." };
        var twice = new Option<bool>("--twice") { Description = "Play twice, into two folders under the data folder, and compare the saved games." };
        var chart = new Option<string?>("--chart") { Description = "Write gold per second, level and missions over time to this SVG." };
        var command = new Command("play", "Play from a fresh install, or a saved game, to the last mission.") { seed, until, dataDir, chart, twice };
        // With --twice the data folder is only the parent of the two games' folders, and its
        // default name carries the seed, so runs of different seeds don't share one.
        command.SetAction(line => line.GetValue(twice)
            ? RunTwice(line.GetValue(seed), line.GetValue(until), line.GetValue(dataDir) ?? Path.Combine(Path.GetTempPath(), $"play-twice-{line.GetValue(seed)}"), line.GetValue(chart))
            : Run(line.GetValue(seed), line.GetValue(until), line.GetValue(dataDir), line.GetValue(chart)));
        return command;
    }

    /// <summary>Plays the same seed twice into two fresh folders, and fails unless they hold the same saved game.</summary>
    private static int RunTwice(int seed, int? until, string folder, string? chart)
    {
        string first = Path.Combine(folder, "first"), second = Path.Combine(folder, "second");
        // A leftover save would be continued rather than begun anew, so both subfolders go first;
        // anything else in the parent folder stays.
        foreach (string fresh in new[] { first, second }.Where(Directory.Exists))
            Directory.Delete(fresh, recursive: true);

        // The single | runs both games even if the first fails, and gives 1 if either did. Only
        // the first draws the chart.
        int code = Run(seed, until, first, chart) | Run(seed, until, second, null);
        List<string> differences = SaveFolder.Differences(first, second);
        differences.ForEach(name => Console.Error.WriteLine($"The two games saved {name} differently."));
        Console.WriteLine($"same_state={(differences.Count == 0 ? "yes" : "no")} files={Directory.GetFiles(first, "*", SearchOption.AllDirectories).Length}");
        return differences.Count == 0 ? code : 1;
    }

    private static int Run(int seed, int? until, string? dataDir, string? chart)
    {
        // A game that goes on from a saved one had time before, so only a fresh install is held to the pace.
        bool fresh = dataDir is null || !Directory.Exists(dataDir) || Directory.GetFiles(dataDir).Length == 0;
        WorldSetup setup = SaveFolder.Keep(GameContent.CreateSetup() with { Seed = seed }, dataDir);
        var log = new PlayLog();
        int errors = 0;
        string? stuck = null;
        bool whole = false;
        try
        {
            using var driver = new Driver(setup, tutorial: true);
            var player = new Player(driver, log, seed);
            stuck = player.Play(until ?? int.MaxValue);
            // A game stopped early by --until-mission can't have met everything, so the check is
            // skipped for it.
            whole = until is not null || IsWhole(log, fresh);
        }
        catch (DriverException exception)
        {
            errors++;
            stuck = exception.Message;
            Console.Error.WriteLine(exception.StackTrace);
        }

        if (stuck is not null)
            Console.Error.WriteLine($"Stuck at mission {log.Missions + 1}: {stuck}");
        if (chart is not null)
            log.WriteChart(chart);

        int all = Tables.All<TaskConfig>().Length;
        // The target is capped at the length of the mission table: with 100 missions, asking for
        // 500 is met at 100.
        bool finished = until is { } k ? log.Missions >= Math.Min(k, all) : log.Missions == all && whole;
        Console.WriteLine($"missions={log.Missions}/{all} hours={log.PlayedHours:F2} longest_wait_min={log.LongestWaitMinutes:F1} "
            + $"(minute {log.LongestWaitEnd:F0}) first_half_hour_wait_min={log.LongestEarlyWaitMinutes:F1} errors={errors}");
        return finished && errors == 0 && stuck is null ? 0 : 1;
    }

    /// <summary>
    /// Says whether a finished game built every factory, used every facility kind and met every mission kind, and, from
    /// a fresh install, at pace.
    /// </summary>
    private static bool IsWhole(PlayLog log, bool fresh)
    {
        string[] factories = [.. PlayTally.MissingFactories()];
        var kinds = PlayTally.FacilityKinds().ToList();
        // A kind counts as used once one of its facilities is open; the upgraded count is printed
        // but doesn't affect the verdict.
        string[] unused = [.. kinds.Where(kind => kind.Open == 0).Select(kind => kind.Kind)];
        (TaskType[] sent, TaskType[] met) = PlayTally.MissionKinds();
        TaskType[] unmet = [.. sent.Except(met)];
        Console.WriteLine($"factories_missing={factories.Length} facility_kinds={kinds.Count - unused.Length}/{kinds.Count} "
            + $"upgraded_kinds={kinds.Count(kind => kind.Upgraded > 0)} mission_kinds={met.Length}/{sent.Length}");
        foreach (string missing in factories.Concat(unused).Concat(unmet.Select(kind => $"{kind}")))
            Console.Error.WriteLine($"Never built or met: {missing}");

        // && binds before ||, so a continued game passes whatever its times. A fresh one of 6
        // hours with a 10.5 minute wait fails.
        bool atPace = !fresh || log.PlayedHours is >= FewestHours and <= MostHours && log.LongestWaitMinutes <= LongestWaitMinutes;
        if (!atPace)
            Console.Error.WriteLine($"Off pace: the game takes {FewestHours} to {MostHours} hours, with no wait over {LongestWaitMinutes} minutes.");
        return factories.Length == 0 && unused.Length == 0 && unmet.Length == 0 && atPace;
    }
}
