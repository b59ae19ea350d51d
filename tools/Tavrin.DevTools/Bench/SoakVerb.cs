/*
 * Drives a plant one round at a time and shows the watchdog the scene after each, so a standstill
 * is noticed within a round of running out of patience. The game time is split into quarters, and
 * each ends with a count of objects and managed memory. The exit code is 0 only if nothing got
 * stuck and neither size grew too far.
 */
using System.CommandLine;

namespace Tavrin.DevTools;

/// <summary>Runs the <see cref="BusyPlant"/> for hours. It fails on an error, on anything stuck and on growth.</summary>
internal static class SoakVerb
{
    private const int Patience = 20 * 60;
    /// <summary>
    /// The baseline in Soak is entry 1, which marks the end of the first half only while this is 4.
    /// </summary>
    private const int Quarters = 4;

    // Pools and belts fill and drain, so a count wanders a little without anything leaking.
    private const double AllowedGrowth = 1.05;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 4 };
        var level = new Option<int?>("--level") { Description = "Of everything; the highest if left out." };
        var command = new Command("soak", "Run the fully built plant for hours.") { hours, level };
        // A level of zero or below becomes 1, and a missing one becomes the largest integer, which
        // BusyPlant cuts down to what the tables hold.
        command.SetAction(line => Run(line.GetValue(hours), Math.Max(line.GetValue(level) ?? int.MaxValue, 1)));
        return command;
    }

    private static int Run(double hours, int level)
    {
        try
        {
            using var driver = new Driver();
            return Soak(new BusyPlant(driver, level), hours);
        }
        catch (DriverException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int Soak(BusyPlant plant, double hours)
    {
        var watchdog = new Watchdog(Patience);
        var sizes = new (int Objects, long Bytes)[Quarters];
        int stuck = 0;
        for (int quarter = 0; quarter < Quarters; quarter++)
        {
            for (double end = Time.Now + hours * 3600 / Quarters; Time.Now < end;)
            {
                plant.Run(BusyPlant.Round);
                List<string> found = watchdog.Look();
                found.ForEach(Console.WriteLine);
                stuck += found.Count;
            }

            (int objects, long bytes) = sizes[quarter] =
                (Scenes.FindAll<Transform>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true));
            Console.WriteLine($"minute {Time.Now / 60:F0}: {objects} objects, {bytes / 1024} KB");
        }

        // The first half is left to the pools and stacks, to reach their size.
        double objectGrowth = (double)sizes[^1].Objects / sizes[1].Objects;
        double memoryGrowth = (double)sizes[^1].Bytes / sizes[1].Bytes;
        Console.WriteLine($"hours={hours} stuck={stuck} object_growth={objectGrowth:F3} memory_growth={memoryGrowth:F3}");
        // Growth from 10000 objects to 10500 gives 1.050 and still passes; one object more fails.
        return stuck == 0 && Math.Max(objectGrowth, memoryGrowth) <= AllowedGrowth ? 0 : 1;
    }
}
