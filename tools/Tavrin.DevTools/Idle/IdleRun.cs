namespace Tavrin.DevTools;

/// <summary>
/// A saved game opened and left alone: no tap, no repair, no sale. It counts the gold that the plant earns, in the
/// purse and in the banks, and the cycles of every line, in the first, middle and last thirds of the time.
/// </summary>
internal sealed class IdleRun
{
    public const string Heading = "mission level first_gold middle_gold last_gold last/first lines_at_start stopped";

    /// <summary>The least share of its first third that the plant must still earn in its last.</summary>
    public const double KeptShare = 0.5;

    private const int Thirds = 3;
    private const int Sample = 10;

    private readonly long[] gold = new long[Thirds];
    private readonly Dictionary<string, int[]> cycles = [];
    private readonly Dictionary<ConveyorMachinePlaceholder, int> counted = [];

    private IdleRun()
    {
    }

    public int Level { get; private set; }

    /// <summary>The lines that worked in the first third and not at all in the last.</summary>
    public List<string> Stopped => [.. cycles.Where(line => line.Value[0] > 0 && line.Value[^1] == 0).Select(line => line.Key)];

    public bool Holds => gold[^1] >= KeptShare * gold[0] && Stopped.Count == 0;

    /// <summary>Opens the game saved in the folder at the time that it was saved, and leaves it alone.</summary>
    public static IdleRun Leave(string folder, DateTime savedAt, int seed, int minutes)
    {
        WorldSetup setup = SaveFolder.Keep(GameContent.CreateSetup() with { Seed = seed, Clock = new SteppedClock(savedAt) }, folder);
        using var driver = new Driver(setup, tutorial: true);
        var run = new IdleRun { Level = GameData.Instance.level };
        run.Count(driver, minutes * 60);
        return run;
    }

    public string Row(int missions)
    {
        string share = gold[0] > 0 ? $"{(double)gold[^1] / gold[0]:F2}" : "-";
        string stopped = Stopped is { Count: > 0 } lines ? string.Join(' ', lines) : "none";
        return $"{missions} {Level} {gold[0]} {gold[1]} {gold[^1]} {share} {cycles.Count(line => line.Value[0] > 0)} {stopped}";
    }

    private void Count(Driver driver, int seconds)
    {
        long banked = Banked();
        foreach (ConveyorMachinePlaceholder machine in Machines())
            counted[machine] = machine.PassCount;

        for (int passed = 0; passed < seconds; passed += Sample)
        {
            driver.Run(Sample);
            int third = Math.Min(passed * Thirds / seconds, Thirds - 1);
            long now = Banked();
            gold[third] += Math.Max(0, now - banked);
            banked = now;
            foreach (ConveyorMachinePlaceholder machine in Machines())
                Line(machine)[third] += Cycles(machine);
        }
    }

    // A repair starts the count of cycles afresh.
    private int Cycles(ConveyorMachinePlaceholder machine)
    {
        int before = counted.GetValueOrDefault(machine), now = machine.PassCount;
        counted[machine] = now;
        return now >= before ? now - before : now;
    }

    // A machine that fills a stack is a line's end, which a full stack stops while the sorter before it works on;
    // the other machines of an area work as one.
    private int[] Line(ConveyorMachinePlaceholder machine)
    {
        (FactoryType factory, FactoryAreaType area, FactoryFacilityType kind, _) = Factory.Split(machine.Id);
        string name = machine.ConveyorMachine?.MachineType == ConveyorMachine.ConveyorMachineType.A2G ? $"{factory}/{kind}{machine.Id % 100}" : $"{factory}/{area}";
        if (!cycles.TryGetValue(name, out int[]? counts))
            cycles[name] = counts = new int[Thirds];
        return counts;
    }

    private static IEnumerable<ConveyorMachinePlaceholder> Machines() =>
        Scenes.FindAll<ConveyorMachinePlaceholder>().Where(machine => machine.IsUnlock);

    private static long Banked() =>
        (long)GameData.Instance.gold + GameData.Instance.GetBurnGold() + GameData.Instance.GetLandfillGold();
}
