using static Tavrin.Game.FactoryAreaType;

namespace Tavrin.Game;

/// <summary>Explains why a machine stands still, and leads to the area where that is put right.</summary>
public sealed class NoticePanel : BaseUI
{
    /// <summary>Its output has nowhere to go: the warehouse is full.</summary>
    public SceneObject storageNode = null!;

    /// <summary>Its waste is not taken away.</summary>
    public SceneObject wasteNode = null!;

    /// <summary>A feeder of the paper or the plastic factory lacks its input.</summary>
    public SceneObject ruliaoNode = null!;

    /// <summary>The way to where a baler's bales go, shown only for a baler that has one.</summary>
    public SceneObject? compacterNode;

    private FactoryFacility? facility;
    private Action<int>? onSkip;

    public override void OnShow(object? param)
    {
        (facility, onSkip) = param switch
        {
            object?[] { Length: > 0 } args => (args[0] as FactoryFacility, args.Length > 1 ? args[1] as Action<int> : null),
            _ => (param as FactoryFacility, null),
        };
        RefreshUI();
    }

    public void RefreshUI()
    {
        bool waste = facility?.AreaType == Residue;
        bool feeder = !waste && facility is { FactoryType: not FactoryType.WasteRecycling, FacilityType: FactoryFacilityType.Feeder };
        wasteNode.Active = waste;
        ruliaoNode.Active = feeder;
        storageNode.Active = !waste && !feeder;
        compacterNode?.Active = CompacterArea() is not None;
    }

    public void OnSkipStorageArea()
    {
        if (facility is null)
            return;

        FactoryType factory = facility.FactoryType;
        Skip(Factory.CalculateId(factory, factory == FactoryType.WasteRecycling ? Warehouse : ProductWarehouse));
    }

    public void OnSkipWasteArea() => Skip(Factory.CalculateId(FactoryType.WasteRecycling, Residue));

    public void OnSkipCompacterArea()
    {
        if (CompacterArea() is not None and var area)
            Skip(Factory.CalculateId(FactoryType.WasteRecycling, area));
    }

    /// <summary>Goes to an area. An area panel that is open already is turned to it, as a second one would not open.</summary>
    public void Skip(int areaId)
    {
        Action<int>? skip = onSkip;
        Hide();
        if (skip is not null)
            skip(areaId);
        else if (UIManager.Instance.FindUI<FacilityAreaPanel>() is { } open)
            open.Skip(areaId);
        else
            UIManager.Instance.Show<FacilityAreaPanel>(UILayer.Panel, useMask: false, useInstance: true, exclusive: true, areaId);
    }

    // Baler 0 makes bales for the landfill, baler 1 for the incinerator.
    private FactoryAreaType CompacterArea() => facility switch
    {
        { FacilityType: FactoryFacilityType.ResidueBaler, FacilityNumber: FactoryFacilityNumber.No0 } => LandfillSite,
        { FacilityType: FactoryFacilityType.ResidueBaler, FacilityNumber: FactoryFacilityNumber.No1 } => Incineration,
        _ => None,
    };
}
