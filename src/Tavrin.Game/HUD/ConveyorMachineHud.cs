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
        hud.Active = cm is not null;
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
    }

    protected override void Update() => RefreshUI();
}
