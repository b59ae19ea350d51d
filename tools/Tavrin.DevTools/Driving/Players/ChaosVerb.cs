/*
 * Builds the chaos command and carries it out: the tutorial is played on a seeded game, a
 * Spendthrift or a RandomTapper then makes moves for the given game time, and Aftermath judges
 * what is left. Create binds the options to Run, which prints the outcome and turns it into an
 * exit code, while Play holds the session itself and needs no console. Problems found afterwards
 * come back as a list, whereas a DriverException cuts the session short and Run reports it as a
 * single problem.
 */
using System.CommandLine;

namespace Tavrin.DevTools;

/// <summary>Lets a scripted player loose on a fresh install, and then sees whether the game can still be played on.</summary>
public static class ChaosVerb
{
    public static Command Create()
    {
        var player = new Option<string>("--player")
        {
            Description = "spendthrift or tapper.",
            DefaultValueFactory = _ => "spendthrift",
        };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "Of the game and of the player.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the saved game in this folder, for play to go on with." };
        var command = new Command("chaos", "Let a spendthrift or a random tapper play, after the tutorial.") { player, minutes, seed, dataDir };
        command.SetAction(line => Run(line.GetValue(player)!, line.GetValue(minutes), line.GetValue(seed), line.GetValue(dataDir)));
        return command;
    }

    /// <summary>Plays the tutorial, then the player; how far it got, and the problems, or none.</summary>
    public static (Chaos Player, int Gained, List<string> Problems) Play(string kind, double minutes, int seed, string? dataDir = null)
    {
        // One seed feeds both the game's setup and the player's dice.
        using var driver = new Driver(SaveFolder.Keep(GameContent.CreateSetup() with { Seed = seed }, dataDir), tutorial: true);
        driver.PlayTutorial();
        Chaos player = kind switch
        {
            "spendthrift" => new Spendthrift(driver, seed),
            "tapper" => new RandomTapper(driver, seed),
            _ => throw new ArgumentException($"No player is called {kind}.", nameof(kind)),
        };
        int before = Aftermath.Progress();
        player.Play(minutes);
        // Taken before Aftermath.Look, whose own rounds and mission claims would otherwise count
        // as the player's gain; 12 before and 15 now gives 3.
        int gained = Aftermath.Progress() - before;
        // Look needs the driver, which is disposed once this tuple is built, so a caller can read
        // the player's tallies but not play on with it.
        return (player, gained, Aftermath.Look(driver));
    }

    private static int Run(string kind, double minutes, int seed, string? dataDir)
    {
        try
        {
            (Chaos player, int gained, List<string> problems) = Play(kind, minutes, seed, dataDir);
            problems.ForEach(Console.WriteLine);
            if (player is Spendthrift spendthrift)
                Console.WriteLine(string.Join(' ', spendthrift.Bought.Select(entry => $"{entry.Key}:{entry.Value}")));
            Console.WriteLine(
                $"player={kind} minutes={minutes} seed={seed} done={player.Done} refused={player.Refused} gained={gained} problems={problems.Count}");
            return problems.Count == 0 ? 0 : 1;
        }
        catch (DriverException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // The exception leaves no player to read, so this summary goes without done, refused
            // and gained.
            Console.WriteLine($"player={kind} minutes={minutes} seed={seed} problems=1");
            return 1;
        }
    }
}
