using System.CommandLine;

namespace Tavrin.DevTools;

/// <summary>A scripted player from a fresh install to the last mission, by pointer alone.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the game's randomness.", DefaultValueFactory = _ => 1 };
        var until = new Option<int?>("--until-mission") { Description = "Stop once this many missions are claimed." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the saved game in this folder." };
        var chart = new Option<string?>("--chart") { Description = "Write gold per second, level and missions over time to this SVG." };
        var command = new Command("play", "Play from a fresh install to the last mission.") { seed, until, dataDir, chart };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(until), line.GetValue(dataDir), line.GetValue(chart)));
        return command;
    }

    private static int Run(int seed, int? until, string? dataDir, string? chart)
    {
        WorldSetup setup = GameContent.CreateSetup() with { Seed = seed };
        if (dataDir is not null)
        {
            Directory.CreateDirectory(dataDir);
            setup = setup with
            {
                Store = new FilePrefsStore(dataDir),
                Bridge = GameContent.CreateSdk(new Tavrin.Services.FolderStorage(dataDir), new Tavrin.Services.StepDispatcher()),
                DataFolder = dataDir,
            };
        }

        var log = new PlayLog();
        int errors = 0;
        string? stuck = null;
        try
        {
            using var driver = new Driver(setup, tutorial: true);
            var player = new Player(driver, log, seed);
            stuck = player.Play(until ?? int.MaxValue);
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
        bool finished = until is { } k ? log.Missions >= Math.Min(k, all) : log.Missions == all;
        Console.WriteLine($"missions={log.Missions}/{all} hours={log.Hours:F2} longest_wait_min={log.LongestWaitMinutes:F1} errors={errors}");
        return finished && errors == 0 && stuck is null ? 0 : 1;
    }
}
