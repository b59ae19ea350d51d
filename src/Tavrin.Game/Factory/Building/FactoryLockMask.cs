/*
 * Draws the locked state of a whole factory: the cover, the sign, the tap collider and the model
 * of the phase it has reached. Refresh sets them all from the unlock data and leaves the model to
 * RefreshModel, which can also be called alone. Events for unlocking and for this factory's
 * building phases lead back to Refresh.
 */
namespace Tavrin.Game;

/// <summary>Covers a locked factory, shows how far it has been built, and takes every tap on it.</summary>
public sealed class FactoryLockMask : LockedSite
{
    private Collider? coll;

    public override int Id => Factory.CalculateId(factoryType);

    private protected override bool IsUnlock => FactoryDataManager.Instance.IsUnlock(Id);

    private FactoryConfig? Config => GameDataHelp.Instance.GetFactoryConfigById(Id);

    public override void Refresh()
    {
        if (Config is not { } config)
        {
            Log.Error($"FactoryConfig error: {Id}");
            return;
        }

        bool locked = !IsUnlock;
        if (locked)
            RefreshSign(config.unlock_level, config.unlock_Items, isOffered: true);
        maskNode.Active = locked && !IsBeingBuilt;
        // Once the factory is unlocked the collider goes off, so taps no longer land here.
        coll?.Enabled = locked;
        RefreshModel();
    }

    public void RefreshModel()
    {
        // The list pattern demands at least one phase, which StandingRow relies on when it indexes
        // the array.
        if (Config is not { unlock_phase: [_, ..] phases })
            return;

        // Unlike an area, a factory shows a finished phase while its award is still waiting.
        BuildingPhaseConfig row =
            !IsUnlock && BuildingManager.Instance.TryGetBuildingPhaseData(Id, out var record) && record.IsBuildingEnd
                ? record.PhaseConfig
                : SiteModel.StandingRow(Id, phases, IsUnlock);
        // The parent is set with the world position kept, so the model stays at the world's origin
        // wherever this site stands.
        model.Show(row.res, Transform, inWorldSpace: true);
    }

    public override void OnClick()
    {
        if (!IsUnlock && Config is { unlock_phase.Length: > 0 })
            StartBuilding();
    }

    /// <summary>Opens the construction panel.</summary>
    public void StartBuilding() => SitePanels.ShowBuild(Id);

    protected override void OnCreated() => coll = Get<Collider>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        listeners.Add(MsgType.FactoryUnlock, OnFactoryUnlock).Add(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);
    }

    private void OnFactoryUnlock() => Refresh();

    private void OnBuildingPhaseChange(MsgType type, object[] args)
    {
        if (args is [int buildingId, ..] && buildingId == Id)
            Refresh();
    }
}
