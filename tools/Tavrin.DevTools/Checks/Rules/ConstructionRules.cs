/*
 * Holds the building phases of factories, areas and facilities against the prices and levels that
 * their own rows show. Check tests the phase rows by themselves, then sends factories and areas
 * through CheckSite, while facilities get two rules of their own. HasPhases comes first in both
 * paths: it reports faults in the shape of the phases and answers true only when rows 0 and 1
 * exist, which the indexing after it needs.
 */
namespace Tavrin.DevTools;

/// <summary>A building site charges what it shows, can always be started, and is done within minutes.</summary>
public sealed class ConstructionRules : ContentRules
{
    // Building goes on only while the game runs.
    private const int LongestMinutes = 15;

    protected override void Check()
    {
        foreach (BuildingPhaseConfig row in Tables.All<BuildingPhaseConfig>())
        {
            Ids<ItemConfig>(row, row.needItem);
            Parallel(row, row.needItem, row.num);
            Ids<ItemConfig>(row, row.award);
            Parallel(row, row.award, row.awardNum);
        }

        foreach (FactoryConfig row in Tables.All<FactoryConfig>())
        {
            Require(row.id == Plant.FirstFactory || row.unlock_phase.Length > 0, row, "a factory opens only by phases");
            CheckSite(row, row.unlock_phase, row.unlock_Items, row.unlock_level);
        }

        foreach (AreaConfig row in Tables.All<AreaConfig>())
            CheckSite(row, row.unlock_phase, row.unlock_Items, row.unlock_level);

        // The filter also reports, because HasPhases records its faults as it is asked.
        foreach (FacilityConfig row in Tables.All<FacilityConfig>().Where(row => HasPhases(row, row.unlock_phase)))
        {
            // Nothing would start the phase after an award, and the panel has charged level 1's cost already.
            Require(row.unlock_phase[..^1].All(phase => phase.award.Length == 0), row, "only its last phase may award");
            Require(row.unlock_phase[1].num.Sum() == 0, row, "its price belongs in level 1, not in phase 1");
        }
    }

    private void CheckSite(BaseConfig site, BuildingPhaseConfig[] phases, int[] shownPrice, int shownLevel)
    {
        if (!HasPhases(site, phases))
            return;

        // Both sides are sorted, so the price may list its items in another order but must match
        // in each id and count.
        bool isSamePrice = Tables.Pairs(shownPrice).Order().SequenceEqual(Price(phases[1]).Order());
        Require(isSamePrice, site, "unlock_Items is not phase 1's price");
        Require(shownLevel == phases[1].levelRequire, site, "unlock_level is not phase 1's levelRequire");

        // Finishing at once skips the later phases and their prices.
        Require(Gold(phases[1]) >= phases.Skip(2).Sum(Gold), site, "most of its price comes after phase 1");
    }

    private bool HasPhases(BaseConfig site, BuildingPhaseConfig[] phases)
    {
        // No phases at all is allowed and stays silent, while a single one is a fault. Both answer
        // false.
        if (phases.Length == 0 || !Require(phases.Length >= 2, site, "it has a row 0 but no phase 1"))
            return false;

        Require(phases[0].levelRequire == phases[1].levelRequire, site, "phase rows 0 and 1 ask different levels");
        Require(phases[0].time == 0 && phases.Skip(1).All(phase => phase.time > 0), site, "only row 0 takes no time");
        // Phase times are in seconds, so a total of 900 passes and 901 is reported.
        Require(phases.Sum(phase => phase.time) <= LongestMinutes * 60, site, $"it takes over {LongestMinutes} minutes");
        return true;
    }

    /// <summary>
    /// Zip stops at the shorter list, so a count or item without a partner is left out of the
    /// price.
    /// </summary>
    private static IEnumerable<(int Id, int Count)> Price(BuildingPhaseConfig phase) => phase.needItem.Zip(phase.num);

    /// <summary>
    /// Counts are widened before they are added, so large prices cannot overflow an int.
    /// </summary>
    private static long Gold(BuildingPhaseConfig phase) =>
        Price(phase).Where(item => item.Id == ItemId.Gold).Sum(item => (long)item.Count);
}
