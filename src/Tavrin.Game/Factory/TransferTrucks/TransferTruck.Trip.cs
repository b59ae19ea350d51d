/*
 * Runs a truck's trip as nested coroutines, with ToProcessTrash choosing between Bury and Burn by
 * transferType. Each step leaves its result in shared fields: TakeTrash sets currLoad,
 * CheckLandfill sets currLandfill, and the dumping steps use them up. The public steps therefore
 * depend on the order in which Bury and Burn call them.
 */
namespace Tavrin.Game;

public sealed partial class TransferTruck
{
    /// <summary>The landfill pays for each whole lot of this weight.</summary>
    public const int PaidWeight = 10;

    private const float BurnDumpSeconds = 5f;

    private TrashBurnPool? BurnPool => (Factory as WasteRecyclingFactory)?.Configuration.BurnHelp.TrashBurnPool;

    public IEnumerator ToProcessTrash()
    {
        isProcessTrash = true;
        if (transferType == TransferType.ToLandfill)
            yield return Bury();
        else if (transferType == TransferType.ToIncinerator)
            yield return Burn();
        isProcessTrash = false;
    }

    public IEnumerator TakeTrash()
    {
        if (currStacker is null)
            yield break;

        int weight = CrateWeight;
        // Only whole crates are taken: room for 25 at a weight of 10 gives 2 crates and a load of
        // 20. The test of the weight also prevents a division by zero.
        int crates = weight > 0 ? Math.Min(GetRemainingSpace() / weight, currStacker.GetBoxCount()) : 0;
        currStacker.Dequeue(crates);
        currLoad = crates * weight;
    }

    /// <summary>
    /// Tries again each frame until a pit is found. It must finish before NavToLandfill, which uses
    /// currLandfill without a null check.
    /// </summary>
    public IEnumerator CheckLandfill()
    {
        while (!GetEmptyLandfill(out currLandfill))
            yield return null;
    }

    public IEnumerator NavToLandfill() =>
        DriveUpTo(NavgationType.TransferToLandfill, currLandfill!.TruckIn.Spline.PointAt(0f));

    /// <summary>Drives through the pit, tipping over the stretch that its load fills.</summary>
    public IEnumerator ToProcessDump()
    {
        Landfill pit = currLandfill!;
        yield return Drive(pit.TruckIn);

        float start = pit.TargetValue;
        // What the pit can't hold stays in currLoad and sends Bury round its loop again.
        int dumped = Math.Min(currLoad, pit.GetRemaingSpace());
        pit.AddTrash(dumped);
        currLoad -= dumped;
        // AddTrash moves TargetValue, so reading it before and after gives the stretch over which
        // the truck tips.
        float end = pit.TargetValue;
        yield return Drive(pit.DustHeapLine, t =>
        {
            pit.UpdatePlayEffectValue(t);
            ShowUnloading(t >= start && t < end);
        });

        // The drive may end with t still below end, which would leave the unloading animation on.
        ShowUnloading(false);
        // Integer division drops the rest of each dump: 37 pays for 3 lots. Without an award
        // nothing is paid.
        if (truckConfig is { award: [int pay, ..] })
            LandfillHelp.OfPlant.AddAmount(pay * (dumped / PaidWeight));
        yield return Drive(pit.TruckOut);
        currLandfill = null;
    }

    public IEnumerator NavToStartByDump() => Drive(NavgationType.TransferLandfillToStart);

    public IEnumerator NavToParkingByDump()
    {
        SetParkingToGarage();
        yield return Drive(NavgationType.TransferLandfillToGarage);
    }

    public IEnumerator CheckTrashBurnPool() => TakeBayWhenFree(BurnPool?.GetGarage());

    /// <summary>
    /// The bay at the burn pool is taken before the drive there starts.
    /// </summary>
    public IEnumerator NavToBurn()
    {
        yield return CheckTrashBurnPool();
        yield return Drive(NavgationType.TransferToIncinerator);
    }

    public IEnumerator ToProcessBurn()
    {
        if (BurnPool is not { } pit)
            yield break;

        ShowUnloading(true);
        // The whole load goes in at once, so Burn needs no loop for a remainder.
        pit.AddTrashs(currLoad);
        currLoad = 0;
        yield return Wait.Seconds(BurnDumpSeconds);
        ShowUnloading(false);
    }

    public IEnumerator NavToParkingByBurn()
    {
        yield return ExitGarage();
        SetParkingToGarage();
        yield return Drive(NavgationType.TransferIncineratorToGarage);
    }

    private IEnumerator Bury()
    {
        // The wait for a pit comes before loading, so the crates stay on their stacker until there
        // is somewhere to take them.
        yield return CheckLandfill();
        yield return TakeTrash();
        yield return ExitGarage();
        yield return NavToLandfill();
        yield return ToProcessDump();
        // With a load of 30 and room for 20, the truck returns to the start with 10 and waits for
        // a pit again.
        while (currLoad > 0)
        {
            yield return NavToStartByDump();
            yield return CheckLandfill();
            yield return NavToLandfill();
            yield return ToProcessDump();
        }

        yield return NavToParkingByDump();
    }

    private IEnumerator Burn()
    {
        yield return TakeTrash();
        yield return ExitGarage();
        yield return NavToBurn();
        yield return ToProcessBurn();
        yield return NavToParkingByBurn();
    }

    private void ShowUnloading(bool isUnload) => animatorHelper.SetAnimatorBool(VehicleAnimation.IsUnload, isUnload);
}
