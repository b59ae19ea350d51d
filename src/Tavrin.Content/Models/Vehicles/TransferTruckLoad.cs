/*
 * Turns the truck's load into a number of bales and moves the shown number towards it, at once
 * when loading but only after tipping has begun when unloading.
 */
namespace Tavrin.Content;

/// <summary>Shows a transfer truck's bales. The rules hand a load over early, so they wait for the bed to tip.</summary>
public sealed class TransferTruckLoad : Component
{
    private const float BalesPerSecond = 7f;

    public TransferTruck truck = null!;

    /// <summary>In the order of loading.</summary>
    public Transform[] bales = [];

    private int weight;
    private int wanted;
    private float shown;
    private bool isTipping;

    protected override void OnEnabled()
    {
        (weight, wanted) = (0, 0);
        Show(0f);
    }

    protected override void LateUpdate()
    {
        if (weight != truck.CurrLoad)
        {
            (weight, isTipping) = (truck.CurrLoad, false);
            // A part-filled crate counts as a whole bale: 25 at a crate weight of 10 gives 3. The
            // floor of 1 avoids division by zero.
            wanted = (int)MathF.Ceiling((float)weight / Math.Max(1, truck.CrateWeight));
        }

        if (shown == wanted)
            return;

        // Stays set until the weight changes, so the bales go on vanishing even if the unload flag
        // drops midway.
        isTipping |= truck.CurrLandfill is null || truck.animator!.GetBool(VehicleAnimation.IsUnload);
        if (shown < wanted)
            Show(Math.Min(wanted, shown + BalesPerSecond * Time.Delta));
        else if (isTipping)
            Show(Math.Max(wanted, shown - BalesPerSecond * Time.Delta));
    }

    private void Show(float count)
    {
        shown = count;
        // A count of 2.4 shows two full bales and a third at 0.4 of its size.
        for (int i = 0; i < bales.Length; i++)
        {
            bales[i].Object.Active = count > i;
            if (count > i)
                bales[i].LocalScale = new(Math.Min(count - i, 1f));
        }
    }
}
