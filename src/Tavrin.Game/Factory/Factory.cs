using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

/// <summary>One of the plant's three factories. It is inert until <see cref="FactoryManager"/> runs it.</summary>
public abstract partial class Factory : Component
{
    public FactoryType factoryType;

    /// <summary>Where its construction HUD stands.</summary>
    public Transform hudNode = null!;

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

    protected virtual void GetFacilities()
    {
        List<FactoryFacility> facilities = [];
        FacilityInstanceManager.Instance.GetFactoryFacilitysByFactory(Id, facilities);
    }

    protected virtual void RestoreData()
    {
    }

    protected virtual void SerializationFacilities() { }

    /// <summary>Copies the factory's state into the player's every step, so that a save may come at any time.</summary>
    protected virtual void OnUpdate() => SerializationFacilities();

    protected sealed override void Update()
    {
        if (isRun)
            OnUpdate();
    }
}
