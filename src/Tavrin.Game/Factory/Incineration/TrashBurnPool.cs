namespace Tavrin.Game;

/// <summary>The pit where residue waits for the incinerator. What it holds is not saved.</summary>
public sealed class TrashBurnPool : FactoryFacility, IHoldsWeight
{
    public Slider3D slider = null!;

    /// <summary>The bay that transfer trucks tip from.</summary>
    public Garage garage = null!;

    private int capacity;
    private int weight;

    public int Current => weight;

    /// <summary>What shows as full. The pit takes more all the same.</summary>
    public int Capacity => capacity;

    public Garage GetGarage() => garage;

    public bool IsEmpty() => weight <= 0;

    public void AddTrashs(int add)
    {
        weight = Saturating.Add(weight, add);
        UpdateTrashHeight();
    }

    /// <summary>Takes at most this weight, and answers what it took.</summary>
    public int TakeTrash(int most)
    {
        int taken = Math.Min(most, weight);
        weight -= taken;
        UpdateTrashHeight();
        return taken;
    }

    public void UpdateTrashHeight() =>
        slider.SetSliderValue(capacity > 0 ? (float)weight / capacity : 0f, force: false);

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        if (data is null)
            capacity = 0;
        else if (GetFacilityLevelConfig() is { attID: > 0 } row)
            capacity = GameDataHelp.Instance.GetTippingFloorConfigById(row.attID)?.load ?? capacity;
        UpdateTrashHeight();
    }
}
