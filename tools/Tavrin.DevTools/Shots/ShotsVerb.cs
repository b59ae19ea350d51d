/*
 * Implements the shots command, which saves pictures and contact sheets and reports success
 * through its exit code. Run owns the Photographer and hands it to one ShotsVerb, whose TakeAll
 * goes through the sets, filters their shots and groups them by game. TakeInOneGame starts a
 * driver for each group and saves its pictures; a failure ends that group but not the run.
 */
using System.CommandLine;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>Saves every <see cref="Shot"/> as DIR/topic/name.png, with contact sheets of each topic in DIR.</summary>
internal sealed class ShotsVerb(Photographer photographer, string folder)
{
    private const string ModelsFile = "models.png";

    private int taken;
    private int failed;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only those with this text in their topic/name." };
        var command = new Command("shots", "Take pictures of the panels and the world.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        try
        {
            using var photographer = new Photographer();
            return new ShotsVerb(photographer, folder).TakeAll(only);
        }
        catch (GraphicsUnavailableException exception)
        {
            // Without graphics no picture can be taken, so the run ends with a short message and
            // code 1.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private int TakeAll(string only)
    {
        foreach (ShotSet set in ShotSet.FindAll())
        {
            IEnumerable<Shot> wanted =
                set.Shots.Where(shot => $"{set.Topic}/{shot.Name}".Contains(only, StringComparison.OrdinalIgnoreCase));
            var files = new List<string>();
            // A chunk of one gives each shot its own game, and int.MaxValue puts them all in a
            // single one. ToList finishes the listing before the first game starts, as
            // ShotSet.Shots requires. Chunk yields no empty groups.
            foreach (Shot[] shots in wanted.Chunk(set.SharesGame ? int.MaxValue : 1).ToList())
                TakeInOneGame(set, shots, files);

            ContactSheet.Save(files, Path.Combine(folder, set.Topic));
            taken += files.Count;
        }

        if (ModelsFile.Contains(only, StringComparison.OrdinalIgnoreCase))
        {
            ModelSheet.Save(photographer, Path.Combine(folder, ModelsFile));
            taken++;
        }

        Console.WriteLine($"shots={taken}");
        // A filter that matches nothing takes no picture and so returns 1, just as a failed shot
        // does.
        return failed == 0 && taken > 0 ? 0 : 1;
    }

    private void TakeInOneGame(ShotSet set, Shot[] shots, List<string> files)
    {
        // Declared outside the try so that the catch can name the shot that failed. It begins with
        // the first one, in case Start throws.
        string name = shots[0].Name;
        try
        {
            using Driver driver = set.Start();
            foreach (Shot shot in shots)
            {
                name = shot.Name;
                shot.Arrange(driver);
                driver.FinishLaunch();
                string file = Path.Combine(folder, set.Topic, $"{name}.png");
                photographer.Save(file);
                // Reached only after the save, so a failed shot is missing from the contact sheet
                // and the count.
                files.Add(file);
            }
        }
        catch (Exception exception)
        {
            // One broken panel should not cost the pictures of all the others.
            failed++;
            Console.Error.WriteLine($"{set.Topic}/{name}: {exception}");
            // If Start throws there is no driver to dispose, so the world is stopped here before
            // the next group begins.
            World.Stop();
        }
    }
}
