/*
 * Swaps a facility's level model when the wanted row differs from the shown one, and shows its
 * building-site model apart from that. UpdateData sets newResId, and the facility's step calls
 * UpdateAppearance for as long as the two ids differ. An override can therefore put the change off
 * by returning early, as the claw crane does while busy. UpdateBuildingModel runs at start and on
 * phase events.
 */
namespace Tavrin.Game;

// The model of its level and the model of its building site, both borrowed from the pools.
public partial class FactoryFacility
{
    /// <summary>The node of a model that holds its parts and, somewhere below, its animator.</summary>
    public const string MachineNode = "机器模型";

    /// <summary>Serves where there is no <see cref="MachineNode"/>.</summary>
    public const string PlainNode = "模型";

    public const string BuildingEffect = "Prefabs/Effect/P_Effect_Building01";
    public const string LevelUpEffect = "Prefabs/Effect/P_Effect_LeveUp01";

    private const float EffectSeconds = 2f;

    protected readonly AnimatorHelper animatorHelper = new();

    /// <summary>The level row whose model is shown; 0 before the first.</summary>
    protected int currentResId;

    /// <summary>The level row whose model is wanted.</summary>
    protected int newResId;

    protected SceneObject? facilityGo;
    /// <summary>
    /// Keeps the first appearance free of effects, so they play only for later changes.
    /// </summary>
    protected bool isFirst = true;

    private readonly SiteModel buildingModel = new();

    public SceneObject? FacilityGo => facilityGo;

    public AnimatorHelper AnimatorHelper => animatorHelper;

    public virtual void UpdateAppearance()
    {
        if (currentResId == newResId)
            return;

        GameDataHelp tables = GameDataHelp.Instance;
        string? shown = tables.GetFacilityLevelConfigById(currentResId)?.res;
        // Models are compared by resource, so two levels that share one cause no swap. A row
        // without a resource leaves the present model standing.
        if (tables.GetFacilityLevelConfigById(newResId) is { res: not "" and var wanted } && wanted != shown)
            SwapModel(wanted);

        // Set even if the model failed to load; otherwise the load and its error would repeat
        // every step.
        currentResId = newResId;
        if (facilityData is not null && !isFirst)
        {
            // Level 1 gets the building effect, level 2 and above the level-up effect. A locked
            // facility has no data and plays neither.
            string effect = facilityData.Level >= 2 ? LevelUpEffect : BuildingEffect;
            EffectHelp.Instance.PlayEffect(effect, Transform.Position, EffectSeconds);
        }

        isFirst = false;
        Hub.Send(MsgType.FactoryFacilityInstanceChange, this);
    }

    public void UpdateBuildingModel()
    {
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        // While its area is locked, the facility shows no new site model.
        if (!unlocks.IsUnlock(Factory.GetAreaIdByFacility(id)))
            return;

        if (Config is not { } config)
            Log.Error($"FacilityConfig error: {id}");
        else if (config.unlock_phase.Length > 0)
            buildingModel.Show(SiteModel.StandingRow(id, config.unlock_phase, unlocks.IsUnlock(id)).res, Transform);
    }

    private void OnBuildingPhaseChange(MsgType type, object[] args)
    {
        // Area events matter as well, because the area's unlock decides whether the site model may
        // show.
        if (args is [int buildingId, ..] && (buildingId == id || Factory.CheckFacilityArea(buildingId, id)))
            UpdateBuildingModel();
    }

    private void SwapModel(string res)
    {
        // Let go of the animator first, since it belongs to the model about to return to the pool.
        animatorHelper.SetAnimator(null);
        if (facilityGo is not null)
            ResourcesBuilder.Instance.Recycle(facilityGo);

        facilityGo = ResourcesBuilder.Instance.Take(res);
        if (facilityGo is null)
        {
            Log.Error($"FactoryFacility ==> {id} res error: {res}");
            return;
        }

        Transform model = facilityGo.Transform;
        model.SetParent(Transform, keepWorld: false);
        model.ResetLocal();
        facilityGo.Active = true;
        // MachineNode is preferred. Without a node that has children, the model still shows but
        // the animator stays unset.
        if ((model.FindChildByName(MachineNode) ?? model.FindChildByName(PlainNode)) is not { Children.Count: > 0 } node)
            return;

        // Switches on each direct child, whatever state the model came with, before the animator
        // is looked up.
        foreach (Transform part in node.Children)
            part.Object.Active = true;
        node.Object.Active = true;
        animatorHelper.SetAnimator(node.GetInChildren<Animator>());
    }
}
