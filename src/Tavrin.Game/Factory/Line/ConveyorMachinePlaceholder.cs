using static Tavrin.Game.ConveyorMachine;

namespace Tavrin.Game;

/// <summary>
/// One station of a line. It keeps the material and the rules, while the belts come and go with each level's model.
/// Its graph decides when it takes in, produces and sends on.
/// </summary>
public sealed partial class ConveyorMachinePlaceholder : FactoryFacility
{
    /// <summary>Takes the waste, or all that a plain belt carries.</summary>
    public ConveyorMachinePlaceholder? nextPlaceholder_B;

    /// <summary>Takes a sorter's goods.</summary>
    public ConveyorMachinePlaceholder? nextPlaceholder_C;

    /// <summary>Takes the goods at the end of a line.</summary>
    public BoxStacker? boxStacker;

    public Transform anyPoint = null!;
    public Transform m_repairPos = null!;

    private const string OutputTrigger = "output";
    private const string OutputEndEvent = "OutputEnd";

    private readonly CMP_Data record = new();
    private ConveyorMachine? conveyorMachine;
    private EquipmentConfig? equipmentConfig;
    private ConveyorMachineHud? hud;
    private GraphOwner? fSMOwner;
    private bool waitOutputEnd;

    public BoxStacker? BoxStacker => boxStacker;

    /// <summary>Where a worker may stand about.</summary>
    public Transform AnyPoint => anyPoint;

    /// <summary>Where a worker stands to repair it.</summary>
    public Transform repairPos => m_repairPos;

    /// <summary>None while the model is no machine, as that of a locked baler.</summary>
    public ConveyorMachine? ConveyorMachine => conveyorMachine;

    public EquipmentConfig? EquipmentConfig => equipmentConfig;

    public override bool IsWork() => conveyorMachine is { } machine && !isBlocked
        && (machine.machineType == ConveyorMachineType.None ? machine.inputBelt is { ItemCounts: > 0 } : isWork);

    public override void OnStart()
    {
        base.OnStart();
        LoadHud();
        fSMOwner?.StartGraph();
    }

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        equipmentConfig = GetFacilityLevelConfig() is { } level
            ? GameDataHelp.Instance.GetEquipmentConfigById(level.attID)
            : null;
        if (equipmentConfig is not null)
            boxStacker?.SetMaterialId(equipmentConfig.materialID);
        UpdateConfig(equipmentConfig);
    }

    /// <summary>Whatever rides the machine's belts is lost. The swap waits for a stacking arm to put its load down.</summary>
    public override void UpdateAppearance()
    {
        if (conveyorMachine?.jiajiaji is { IsWork: true })
            return;

        conveyorMachine?.RecycleResources();
        absorbing = null;
        base.UpdateAppearance();
        conveyorMachine = FacilityGo?.Get<ConveyorMachine>();
        if (conveyorMachine is null)
            return;

        conveyorMachine.Init(this, OnConveyorItemPathCompleted);
        ShowWork();
        AnimatorHelper.onAnimationEvent -= OnAnimationEvent;
        AnimatorHelper.onAnimationEvent += OnAnimationEvent;

        // The belts of every factory run at the waste plant's base speed.
        FactoryHelp? belts = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()?.Configuration.FactoryHelp;
        foreach (ConveyorBelt belt in conveyorMachine.Belts)
            belts?.AddConveyorBelt(belt);
        if (hud is not null)
            HUDManager.Instance.Follow(hud, conveyorMachine.hudPoint);
    }

    public void LoadHud()
    {
        hud = HUDManager.Instance.Get<ConveyorMachineHud>(true);
        if (hud is null)
            return;

        HUDManager.Instance.Follow(hud, Transform);
        hud.Init(this);
    }

    /// <summary>Asked for every step, so it is the same record each time, and shares the machine's own list.</summary>
    public CMP_Data GetCMP_Data()
    {
        record.id = Id;
        record.currentMaterial = currentMaterial;
        record.material_B = material_B;
        record.material_CG = material_CG;
        record.passMaterials = passMaterials;
        record.scount = boxStacker?.GetBoxCount() ?? 0;
        record.passCount = passCount;
        return record;
    }

    public void SetCMPData(CMP_Data data)
    {
        currentMaterial = data.currentMaterial;
        material_B = data.material_B;
        material_CG = data.material_CG;
        passCount = data.passCount;
        passMaterials = data.passMaterials ?? [];
        boxStacker?.Enqueue(data.scount);
        UpdateEnduranceState();
    }

    public void OnAnimationEvent(string text)
    {
        if (text == OutputEndEvent)
            waitOutputEnd = false;
    }

    public IEnumerator PlayOutputAnim()
    {
        if (AnimatorHelper.Animator is null)
            yield break;

        waitOutputEnd = true;
        AnimatorHelper.SetAnimatorTrigger(OutputTrigger);
        while (waitOutputEnd)
            yield return null;
    }

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        fSMOwner?.Tick();
        UpdateBlockState();
        UpdateBeltStatus();
    }

    protected override void OnCreated()
    {
        fSMOwner = Get<GraphOwner>();
        fSMOwner?.IsManual = true;
        fSMOwner?.StopGraph();
        base.OnCreated();
    }
}
