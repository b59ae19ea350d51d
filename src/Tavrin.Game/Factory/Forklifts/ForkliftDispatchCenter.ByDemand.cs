/*
 * Sends forklifts by weighing the crates at a machine's stack against the capacity already heading
 * there. CheckStacker walks the table of pairs, and DistributionForklift books free forklifts
 * through Distribution. That call also fills dispatchMap, from which the next count starts.
 */
namespace Tavrin.Game;

// Another way to dispatch, which the game does not use: as many forklifts to a stack as its crates call for.
public sealed partial class ForkliftDispatchCenter
{
    public void CheckStacker()
    {
        foreach (DistributionConfiguration pair in distributionConfigurations)
        {
            if (TakesMore(pair.Target) && !pair.From.IsStackEmpty())
                DistributionForklift(pair.Facility, pair.Target);
        }
    }

    public void DistributionForklift(ConveyorMachinePlaceholder facility, StorageStacker target)
    {
        BoxStacker source = facility.BoxStacker!;
        List<Forklift> sent = dispatchMap.GetValueOrDefault(source) ?? [];
        int waiting = source.GetBoxCount();
        // Forklifts that have yet to lift count at full capacity. Loaded ones are left out,
        // because Take has already removed their boxes from the source's count.
        int coming = sent.Where(forklift => !forklift.IsTaked).Sum(forklift => forklift.GetMaxBoxesCount());
        if (coming >= waiting)
            return;

        int total = coming + sent.Where(forklift => forklift.IsTaked).Sum(forklift => forklift.GetTakedCount());
        // With 10 crates, 4 boxes per forklift, none sent and ample room, total goes 4, 8, 12, so
        // three forklifts are booked.
        while (total < target.GetRemainingSpace() && GetEmptyForklift(facility, target) is { } free)
        {
            Distribution(facility, target, free);
            total += free.GetMaxBoxesCount();
            if (total >= waiting)
                return;
        }
    }

    public Forklift? GetEmptyForklift(ConveyorMachinePlaceholder facility, StorageStacker target) =>
        forklifts.Find(forklift => forklift is { IsTaked: false, HasConfiguration: false }
            && forklift.ContainFacility(facility.Id) && forklift.IsStackEmpty());
}
