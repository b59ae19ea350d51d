using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

/// <summary>One of the plant's three factories. It is inert until <see cref="FactoryManager"/> runs it.</summary>
public abstract partial class Factory : Component
{
    public FactoryType factoryType;

    /// <summary>Where its construction HUD stands.</summary>
    public Transform hudNode = null!;

    private readonly List<ConveyorMachinePlaceholder> conveyorMachinePlaceholders = [];
    private bool isRun;

    public FactoryType FactoryType => factoryType;

    public int Id => CalculateId(factoryType);

    public Transform HudNode => hudNode;

    public virtual void Run()
    {
        isRun = true;
        GetFacilities();
        RestoreData();
    }

    /// <summary>The first machine that waits for the player: worn out, or with a full stack of crates.</summary>
    public bool TryGetErrorMachine([NotNullWhen(true)] out ConveyorMachinePlaceholder? machine)
    {
        machine = conveyorMachinePlaceholders.Find(static other => other.IsUnlock && (IsWornOut(other) || IsFull(other)));
        return machine is not null;

        static bool IsWornOut(ConveyorMachinePlaceholder machine) => machine.IsEndurance && !machine.IsRepairing;

        static bool IsFull(ConveyorMachinePlaceholder machine) =>
            machine.IsBlocked && machine.ConveyorMachine?.MachineType == ConveyorMachine.ConveyorMachineType.A2G;
    }

    public void SerializationConveyorMachinePlaceholders()
    {
        GameData data = GameData.Instance;
        foreach (ConveyorMachinePlaceholder machine in conveyorMachinePlaceholders)
        {
            ConveyorMachinePlaceholder.CMP_Data record = machine.GetCMP_Data();
            data.SetCMPData(record.id, record);
        }
    }

    protected virtual void GetFacilities()
    {
        List<FactoryFacility> facilities = [];
        FacilityInstanceManager.Instance.GetFactoryFacilitysByFactory(Id, facilities);
        conveyorMachinePlaceholders.AddRange(facilities.OfType<ConveyorMachinePlaceholder>());
    }

    protected virtual void RestoreData()
    {
        foreach (ConveyorMachinePlaceholder machine in conveyorMachinePlaceholders)
        {
            if (GameData.Instance.GetCMPData(machine.Id) is { } record)
                machine.SetCMPData(record);
        }
    }

    protected virtual void SerializationFacilities() => SerializationConveyorMachinePlaceholders();

    /// <summary>Copies the factory's state into the player's every step, so that a save may come at any time.</summary>
    protected virtual void OnUpdate() => SerializationFacilities();

    protected sealed override void Update()
    {
        if (isRun)
            OnUpdate();
    }
}
