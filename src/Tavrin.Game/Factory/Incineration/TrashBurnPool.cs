namespace Tavrin.Game;

/// <summary>The pit where residue waits for the incinerator. What it holds is not saved.</summary>
public sealed class TrashBurnPool : TippingPit
{
    private int weight;

    public override int Current => weight;

    public Garage GetGarage() => garage;

    /// <summary>Takes the whole load: the pit may hold more than shows as full.</summary>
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
}
