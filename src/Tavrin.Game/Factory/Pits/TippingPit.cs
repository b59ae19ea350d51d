namespace Tavrin.Game;

/// <summary>A pit that trucks tip into from a bay, and whose fill shows against its level's tipping floor.</summary>
public abstract class TippingPit : FactoryFacility, IHoldsWeight
{
    public Slider3D slider = null!;

    /// <summary>The bay that trucks tip from.</summary>
    public Garage garage = null!;

    /// <summary>What shows as full; 0 while the pit is locked.</summary>
    public int Capacity { get; private set; }

    public abstract int Current { get; }

    public bool IsEmpty() => Current <= 0;

    public void UpdateTrashHeight() => slider.SetSliderValue(Capacity > 0 ? (float)Current / Capacity : 0f, force: false);

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        if (data is null)
            Capacity = 0;
        else if (GetFacilityLevelConfig() is { attID: > 0 } row)
            Capacity = GameDataHelp.Instance.GetTippingFloorConfigById(row.attID)?.load ?? Capacity;
        UpdateTrashHeight();
    }
}
