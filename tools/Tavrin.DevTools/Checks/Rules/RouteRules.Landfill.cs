/*
 * Checks that the roads of the landfill form closed rounds for trucks and dozers. CheckLandfill
 * fetches five routes, tests them against each other and the parking spaces, and then has Enters
 * and Leaves test how each pit joins them.
 */
using Leg = Tavrin.Game.Vehicle.NavDestination;

namespace Tavrin.DevTools;

public sealed partial class RouteRules
{
    private void CheckLandfill(Func<NavgationType, List<Leg>?> route)
    {
        List<Landfill> pits = Blueprints.InPlant<LandfillHelp>().Single().landfills;
        foreach (LandfillConfig row in Tables.All<LandfillConfig>())
            Require(row.width <= pits.Count, row, "it opens more pits than the landfill has");

        // The checks below compare the routes with one another, so they run only if all five
        // exist.
        if (route(NavgationType.TransferToLandfill) is not { } wayIn
            || route(NavgationType.TransferLandfillToStart) is not { } again
            || route(NavgationType.TransferLandfillToGarage) is not { } home
            || route(NavgationType.DozerToLandfill) is not { } dozerIn
            || route(NavgationType.DozerLeaveLandfill) is not { } dozerHome)
            return;

        // A truck that goes round again continues on the way in, so the return must end on its
        // first leg.
        Require(IsOn(wayIn[0], EndOf(again[^1])), "the landfill", "the way round again ends off the way in");
        foreach (TransferTruckParkingSpace space in Blueprints.InPlant<TransferTruckParkingSpace>())
        {
            Vector3 mouth = Mouth(space.Garage);
            Require(IsOn(wayIn[0], mouth) && IsOn(home[^1], mouth), $"{space}", "its bay is off the landfill's round");
        }

        foreach (DozerParkingSpace space in Blueprints.InPlant<DozerParkingSpace>())
        {
            Vector3 stand = space.Transform.Position;
            Require(IsOn(dozerIn[0], stand) && IsOn(dozerHome[^1], stand), $"{space}", "it is off the dozer's round");
        }

        foreach (Landfill pit in pits)
        {
            Enters(pit, nameof(pit.truckIn), wayIn, pit.truckIn);
            Enters(pit, nameof(pit.dozerIn), dozerIn, pit.dozerIn);
            // A truck leaves the pit either for another round or for the garage, so its exit must
            // end on the first leg of both roads. The dozer has only one way home.
            Leaves(pit, nameof(pit.truckOut), pit.truckOut, again, home);
            Leaves(pit, nameof(pit.dozerOut), pit.dozerOut, dozerHome);
        }
    }

    /// <summary>
    /// The entry may start anywhere on the road's last leg, but it must end within Gap of the point
    /// where the heap's line starts.
    /// </summary>
    private void Enters(Landfill pit, string name, List<Leg> road, Leg entry) => Require(
        IsOn(road[^1], entry.Spline.PointAt(0f))
        && Vector3.Distance(EndOf(entry), pit.dustHeapLine.Spline.PointAt(0f)) <= Gap,
        $"{pit}",
        $"its {name} does not join the road to the start of its heap");

    /// <summary>
    /// The heap's line has to end on the exit, and the exit's own end has to lie on the first leg
    /// of each road given.
    /// </summary>
    private void Leaves(Landfill pit, string name, Leg exit, params List<Leg>[] roads)
    {
        Require(IsOn(exit, EndOf(pit.dustHeapLine)), $"{pit}", $"its heap ends off its {name}");
        Require(roads.All(road => IsOn(road[0], EndOf(exit))), $"{pit}", $"its {name} ends off the road");
    }
}
