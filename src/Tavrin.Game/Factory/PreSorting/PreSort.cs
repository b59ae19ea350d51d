/*
 * Sets up a pre-sort station and its worker. UpdateData applies the level's config and loads the
 * worker; OnStart restores the saved weight and boxes and hooks the sensor to OnSensor, which does
 * the counting, so the worker is only for show. Each update sets the worker's animation from the
 * belt.
 */
namespace Tavrin.Game;

/// <summary>A station where a hand picks over a belt, and now and then fills a box for the player to open.</summary>
public sealed partial class PreSort : FactoryFacility, IPreSort, IHoldsWeight
{
    public const string WorkingBool = "isWork";

    public Transform workPoint = null!;

    /// <summary>The machine whose waste belt passes the station.</summary>
    public ConveyorMachinePlaceholder conveyorMachinePlaceholder = null!;

    public SceneObject unlockNode = null!;
    public Transform hudPoint = null!;
    public RaySensor raySensor = null!;
    public BoxStacker stacker = null!;

    private PreSortingConfig? preSortingConfig;
    private Role? role;

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        unlockNode.Active = isUnlock;
        if (GetFacilityLevelConfig() is not { } row)
            return;

        preSortingConfig = GameDataHelp.Instance.GetPreSortingConfigById(row.attID)!;
        // OnCheck divides by this, so it must be above 0: at 10, a weight of 25 is worth 2 boxes
        // and leaves 5.
        efficiency = preSortingConfig.efficiency;
        TryLoadWorker();
    }

    public override void OnStart()
    {
        base.OnStart();
        LoadHud();
        unlockNode.Active = isUnlock;
        raySensor.SetOnHitAction(OnSensor);
        if (GameData.Instance.GetPreSortData(id, out PreSortData saved))
        {
            (weight, boxCount) = (saved.weight, saved.boxCount);
            // Shows at most the stacker's maximum, while boxCount keeps the full number.
            RefreshStacker();
        }
    }

    public void LoadHud()
    {
        if (HUDManager.Instance.Get<PreSortHud>(active: true) is not { } hud)
            return;

        HUDManager.Instance.Follow(hud, hudPoint);
        hud.Init(this);
    }

    public void TryLoadWorker()
    {
        // This runs at each data update that finds a level row, so the old worker goes back first,
        // or two would stand here.
        if (role is not null)
            RoleManager.Instance.RecycleRole(role);

        WorkerResConfig hand = GameDataHelp.Instance.GetWorkerResConfigById(preSortingConfig!.worker)!;
        role = RoleManager.Instance.GetRole(hand.res, workPoint.Position);
        role?.Transform.Forward = workPoint.Forward;
    }

    /// <summary>
    /// The belt is looked up each time because it changes with the machine's model; no model counts
    /// as an empty belt.
    /// </summary>
    public void UpdateWorkerAnimation() => role?.AnimatorHelper.SetAnimatorBool(
        WorkingBool, conveyorMachinePlaceholder.ConveyorMachine?.OutputBelt_B is { ItemCounts: > 0 });

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        UpdateWorkerAnimation();
    }
}
