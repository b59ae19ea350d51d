/*
 * Checks that a new player can start earning, then that everything can be brought to its top
 * level. CheckStart looks at what the first login opens and at the community areas. Check then
 * builds one Reach and requires the last player level of it before CheckTop compares the reached
 * level of each row with its highest.
 */
using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.DevTools;

/// <summary>The plant earns from the first login on, and every level of everything can be reached from there.</summary>
public sealed class ProgressRules : ContentRules
{
    private static readonly FactoryFacilityType[] NeededByTheFirstLoads =
    [
        TrashTruckSpace, FactoryFacilityType.Weighbridge, HouseholdWastePit, ClawCrane, Feeder, ResidueSorter, ResidueBaler,
        TransferTruckSpace, LandfillLane, FactoryFacilityType.LandfillPool, DozerSpace,
    ];

    protected override void Check()
    {
        CheckStart();

        var reach = new Reach();
        int top = Tables.All<GameLevelConfig>().Length;
        // The last reachable level may have no row. The 0 is used only in the message.
        int needed = Tables.Find<GameLevelConfig>(reach.PlayerLevel)?.exp ?? 0;
        string stop = $"the player stops at level {reach.PlayerLevel} of {top}, with {reach.Exp} of {needed} experience";

        // All that lies beyond would be reported too.
        if (!Require(reach.PlayerLevel >= top, nameof(GameLevelConfig), stop))
            return;

        CheckTop<FactoryConfig>(reach, _ => 1);
        CheckTop<AreaConfig>(reach, row => row.levels.Length);
        // Facility levels count from 0, so five entries mean a top level of 4, whereas an area
        // with five entries must reach 5.
        CheckTop<FacilityConfig>(reach, row => row.levels.Length - 1);
        // A worker with fewer than two numbers in unlockCost gets a top of 0, so it passes without
        // being reached.
        CheckTop<WorkerResConfig>(reach, row => row.unlockCost.Length < 2 ? 0 : row.levels.Length - 1);
        CheckTop<CommunityAreaConfig>(reach, _ => 1);
    }

    private void CheckStart()
    {
        // The set holds area ids as well as facility ids, so one lookup can tell whether a
        // facility's area is open too.
        HashSet<int> open = Unlocks.OpenedBy(Unlocks.FirstLoginAreas);
        foreach (FactoryFacilityType kind in NeededByTheFirstLoads)
        {
            Require(
                open.Any(id => Factory.Split(id).Kind == kind && open.Contains(Factory.GetAreaIdByFacility(id))),
                "First login",
                $"it opens no {kind} with its area");
        }

        // Whatever has a price can be put out of reach by spending the first gold on something else.
        Require(
            Tables.All<CommunityAreaConfig>().Any(
                row => row.unlockLevel <= 1 && Tables.Pairs(row.needItem).All(item => item.Count == 0)),
            "First login",
            "no community area is free, so the player can be left without garbage");
    }

    private void CheckTop<T>(Reach reach, Func<T, int> top)
        where T : BaseConfig, new()
    {
        foreach (T row in Tables.All<T>())
        {
            int reached = reach.LevelOf(row);
            Require(reached >= top(row), row, $"it gets no further than level {reached} of {top(row)}");
        }
    }
}
