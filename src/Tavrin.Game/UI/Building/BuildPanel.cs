using static Tavrin.Game.BuildingManager;

namespace Tavrin.Game;

/// <summary>The construction of a factory, area or facility: starts its next phase, and collects a finished one.</summary>
public sealed partial class BuildPanel : BaseUI
{
    private readonly HubListeners listeners = new();
    private int buildingId;
    private BuildingPhaseConfig? currPhaseConfig;

    private BuildingPhaseData? Record =>
        BuildingManager.Instance.TryGetBuildingPhaseData(buildingId, out BuildingPhaseData? record) ? record : null;

    private bool IsBuilt => FactoryDataManager.Instance.IsUnlock(buildingId);

    /// <summary>A facility's price is in its first level and not in its phases. It is due when building starts.</summary>
    private int[] FacilityPrice => Factory.GetTypeById(buildingId) == Factory.IdType.FacilityId && Record is null
        ? GameDataHelp.Instance.GetFacilityConfigById(buildingId)!.levels[1].costItems
        : [];

    /// <param name="param">The building's id.</param>
    public override void OnShow(object? param)
    {
        buildingId = (int)param!;
        RefreshUI();
        LookAtBuilding();
    }

    public void OnBuild()
    {
        GameData data = GameData.Instance;
        int[] price = FacilityPrice;

        // A player below the level is told so by the manager, and is not offered gold first.
        bool isShort = price.Length > 0 && data.level >= currPhaseConfig?.levelRequire && !needItemListView.CheckAllNum();
        if (isShort || !BuildingManager.Instance.Build(buildingId))
            return;

        foreach ((int item, int count) in new ItemPairs(price))
            data.AddItem(item, -count, nameof(BuildPanel));
        Hide();
    }

    public void OnReward()
    {
        if (Record is not { IsBuildingEnd: true, IsRewarded: false })
            return;

        BuildingManager.Instance.GetReward(buildingId, isDiamond: false);
        FollowBuilding();
    }

    public void LookAtBuilding()
    {
        FacilityInstanceManager sites = FacilityInstanceManager.Instance;
        Component? site = Factory.GetTypeById(buildingId) switch
        {
            Factory.IdType.FactoryId => sites.GetFactoryLockMap(buildingId),
            Factory.IdType.AreaId => sites.GetFactoryArea(buildingId),
            Factory.IdType.FacilityId => sites.GetFactoryFacility(buildingId),
            _ => null,
        };
        CameraController.Instance.LookAt(site?.Transform.Position ?? Vector3.Zero);
    }

    public string GetBuildingName()
    {
        GameDataHelp tables = GameDataHelp.Instance;
        int? name = Factory.GetTypeById(buildingId) switch
        {
            Factory.IdType.FactoryId => tables.GetFactoryConfigById(buildingId)?.name,
            Factory.IdType.AreaId => tables.GetFacilityAreaConfigById(buildingId)?.name,
            Factory.IdType.FacilityId => tables.GetFacilityConfigById(buildingId)?.name,
            _ => null,
        };
        return name is { } key ? LocalizationManager.Instance.Format(key) : "";
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.BuildingPhaseChange, FollowBuilding)
        .Add(MsgType.ItemChange, (_, args) => CheckItems((int)args[0]));

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update() => UpdateBuildingTime();

    // A facility opens without being collected, and must not then be offered for building again.
    private void FollowBuilding()
    {
        if (IsBuilt)
            Hide();
        else
            RefreshUI();
    }
}
