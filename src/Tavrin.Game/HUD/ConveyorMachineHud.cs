namespace Tavrin.Game;

/// <summary>Stands over a machine: its cycle and load, or else that it is blocked, worn out or being repaired.</summary>
public sealed class ConveyorMachineHud : HUDItem
{
    public SceneObject hud = null!;
    public SceneObject workNode = null!;
    public Slider workTimeSlider = null!;
    public SceneObject loadNode = null!;
    public Slider loadSlider = null!;
    public SceneObject warningNode = null!;

    /// <summary>The repair button.</summary>
    public SceneObject enduranceNode = null!;

    /// <summary>The progress of a repair.</summary>
    public Slider enduranceSlider = null!;

    [Transient] public ConveyorMachinePlaceholder? cm;

    public void Init(ConveyorMachinePlaceholder cm) => this.cm = cm;

    public void RefreshUI()
    {
        // A locked lot has nothing running that could warn, wear or be repaired.
        hud.Active = cm is { IsUnlock: true };
        if (cm is not { IsUnlock: true })
            return;

        bool worn = cm.IsEndurance && !cm.IsRepairing;
        bool sound = !cm.IsEndurance && !cm.IsRepairing;
        bool warns = sound && cm.IsBlocked && IsCauseOfBlock(cm);
        enduranceSlider.Object.Active = cm.IsRepairing;
        enduranceNode.Active = worn;
        warningNode.Active = warns;

        // A plain belt counts as working, but has no cycle to show.
        workNode.Active = sound && !warns && cm.MaterialNeeded > 0 && cm.IsWork();
        loadNode.Active = sound && !warns && cm.CurrentMaterial > 0;

        workTimeSlider.Value = workNode.Active ? cm.ProcessingProgress : 0f;
        if (loadNode.Active)
            loadSlider.Value = (float)cm.CurrentMaterial / Math.Max(cm.MaterialNeeded, 1);
        if (cm.IsRepairing)
            enduranceSlider.Value = cm.RepairProgress;
    }

    public void OnClick()
    {
        LeaveWorkerPreview();
        if (cm is not null)
            UIManager.Instance.Show<NoticePanel>(UILayer.Notice, useMask: true, useInstance: true, exclusive: false, cm);
    }

    public void OnRepair()
    {
        LeaveWorkerPreview();
        cm?.OnRepair();
    }

    protected override void Update() => RefreshUI();

    /// <summary>A block spreads up the line, but only the machines where one can begin warn of it.</summary>
    private static bool IsCauseOfBlock(ConveyorMachinePlaceholder machine) =>
        machine.ConveyorMachine?.MachineType == ConveyorMachine.ConveyorMachineType.A2G
        || machine is { FactoryType: not FactoryType.WasteRecycling, FacilityType: FactoryFacilityType.Feeder };
}
