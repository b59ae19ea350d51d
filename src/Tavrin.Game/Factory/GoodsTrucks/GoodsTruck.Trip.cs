namespace Tavrin.Game;

public sealed partial class GoodsTruck
{
    /// <summary>The whole delivery, up to the empty truck at the factory's gate.</summary>
    public IEnumerator ToProcessTrash()
    {
        yield return TakeTrash();
        yield return ExitGarage();
        yield return NavToTargetFactory();
        yield return ToSupplyGoods();
    }

    public IEnumerator TakeTrash()
    {
        StorageStacker[] stacks = [.. (truckConfig?.storage ?? []).Select(StockOf).OfType<StorageStacker>()];
        yield return null;

        GameData data = GameData.Instance;
        foreach (StorageStacker stack in stacks)
        {
            int count = Math.Min(GetRemainingSpace(), stack.GetBoxCount());
            if (count <= 0)
                continue;

            stack.Dequeue(count);
            data.SetStorageStackerData(stack.configMaterialId, data.GetStorageStackerData(stack.configMaterialId) - count);
            currLoad += count;
        }
    }

    public IEnumerator NavToTargetFactory() =>
        Drive(ByFactory(NavgationType.GoodsTruckToPaperFactory, NavgationType.GoodsTruckToPlasticFactory));

    public IEnumerator ToSupplyGoods()
    {
        if (Factory is not ISupplyGoods customer)
            yield break;

        while (!customer.CheckCanSupplyGoods(currLoad))
            yield return null;
        animatorHelper.SetAnimatorTrigger(VehicleAnimation.IsUnload);
        yield return Wait.Seconds(animatorHelper.GetAnimLength(UnloadClip));

        // The room may have been taken meanwhile, and a load that is refused would be lost.
        while (!customer.CheckCanSupplyGoods(currLoad))
            yield return null;
        customer.SupplyGoods(currLoad);
        currLoad = 0;
    }

    public IEnumerator GotoWasteFactory() => NavToParking();

    public IEnumerator NavToParking()
    {
        SetParkingToGarage();
        yield return Drive(
            ByFactory(NavgationType.GoodsTruckPaperToWasteFactory, NavgationType.GoodsTruckPlasticToWasteFactory));
    }

    /// <summary>
    /// Waits for the incineration pit's bay, and takes it, if the truck is the waste plant's; a truck of another
    /// factory has no load for the pit and ends at once.
    /// </summary>
    public IEnumerator CheckTrashBurnPool() =>
        TakeBayWhenFree((Factory as WasteRecyclingFactory)?.Configuration.BurnHelp.TrashBurnPool.GetGarage());

    private NavgationType ByFactory(NavgationType paper, NavgationType plastic) => Factory?.factoryType switch
    {
        FactoryType.Paper => paper,
        FactoryType.Plastic => plastic,
        _ => NavgationType.None,
    };
}
