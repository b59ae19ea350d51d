namespace Tavrin.Game;

/// <summary>The messages of the game's hub. Those that carry arguments list them by position.</summary>
public enum MsgType
{
    VirtualCameraChange = 0,
    GoldChange = 1,
    DiamondChange = 2,
    TokensChange = 3,

    /// <summary>[0] item id whose count changed.</summary>
    ItemChange = 4,

    /// <summary>[0] start position of the flying icons in UI space.</summary>
    GoldFly = 5,

    /// <summary>[0] start position.</summary>
    DiamondFly = 6,

    /// <summary>[0] start position.</summary>
    TokensFly = 7,

    /// <summary>[0] start position.</summary>
    TechnologyFly = 8,

    /// <summary>None (every facility), or [0] facility id.</summary>
    FactoryFacilityChange = 9,

    /// <summary>[0] factory id.</summary>
    FactoryUnlock = 10,

    /// <summary>[0] area id.</summary>
    FactoryAreaUnlock = 11,

    /// <summary>[0] area id.</summary>
    FactoryAreaChange = 12,

    /// <summary>[0] area id; optional [1] fly start position.</summary>
    FactoryAreaExpChange = 13,
    TruckThroughSpace = 14,

    /// <summary>[0] the facility component whose model was swapped.</summary>
    FactoryFacilityInstanceChange = 15,
    LevelChange = 16,
    ExpChange = 17,

    /// <summary>[0] community area id.</summary>
    CommunityAreaRecycleUpgrade = 18,

    /// <summary>[0] community area id.</summary>
    CommunityAreaUnlock = 19,

    /// <summary>[0] community area id.</summary>
    CommunityRecylceFinish = 20,

    /// <summary>[0] the finished sale order's id.</summary>
    CommunityOrderFinish = 21,

    /// <summary>[0] sale order id.</summary>
    CommunityOrderChange = 22,
    satChange = 23,
    ResearchLevelChange = 24,
    ResearchExpChange = 25,

    /// <summary>[0] the scene object of the crate just stacked, [1] the machine (<c>ConveyorMachinePlaceholder</c>).</summary>
    ConveyorMachineStackerChange = 26,

    /// <summary>[0] the dispatch pair (<c>ForkliftDispatchCenter.DistributionConfiguration</c>, a value record), [1] the forklift.</summary>
    ForkliftPutComplate = 27,

    /// <summary>[0] worker id.</summary>
    WorkerUnlock = 28,

    /// <summary>[0] worker id.</summary>
    WorkerChange = 29,

    /// <summary>[0] material id of the stock.</summary>
    StorageStackerCountChange = 30,

    /// <summary>[0] pre-sort station id.</summary>
    PreSortDataChange = 31,

    /// <summary>[0] mission kind (<c>TaskType</c>); optional [1] amount (int, 1 when absent); optional [2] text.</summary>
    TaskEvent = 32,
    TaskChange = 33,
    TaskComplete = 34,

    /// <summary>None, or [0] an int.</summary>
    HideMissionTips = 35,

    /// <summary>[0] working.</summary>
    BurnWorkStateChange = 36,

    /// <summary>[0] the effect player (<c>BurnWorkEffectPlayer</c>), [1] enabled.</summary>
    BurnWorkEffectChange = 37,

    /// <summary>[0] truck id: the facility id of its parking space.</summary>
    TrashTruckUnloadTrash = 38,
    GuideEnd = 39,

    /// <summary>[0] pay item id (<c>PayConfig</c> id, int).</summary>
    Pay = 40,

    /// <summary>[0] id of the building whose phase changed.</summary>
    BuildingPhaseChange = 41,
    HideWarehousePanel = 42,
    HideWorkerPreviewPanel = 43,
}
