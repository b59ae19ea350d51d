/*
 * Keeps one area's cover, sign, standing model and strolling workers in step with the unlock data.
 * Refresh does nearly all of it, and can run again at any time because it reads the current state
 * afresh. It is called at start, by the base class's listeners while the area is locked, and by
 * the two events added in OnEnabled. OnUpdate only switches the speed-up effect.
 */
namespace Tavrin.Game;

/// <summary>One area of a factory: its lock, its building site and the people who stroll about it.</summary>
public sealed class FactoryArea : LockedSite
{
    private const float EffectSeconds = 5f;

    public FactoryAreaType areaType;

    /// <summary>Celebrates its opening and each new level.</summary>
    public Transform effect = null!;

    public Transform? speedupEffect;
    public Transform? lookAtTransform;

    /// <summary>The boxes that people walk in.</summary>
    public BoxCollider[] workerRange = [];

    private readonly List<Role> roles = [];
    private Routine? effectRoutine;

    public override int Id => Factory.CalculateId(factoryType, areaType);

    public Vector3 lookAt => (lookAtTransform ?? Transform).Position;

    private protected override bool IsUnlock => GameData.Instance.IsFactoryAreaUnlock(Id);

    private AreaConfig? Config => GameDataHelp.Instance.GetFacilityAreaConfigById(Id);

    private int FactoryId => Factory.CalculateId(factoryType);

    private bool IsFactoryOpen =>
        factoryType == FactoryType.WasteRecycling || FactoryDataManager.Instance.IsUnlock(FactoryId);

    /// <summary>Called by the registry every step.</summary>
    public void OnUpdate() =>
        speedupEffect?.Object.Active = FactoryManager.Instance.GetAdAreaSpeedTime() > 0 && IsUnlock;

    public override void Refresh()
    {
        // Without a config row nothing is touched, so the cover, sign and model stay as they were.
        if (Config is not { } config)
        {
            Log.Error($"AreaConfig error: {Id}");
            return;
        }

        bool unlocked = IsUnlock;
        // An areaRestrict of 0 or less means no other area has to be unlocked first.
        bool offered = IsFactoryOpen
            && (config.areaRestrict <= 0 || GameData.Instance.IsFactoryAreaUnlock(config.areaRestrict));
        if (!unlocked)
            RefreshSign(config.unlock_level, config.unlock_Items, offered);
        // Building hides the cover before the area is unlocked, so a locked area can stand
        // uncovered.
        maskNode.Active = offered && !unlocked && !IsBeingBuilt;
        if (IsFactoryOpen && config.unlock_phase.Length > 0)
            model.Show(SiteModel.StandingRow(Id, config.unlock_phase, unlocked).res, Transform);
        // Refresh runs many times, so the count keeps a second crowd from being added. If no role
        // could be made, the next refresh tries again.
        if (unlocked && roles.Count == 0)
            RefreshWorkers(config.workerIds);
    }

    public override void OnClick()
    {
        if (!IsFactoryOpen)
            SitePanels.ShowBuild(FactoryId);
        else if (!FactoryDataManager.Instance.IsUnlock(Id) && Config is { unlock_phase.Length: > 0 })
            SitePanels.ShowBuild(Id);
        else
            SitePanels.ShowArea(Id);
    }

    /// <summary>
    /// Needs at least one box, since indexing an empty array throws.
    /// </summary>
    public Vector3 GetRandomWalkPos() => UtilTool.RandomPosition(workerRange[Rng.Range(0, workerRange.Length)]);

    /// <summary>The boxes are the same for every navigation layer.</summary>
    public Vector3 GetRandomWalkPos(int layer) => GetRandomWalkPos();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        listeners.Add(MsgType.FactoryAreaChange, OnAreaChange).Add(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);
    }

    private void RefreshWorkers(int[] roleIds)
    {
        foreach (int roleId in roleIds)
        {
            if (GameDataHelp.Instance.GetWorkerResConfigById(roleId) is not { } character
                || RoleManager.Instance.GetRole(character.res, GetRandomWalkPos()) is not { } role)
            {
                continue;
            }

            roles.Add(role);
            role.Get<BGWorker>()?.Init(this);
        }
    }

    private void OnAreaChange(MsgType type, object[] args)
    {
        // Runs whichever area changed, because this one may be waiting for that area through
        // areaRestrict.
        Refresh();
        if (args is not [int areaId, ..] || areaId != Id)
            return;

        // A routine left running would end the new celebration early: with a second change after 3
        // seconds, the old one would hide the effect 2 seconds later instead of 5.
        effectRoutine?.Stop();
        effect.Object.Active = false;
        effectRoutine = StartRoutine(PlayEffect());
    }

    private void OnBuildingPhaseChange(MsgType type, object[] args)
    {
        // The factory's own phases count too, since the cover and model depend on whether the
        // factory is open.
        if (args is [int buildingId, ..] && (buildingId == Id || buildingId == FactoryId))
            Refresh();
    }

    private IEnumerator PlayEffect()
    {
        effect.Object.Active = true;
        yield return Wait.Seconds(EffectSeconds);
        effect.Object.Active = false;
    }
}
