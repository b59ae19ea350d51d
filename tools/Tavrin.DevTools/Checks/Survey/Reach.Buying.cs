/*
 * Decides which rows can be had at the current shoppingLevel and raises them. The constructor
 * repeats BuyWhatIsOffered until a pass adds nothing to earliest, so a row refused in one pass
 * gets another chance once its prerequisites are open. Locked factories, areas and facilities go
 * through Offer to Open, which follows their links.
 */
namespace Tavrin.DevTools;

// The conditions that the screens set, prices aside.
internal sealed partial class Reach
{
    private static BaseConfig? Site(int id) =>
        Tables.Find<FacilityConfig>(id) ?? Tables.Find<AreaConfig>(id) ?? (BaseConfig?)Tables.Find<FactoryConfig>(id);

    private void BuyWhatIsOffered()
    {
        foreach (FactoryConfig factory in Tables.All<FactoryConfig>())
            Offer(factory.id, factory.unlock_level, factory.unlock_phase);
        Array.ForEach(Tables.All<AreaConfig>(), Buy);
        Array.ForEach(Tables.All<FacilityConfig>(), Buy);
        Array.ForEach(Tables.All<WorkerResConfig>(), Buy);
        Array.ForEach(Tables.All<CommunityAreaConfig>(), Buy);
    }

    private void Buy(AreaConfig area)
    {
        int level = LevelOf(area);
        if (level == 0)
        {
            Offer(area.id, area.unlock_level, area.unlock_phase);
        }
        else if (level < area.levels.Length && areaExp[area.id] >= area.levels[level - 1].exp)
        {
            // The row at level - 1 holds the cost of leaving that level, and any surplus stays:
            // with 30 experience and a cost of 20, level 1 becomes 2 and 10 is left.
            areaExp[area.id] -= area.levels[level - 1].exp;
            gains.Add(area.levels[Raise(area) - 1].addGameExp);
        }
    }

    private void Buy(FacilityConfig facility)
    {
        // Rows are indexed by the level itself here, so three rows end at level 2.
        int next = LevelOf(facility) + 1;
        int areaLevel = LevelOf(Site(Factory.GetAreaIdByFacility(facility.id)));
        if (next >= facility.levels.Length || areaLevel < Math.Max(1, facility.levels[next].needAreaLv))
            return;

        // A locked facility that another one links to is not offered; it waits for a link to open
        // it.
        if (next > 1)
            AddAreaExp(facility, Raise(facility));
        else if (Unlocks.MainOf(facility.id) == 0)
            Offer(facility.id, 0, facility.unlock_phase);
    }

    private void Buy(WorkerResConfig worker)
    {
        int level = LevelOf(worker);
        int areaLevel = LevelOf(Site(worker.workerArea));
        if (worker.unlockCost.Length < 2 || level >= worker.levels.Length - 1)
            return;

        bool offered = level == 0
            ? areaLevel >= worker.unlockAreaLv && worker.unlockArea.All(IsOpen)
            : areaLevel >= worker.levels[level - 1].needAreaLv;
        if (offered)
            gains.Add(worker.levels[Raise(worker) - 1].addGameExp);
    }

    private void Buy(CommunityAreaConfig community)
    {
        if (LevelOf(community) > 0 || community.unlockLevel > shoppingLevel)
            return;

        Raise(community);
        gains.Add(community.addGameExp);
    }

    private void Offer(int id, int playerLevel, BuildingPhaseConfig[] phases)
    {
        if (playerLevel <= shoppingLevel && phases.All(phase => phase.levelRequire <= shoppingLevel)
            && Unlocks.Before(id).All(IsOpen))
        {
            Open(id);
        }
    }

    /// <summary>
    /// An id found in no table counts as closed, so a prerequisite with such an id blocks the
    /// offer.
    /// </summary>
    private bool IsOpen(int id) => LevelOf(Site(id)) > 0;

    private void Open(int id)
    {
        // Stopping at what is already open also ends links that run in a circle, since Raise comes
        // before they are followed.
        if (Site(id) is not { } site || IsOpen(id))
            return;

        Raise(site);
        if (site is AreaConfig area)
        {
            // The entry must exist before the links open facilities in this area, or AddAreaExp
            // would drop their experience.
            areaExp[id] = 0;
            gains.Add(area.addGameExp);
        }
        else if (site is FacilityConfig { levels.Length: > 0 } facility)
        {
            AddAreaExp(facility, row: 0);
        }

        Array.ForEach(Unlocks.LinksOf(id), Open);
    }

    // Experience for an area that is still locked is lost.
    private void AddAreaExp(FacilityConfig facility, int row)
    {
        int area = Factory.GetAreaIdByFacility(facility.id);
        if (areaExp.ContainsKey(area))
            areaExp[area] += facility.levels[row].areaExp;
    }
}
