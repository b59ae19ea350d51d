namespace Tavrin.DevTools;

/// <summary>
/// A saved game opened and left alone: no tap, no repair, no sale. It counts the gold that the plant earns, in the
/// purse and in the banks, and the cycles of every line, in the first, middle and last thirds of the time.
/// </summary>
internal sealed class IdleRun
{
    public const string Heading = "mission level first_gold middle_gold last_gold last/first lines_at_start stopped@minute";

    /// <summary>The least share of its first third that the plant must still earn in its last.</summary>
    public const double KeptShare = 0.5;

    // Why a line stands still: goods that wait for a sale, a machine worn out, residue that nothing takes away.
    private const string Full = "full";
    private const string Worn = "worn";
    private const string Jammed = "jammed";
    private const string Idle = "idle";

    private const int Thirds = 3;
    private const int Sample = 10;

    private readonly long[] gold = new long[Thirds];
    private readonly Dictionary<string, int[]> cycles = [];
    private readonly Dictionary<ConveyorMachinePlaceholder, int> counted = [];
    private readonly Dictionary<string, int> lastWorked = [];

    // Each storage stack's stock at the start and its room, and the minute in which it first had no room for a load.
    private readonly Dictionary<StorageStacker, (int Stock, int Room, int FullAt)> stacks = [];
    private readonly Dictionary<StorageStacker, int> stockAtEnd = [];

    // At the end: whether a line's machines are worn out or blocked by a full stack; otherwise they have nothing to do.
    private readonly Dictionary<string, string> why = [];

    private IdleRun()
    {
    }

    public int Level { get; private set; }

    /// <summary>The lines that worked in the first third and not at all in the last.</summary>
    public List<string> Stopped => [.. cycles.Where(line => line.Value[0] > 0 && line.Value[^1] == 0).Select(line => line.Key)];

    /// <summary>The stopped lines, each with the minute in which it last worked.</summary>
    private IEnumerable<string> StoppedWhen =>
        Stopped.Select(line => $"{line}@{lastWorked.GetValueOrDefault(line) / 60}:{why.GetValueOrDefault(line, Idle)}");

    /// <summary>Whether the plant kept earning, and no line stood still but those that wait for the player.</summary>
    /// <param name="excuseFullStacks">Excuses the lines that stand behind a full stack of goods, which only a sale empties.</param>
    public bool Holds(bool excuseFullStacks) =>
        gold[^1] >= KeptShare * gold[0] && Stopped.TrueForAll(line => excuseFullStacks && why.GetValueOrDefault(line) == Full);

    /// <summary>
    /// Opens a copy of the game saved in the folder, at the time that it was saved, and leaves it alone. The saved game
    /// itself stays as it was, to be left alone again.
    /// </summary>
    public static IdleRun Leave(string folder, DateTime savedAt, int seed, int minutes)
    {
        string left = folder + ".left";
        SaveFolder.Copy(folder, left);
        WorldSetup setup = SaveFolder.Keep(GameContent.CreateSetup() with { Seed = seed, Clock = new SteppedClock(savedAt) }, left);
        using var driver = new Driver(setup, tutorial: true);
        var run = new IdleRun { Level = GameData.Instance.level };
        run.Count(driver, minutes * 60);
        return run;
    }

    public string Row(int missions)
    {
        string share = gold[0] > 0 ? $"{(double)gold[^1] / gold[0]:F2}" : "-";
        string stopped = Stopped.Count > 0 ? string.Join(' ', StoppedWhen) : "none";
        return $"{missions} {Level} {gold[0]} {gold[1]} {gold[^1]} {share} {cycles.Count(line => line.Value[0] > 0)} {stopped}";
    }

    private void Count(Driver driver, int seconds)
    {
        long banked = Banked();
        foreach (ConveyorMachinePlaceholder machine in Machines())
            counted[machine] = machine.PassCount;
        foreach (StorageStacker stack in Scenes.FindAll<StorageStacker>().Where(stack => stack.MaxBoxesCount > 0))
            stacks[stack] = (StockOf(stack), stack.MaxBoxesCount, -1);

        for (int passed = 0; passed < seconds; passed += Sample)
        {
            driver.Run(Sample);
            int third = Math.Min(passed * Thirds / seconds, Thirds - 1);
            long now = Banked();
            gold[third] += Math.Max(0, now - banked);
            banked = now;
            foreach (ConveyorMachinePlaceholder machine in Machines())
            {
                (string name, int[] line) = Line(machine);
                int done = Cycles(machine);
                line[third] += done;
                if (done > 0)
                    lastWorked[name] = passed;
            }

            foreach ((StorageStacker stack, (int stock, int room, int fullAt)) in stacks.ToList())
            {
                if (fullAt < 0 && StockOf(stack) >= room * 0.9)
                    stacks[stack] = (stock, room, passed / 60);
            }
        }

        foreach (StorageStacker stack in stacks.Keys)
            stockAtEnd[stack] = StockOf(stack);
        foreach (ConveyorMachinePlaceholder machine in Machines())
        {
            string name = Line(machine).Name;
            if (machine.IsEndurance)
                why[name] = Worn;
            else if (machine.IsBlocked && !why.ContainsKey(name))
                why[name] = machine.FacilityType == FactoryFacilityType.ResidueBaler ? Jammed : Full;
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
    private (string Name, int[] Cycles) Line(ConveyorMachinePlaceholder machine)
    {
        (FactoryType factory, FactoryAreaType area, FactoryFacilityType kind, _) = Factory.Split(machine.Id);
        string name = machine.ConveyorMachine?.MachineType == ConveyorMachine.ConveyorMachineType.A2G ? $"{factory}/{kind}{machine.Id % 100}" : $"{factory}/{area}";
        if (!cycles.TryGetValue(name, out int[]? counts))
            cycles[name] = counts = new int[Thirds];
        return (name, counts);
    }

    /// <summary>Each stack's material, its stock at the start out of its room, and the minute it was nearly full.</summary>
    public string Stacks => string.Join(' ', stacks.Select(stack =>
        $"{stack.Key.configMaterialId}:{stack.Value.Stock}/{stack.Value.Room}->{stockAtEnd.GetValueOrDefault(stack.Key)}@{(stack.Value.FullAt < 0 ? "-" : stack.Value.FullAt)}"));

    private static int StockOf(StorageStacker stack) => GameData.Instance.GetStorageStackerData(stack.configMaterialId);

    private static IEnumerable<ConveyorMachinePlaceholder> Machines() =>
        Scenes.FindAll<ConveyorMachinePlaceholder>().Where(machine => machine.IsUnlock);

    private static long Banked() =>
        (long)GameData.Instance.gold + GameData.Instance.GetBurnGold() + GameData.Instance.GetLandfillGold();
}
