/*
 * Plays one seeded game through and copies its save at intervals of missions, or with --again
 * picks up copies from before, then hands each copy to IdleRun to be left alone. Run drives both
 * stages: Play or Saved supplies the list of saves, and the loop prints a row for each and counts
 * those that do not hold. A copy is a mission-N folder with its time in a file beside it, and
 * Saved depends on the names and the time format that Play writes. The exit code is 0 only when
 * the play finished, at least one save exists and none failed.
 */
using System.CommandLine;
using System.Globalization;

namespace Tavrin.DevTools;

/// <summary>
/// Plays a seed to its end and, from the game saved at every so many missions, leaves the plant alone: it fails
/// unless the plant goes on earning and every line that was working goes on working.
/// </summary>
internal static class IdleVerb
{
    // Beside each saved game, the time at which it was saved, to open it at.
    private const string SavedAt = ".at";

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the game's randomness.", DefaultValueFactory = _ => 1 };
        var every = new Option<int>("--every") { Description = "Missions between two saved games.", DefaultValueFactory = _ => 10 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time left alone.", DefaultValueFactory = _ => 30 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the played game and the saved ones in this folder." };
        var excuse = new Option<bool>("--excuse-full-stacks") { Description = "Let lines stand behind a stack of goods that only a sale empties." };
        var again = new Option<bool>("--again") { Description = "Leave alone the games saved in the folder by an earlier run, without playing." };
        var command = new Command("idle", "Play a seed, and leave the plant alone from its saved games.") { seed, every, minutes, dataDir, again, excuse };
        // At least three minutes gives each third that IdleRun compares a full minute. The default
        // folder is named by the seed, so --again with the same seed finds the games of the
        // earlier run.
        command.SetAction(line => Run(
            line.GetValue(seed),
            Math.Max(line.GetValue(every), 1),
            Math.Max(line.GetValue(minutes), 3),
            line.GetValue(dataDir) ?? Path.Combine(Path.GetTempPath(), $"idle-{line.GetValue(seed)}"),
            line.GetValue(again),
            line.GetValue(excuse)));
        return command;
    }

    private static int Run(int seed, int every, int minutes, string folder, bool again, bool excuseFullStacks)
    {
        List<(int Missions, string Folder, DateTime At)> saves = again ? Saved(folder) : [];
        bool finished = true;
        try
        {
            // Play adds to saves as it goes, so when the player gets stuck the games saved until
            // then are still tried, though the exit code will be 1.
            if (!again)
                finished = Play(seed, every, folder, saves);
        }
        catch (DriverException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        Console.WriteLine(IdleRun.Heading);
        int failed = 0;
        foreach ((int missions, string save, DateTime at) in saves)
        {
            // Caught for each save, so that one failure is counted and the rest still run.
            try
            {
                IdleRun run = IdleRun.Leave(save, at, seed, minutes);
                Console.WriteLine(run.Row(missions));
                Console.WriteLine($"  stacks {run.Stacks}");
                // Stopped lines are named even when --excuse-full-stacks lets them pass; only
                // Holds decides whether the save fails.
                run.Stopped.ForEach(line => Console.Error.WriteLine($"At mission {missions} {line} stood still for good."));
                failed += run.Holds(excuseFullStacks) ? 0 : 1;
            }
            catch (DriverException exception)
            {
                Console.Error.WriteLine($"At mission {missions}: {exception.Message}");
                failed++;
            }
        }

        Console.WriteLine($"saves={saves.Count} minutes={minutes} failed={failed}");
        // No saves at all is a failure too, since nothing was then tested.
        return saves.Count > 0 && failed == 0 && finished ? 0 : 1;
    }

    /// <summary>
    /// Turns mission-20.at into 20, the folder mission-20 and the time in the file. Sorting is by
    /// number, because by name 100 would come before 20.
    /// </summary>
    private static List<(int, string, DateTime)> Saved(string folder) =>
    [
        .. Directory.GetFiles(folder, "mission-*" + SavedAt)
            .Select(file => (Missions: int.Parse(Path.GetFileNameWithoutExtension(file)["mission-".Length..], CultureInfo.InvariantCulture),
                Folder: file[..^SavedAt.Length],
                At: DateTime.Parse(File.ReadAllText(file), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)))
            .OrderBy(save => save.Missions),
    ];

    // The player quits at every so many missions, and the saved game is copied while the game is closed. A player
    // that gets stuck leaves the later missions without a saved game, so the run fails.
    private static bool Play(int seed, int every, string folder, List<(int, string, DateTime)> saves)
    {
        // The whole folder goes, also one named by --data-dir, so that no mission-N from an
        // earlier run is left for --again to pick up.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        // The live game has a subfolder of its own, so the copies land beside it and not inside
        // what is being copied.
        string played = Path.Combine(folder, "play");
        WorldSetup setup = SaveFolder.Keep(GameContent.CreateSetup() with { Seed = seed }, played);
        using var driver = new Driver(setup, tutorial: true);
        var player = new Player(driver, new PlayLog(), seed)
        {
            Saves = (every, missions =>
            {
                string copy = Path.Combine(folder, $"mission-{missions}");
                SaveFolder.Copy(played, copy);
                // The round-trip format keeps the time exact and marked as UTC, which Saved relies
                // on when it reads it back.
                File.WriteAllText(copy + SavedAt, driver.Clock.UtcNow.ToString("O"));
                saves.Add((missions, copy, driver.Clock.UtcNow));
            }
            ),
        };
        // A null result means that the player was never stuck; anything else says where it was.
        if (player.Play(int.MaxValue) is not { } stuck)
            return true;
        Console.Error.WriteLine($"The player got stuck: {stuck}");
        return false;
    }
}
