namespace Tavrin.Game;

/// <summary>
/// All that lasts of a player, as eight records. They are loaded on first use and never replaced. Their type names,
/// field names and field order are the save format: see docs/saving.md before changing any.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const int goldMaximum = int.MaxValue;
    public const int goldMinimum = 0;
    public const int goldAddMaximum = int.MaxValue;
    public const int goldCutMaximum = int.MinValue;
    public const int diamondMaximum = int.MaxValue;
    public const int diamondMinimum = 0;
    public const int diamondAddMaximum = int.MaxValue;
    public const int diamondCutMaximum = int.MinValue;

    public GameData() => Load();

    public AppData appData { get; private set; } = new();

    public CommonData commonData { get; private set; } = new();

    public CommunityData communityData { get; private set; } = new();

    public SerializationFactoryData factoryData { get; private set; } = new();

    public PayData payData { get; private set; } = new();

    public ResearchData researchData { get; private set; } = new();

    public TempData tempData { get; private set; } = new();

    public TimesData timesData { get; private set; } = new();

    /// <summary>Whether anything has changed since the last save.</summary>
    public bool isDirty { get; private set; }

    public void SetDirty() => isDirty = true;

    /// <summary>Does nothing: the game offers no way to start over.</summary>
    public void ClearData()
    {
    }
}
