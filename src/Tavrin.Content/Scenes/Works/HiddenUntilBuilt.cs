namespace Tavrin.Content;

/// <summary>Keeps a factory's idle belts and empty beds off its building site until the hall stands.</summary>
public sealed class HiddenUntilBuilt : Component
{
    public int factoryId;

    private readonly List<FactoryFacility> facilities = [];

    protected override void OnEnabled()
    {
        Hub.Add(MsgType.FactoryFacilityInstanceChange, OnChange);
        Hub.Add(MsgType.FactoryUnlock, OnChange);
    }

    protected override void OnDisabled()
    {
        Hub.Remove(MsgType.FactoryFacilityInstanceChange, OnChange);
        Hub.Remove(MsgType.FactoryUnlock, OnChange);
    }

    // The facilities themselves stay on: the registry passes over whatever is switched off.
    private void OnChange(MsgType type, object[] args)
    {
        bool isBuilt = FactoryDataManager.Instance.IsUnlock(factoryId);
        FacilityInstanceManager.Instance.GetFactoryFacilitysByFactory(factoryId, facilities);
        foreach (FactoryFacility facility in facilities)
        {
            facility.FacilityGo?.Active = isBuilt;
            facility.Transform.Find(Warehouses.AisleNode)?.Object.Active = isBuilt;
        }
    }
}
