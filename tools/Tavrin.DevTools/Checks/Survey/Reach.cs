namespace Tavrin.DevTools;

/// <summary>
/// How far a player with deep pockets gets: at each player level in turn, all that is on offer is bought, and the
/// experience from that must bring the next level.
/// </summary>
internal sealed partial class Reach
{
    public const int Never = int.MaxValue;

    // Factories, areas, facilities, workers and community areas, each by its row.
    private readonly Dictionary<BaseConfig, int> levels = [];
    private readonly Dictionary<(BaseConfig, int Level), int> earliest = [];
    private readonly Dictionary<int, int> areaExp = [];
    private readonly List<int> gains = [];
    private int shoppingLevel = 1;

    public Reach()
    {
        Open(Plant.FirstFactory);
        foreach (int area in Unlocks.FirstLoginAreas)
            Open(area);

        for (; shoppingLevel <= PlayerLevel; shoppingLevel++)
        {
            int bought;
            do
            {
                bought = earliest.Count;
                BuyWhatIsOffered();
            }
            while (earliest.Count > bought);

            TakeGains();
        }
    }

    /// <summary>The player's level when nothing is left to buy.</summary>
    public int PlayerLevel { get; private set; } = 1;

    /// <summary>The experience that the player then has towards the next.</summary>
    public int Exp { get; private set; }

    /// <summary>The highest level that something gets to; 0 if it stays locked.</summary>
    public int LevelOf(BaseConfig? thing) => thing is null ? 0 : levels.GetValueOrDefault(thing);

    /// <summary>The lowest player level at which a row (a factory, area, facility, worker or district) can have a
    /// level, or <see cref="Never"/>.</summary>
    public int Earliest(BaseConfig thing, int level) => earliest.GetValueOrDefault((thing, level), Never);

    /// <summary>The lowest player level at which a facility can have a level, or <see cref="Never"/>.</summary>
    public int Earliest<T>(FacilityLevel<T> facility) =>
        earliest.GetValueOrDefault((Tables.Find<FacilityConfig>(facility.Id)!, facility.Level), Never);

    // A gain raises one level at most, so the order matters, and the worst is to leave the large gains for last.
    private void TakeGains()
    {
        foreach (int gain in gains.Order())
        {
            Exp += gain;
            if (Tables.Find<GameLevelConfig>(PlayerLevel) is { } row && Exp >= row.exp
                && Tables.Find<GameLevelConfig>(PlayerLevel + 1) is not null)
            {
                Exp -= row.exp;
                PlayerLevel++;
            }
        }

        gains.Clear();
    }

    private int Raise(BaseConfig thing)
    {
        int level = levels[thing] = LevelOf(thing) + 1;
        earliest[(thing, level)] = shoppingLevel;
        return level;
    }
}
