namespace Tavrin.Game;

/// <summary>Works out what the plant earns by the second, and puts a share of it aside while the player is away.</summary>
public sealed partial class OfflineReward : MonoSingleton<OfflineReward>
{
    // Gold for each pound that the machines can process.
    private const float ShownShare = 0.15f;
    private const float OfflineShare = 0.08f;
    private const float MaxPresec = 100_000f;

    /// <summary>Gold for each second away, on top of what the machines earn.</summary>
    public int baseReward;

    public float autoShowTimeout = 3600f;

    public bool isDebug;

    private readonly HubListeners listeners = new();
    private GameLevelConfig? gameLevelConfig;
    private int maxValidTime;
    private int lastOfflineTime;
    private float presec;
    private float offlinePresec;

    /// <summary>The plant's gold per second, as panels show it and gold offers multiply it.</summary>
    public float Presec => presec;

    /// <summary>Gold for each second away.</summary>
    public float UnitReward => offlinePresec + baseReward;

    /// <summary>The longest time away that counts, in seconds.</summary>
    public int MaxValidTime => maxValidTime;

    /// <summary>The seconds that the last update counted.</summary>
    public int LastOfflineTime => lastOfflineTime;

    public void Init()
    {
        UpdatePresec();
        UpdateMaxValidTime();
    }

    /// <summary>What the plant earns in that many seconds.</summary>
    public int GoldFor(int seconds) => (int)(presec * seconds);

    public void OnUpdate(float dt)
    {
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.LevelChange, UpdateMaxValidTime)
        .Add(MsgType.FactoryFacilityChange, UpdatePresec)
        .Add(MsgType.GuideEnd, () => UpdateReward(0f, isAppPause: false));

    protected override void OnDisabled() => listeners.RemoveAll();

    /// <summary>Pounds a second; 0 for a facility that is locked or is no conveyor machine.</summary>
    private static float Throughput(FacilityConfig facility)
    {
        FactoryDataManager plant = FactoryDataManager.Instance;
        if (!plant.IsUnlock(facility.id) || plant.GetFacilityData(facility.id) is not { } data)
            return 0f;

        FacilityLevelConfig level = facility.GetLevelConfig(data.Level);
        if (level.type != (int)FactoryFacilityAttrType.AssemblyLineMachine
            || GameDataHelp.Instance.GetEquipmentConfigById(level.attID) is not { } machine)
        {
            return 0f;
        }

        return (machine.outputMaterial > 0 ? machine.outputMaterial : machine.needMaterial) / machine.workTime;
    }

    private void UpdatePresec()
    {
        float rate = 0f;
        foreach (FacilityConfig facility in GameDataHelp.Instance.GetAllFacilityConfig())
            rate += Throughput(facility);
        presec = MathF.Min(rate * ShownShare, MaxPresec);
        offlinePresec = MathF.Min(rate * OfflineShare, MaxPresec);
    }

    private void UpdateMaxValidTime()
    {
        gameLevelConfig = GameDataHelp.Instance.GetGameLevelConfigById(GameData.Instance.level);
        maxValidTime = gameLevelConfig?.offlineTime ?? 0;
        if (isDebug)
            Log.Error($"OfflineReward UpdateMaxValidTime ==> MaxValidTime: {maxValidTime}");
    }
}
