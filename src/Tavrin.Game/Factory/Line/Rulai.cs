namespace Tavrin.Game;

/// <summary>The diverter: it sends a fair share of the items that pass its sensor into a machine beside the line.</summary>
public sealed class Rulai : Component
{
    public RaySensor raySensor = null!;

    /// <summary>Takes the diverted items.</summary>
    public ConveyorMachinePlaceholder nextConveyorMachinePlaceholder = null!;

    /// <summary>The machines further on that share the material. Each unlocked one lets an item pass.</summary>
    public ConveyorMachinePlaceholder[] subsequentConveyorMachinePlaceholders = [];

    /// <summary>All must be ready, and the input belt of the first running, for an item to count.</summary>
    public ConveyorMachinePlaceholder[] conveyorMachinePlaceholders = [];

    // Items to let pass after each diverted one, and how many of them are still to come.
    private int jumpRound = 1;
    private int jumpNum;

    public bool CheckIsOk() =>
        Array.TrueForAll(conveyorMachinePlaceholders, static machine => machine.IsUnlock && machine.CanRun)
        && conveyorMachinePlaceholders is not [{ IsInputPause: true }, ..];

    public void OnSensor(Collider seen)
    {
        if (!CheckIsOk() || seen.Get<Materialtem>() is null)
            return;

        if (jumpRound > 0 && jumpNum > 0)
        {
            jumpNum--;
            return;
        }

        nextConveyorMachinePlaceholder.OnObjectInput(seen.Object);
        jumpNum = jumpRound;
    }

    public void UpdateJumpRound() => jumpRound = subsequentConveyorMachinePlaceholders.Count(machine => machine.IsUnlock);

    public void OnFactoryFacilityChange(MsgType type, object[] args) => UpdateJumpRound();

    // The registry subscribes later and so hears first: the machines already know of an unlock when they are counted.
    protected override void OnEnabled() => Hub.Add(MsgType.FactoryFacilityChange, OnFactoryFacilityChange);

    protected override void OnDisabled() => Hub.Remove(MsgType.FactoryFacilityChange, OnFactoryFacilityChange);

    protected override void OnStarted()
    {
        raySensor.SetOnHitAction(OnSensor);
        UpdateJumpRound();
    }
}
