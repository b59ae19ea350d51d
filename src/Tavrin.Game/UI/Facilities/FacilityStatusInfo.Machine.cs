/*
 * Draws the state of a conveyor machine. ShowMachine picks one state node through ShowState and
 * goes on to the load, the time left and the material only in the normal state.
 */
using static Tavrin.Game.ConveyorMachine;

namespace Tavrin.Game;

public sealed partial class FacilityStatusInfo
{
    public SceneObject facilityNode = null!;
    public Label facilityLoad = null!;
    public Slider facilityLoadSlider = null!;
    public Slider generateTimeSlider = null!;
    public Label generateTime = null!;
    public SceneObject materialNode = null!;
    public Slider materialSlider = null!;
    public Label materialInfo = null!;
    public SceneObject blockNode = null!;
    public SceneObject normalNode = null!;
    public SceneObject enduranceNode = null!;

    /// <summary>For a facility that has no figures to show.</summary>
    public SceneObject workingNode = null!;

    public Label blockInfo = null!;

    private Gauge machineGauge;
    private Gauge materialGauge;
    private int drawnCycle = NoTime;

    /// <summary>
    /// Turns on the given node and the other three off, so two states never show together.
    /// </summary>
    private void ShowState(SceneObject state)
    {
        foreach (SceneObject node in (ReadOnlySpan<SceneObject>)[workingNode, normalNode, blockNode, enduranceNode])
            node.Active = node == state;
    }

    private void ShowMachine(ConveyorMachinePlaceholder machine)
    {
        // Endurance goes before blocked when a machine is both.
        ShowState(machine.IsEndurance ? enduranceNode : machine.IsBlocked ? blockNode : normalNode);
        if (!normalNode.Active)
            return;

        machineGauge.Show(facilityLoad, facilityLoadSlider, machine.CurrentMaterial, machine.MaxMaterial);
        generateTimeSlider.Value = machine.ProcessingProgress;
        // The unfinished share of the cycle in whole seconds: at progress 0.25 of 8 seconds, 0.75
        // * 8 gives 6. The text is rewritten only when this number changes.
        int seconds = (int)MathF.Round((1f - machine.ProcessingProgress) * machine.ProductionTime);
        if (seconds != drawnCycle)
            generateTime.Text = $"{seconds}S";
        drawnCycle = seconds;

        // A placeholder without a machine matches neither type, so the material is hidden.
        materialNode.Active = machine.ConveyorMachine?.MachineType is ConveyorMachineType.A2BC or ConveyorMachineType.A2G;
        if (materialNode.Active && GameDataHelp.Instance.GetMaterialConfigById(machine.MaterialID) is { } goods)
            materialGauge.Show(materialInfo, materialSlider, machine.Material_CG, goods.weight, "<color=#34A93C>{0}/</color>{1}");
    }
}
