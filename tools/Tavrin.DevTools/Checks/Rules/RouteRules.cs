/*
 * Reports where the plant scene's vehicle splines do not lead on to one another. Check reads the
 * route table from the one FactoryManager, tests each route leg by leg, then passes named routes
 * on for the trash round, the landfill and the deliveries between bays. Joins are judged by IsOn,
 * with EndOf and Mouth giving the points to test. CheckTrashRound also samples the roads with
 * Places, so that Meets can compare an incoming truck's outline and rays with the outgoing lane.
 */
using Leg = Tavrin.Game.Vehicle.NavDestination;

namespace Tavrin.DevTools;

/// <summary>
/// Routes and bays join, for a vehicle jumps to the nearest point of its next leg however far that is; and trash
/// trucks on their way in, which stop for any truck they see, never see one on its way out.
/// </summary>
public sealed partial class RouteRules : ContentRules
{
    /// <summary>How far a vehicle may jump without the eye catching it.</summary>
    private const float Gap = 0.3f;

    /// <summary>
    /// Places divides a spline's length by this to get its number of steps. A smaller value finds
    /// narrower meetings but gives Meets more pairs of points to compare.
    /// </summary>
    private const float Grain = 0.5f;

    protected override void Check()
    {
        NavgationConfig[] routes = Blueprints.InPlant<FactoryManager>().Single().navgationConfigs;
        foreach ((NavgationType type, List<Leg> legs) in routes)
        {
            // Route below takes the first entry of a type, so a second one would never be reached
            // through it.
            Require(routes.Count(route => route.Type == type) == 1, $"route {type}", "it is listed twice");
            // Zipping the list with itself shifted by one pairs legs 0-1, 1-2 and so on; a route
            // of a single leg has nothing to join.
            foreach ((Leg leg, Leg next) in legs.Zip(legs.Skip(1)))
                Require(IsOn(next, EndOf(leg)), $"route {type}", "a leg ends off the next one");
        }

        // The lookups stop at the first route that is missing, and the round is checked only when
        // all three are there.
        if (Route(NavgationType.ToFactory) is { } wayIn && Route(NavgationType.TrashTruckInnerRoad) is { } yard
            && Route(NavgationType.ToCommunity) is { } wayOut)
            CheckTrashRound(wayIn, yard, wayOut);
        CheckLandfill(Route);

        foreach (GoodsTruckParkingSpace space in Blueprints.InPlant<GoodsTruckParkingSpace>())
        {
            // Every factory type other than Paper takes the plastic routes.
            bool isPaper = space.factoryType == FactoryType.Paper;
            CheckDelivery(
                $"{space}", space.Garage, farBay: null,
                Route(isPaper ? NavgationType.GoodsTruckToPaperFactory : NavgationType.GoodsTruckToPlasticFactory),
                Route(isPaper ? NavgationType.GoodsTruckPaperToWasteFactory : NavgationType.GoodsTruckPlasticToWasteFactory));
        }

        foreach (TrashBurnPool pit in Blueprints.InPlant<TrashBurnPool>())
        {
            // Each pit is tried with each bay, so two pits and three bays make six trips.
            foreach (TransferTruckParkingSpace space in Blueprints.InPlant<TransferTruckParkingSpace>())
            {
                CheckDelivery(
                    $"{space} to {pit}", space.Garage, pit.GetGarage(), Route(NavgationType.TransferToIncinerator),
                    Route(NavgationType.TransferIncineratorToGarage));
            }
        }

        // Gives null for an empty route as well as a missing one, so whoever gets a list may index
        // its first and last legs.
        List<Leg>? Route(NavgationType type)
        {
            List<Leg>? legs = Array.Find(routes, route => route.Type == type)?.NavDestinations;
            return Require(legs is { Count: > 0 }, $"route {type}", "it is missing") ? legs : null;
        }
    }

    /// <summary>A trip from a bay and back, by way of another bay or of the end of the way there.</summary>
    private void CheckDelivery(string subject, Garage home, Garage? farBay, List<Leg>? there, List<Leg>? back)
    {
        // Route has already reported the missing one.
        if (there is null || back is null)
            return;

        // Without a far bay the turning point is the end of the way there itself, so what remains
        // to be tested is whether the way back starts near it.
        Vector3 turn = farBay is null ? EndOf(there[^1]) : Mouth(farBay);
        Require(IsOn(there[0], Mouth(home)) && IsOn(back[^1], Mouth(home)), subject, "its bay is off its routes");
        Require(IsOn(there[^1], turn) && IsOn(back[0], turn), subject, "its routes do not meet where it unloads");
    }

    private void CheckTrashRound(List<Leg> wayIn, List<Leg> yard, List<Leg> wayOut)
    {
        const string Subject = "the trash trucks' round";
        Vector3 scale = EndOf(wayIn[^1]);
        Require(
            Blueprints.InPlant<Weighbridge>().Exists(bridge => Vector3.Distance(bridge.Transform.Position, scale) <= Gap),
            Subject,
            "the way in ends off the weighbridge");
        // The weighbridge is both the end of the way in and the start of the inner road, so one
        // point is held against both.
        Require(IsOn(yard[0], scale), Subject, "the way in ends off the inner road");

        List<TrashPool> pits = [.. Blueprints.InPlant<FactoryConfiguration>().Single().trashPools];
        List<TrashTruckParkingSpace> spaces = Blueprints.InPlant<TrashTruckParkingSpace>();
        foreach (TrashPool pit in pits)
            Require(IsOn(yard[^1], Mouth(pit.Garage)), $"{pit}", "its bay is off the inner road");
        foreach (TrashTruckParkingSpace space in spaces)
        {
            Vector3 mouth = Mouth(space.Garage);
            Require(IsOn(yard[^1], mouth) && IsOn(wayOut[0], mouth), $"{space}", "its bay is off the road home or the way out");
            // A larger T lies further along the road. With the last pit at 0.6, a space at 0.7
            // passes and one at 0.5 fails, since a truck would have to drive back to reach it.
            Require(
                pits.TrueForAll(pit => yard[^1].Spline.NearestT(Mouth(pit.Garage)) < yard[^1].Spline.NearestT(mouth)),
                $"{space}",
                "the one-way road passes it before the last pit");
        }

        // Trucks join the way out at their own bays, so the lane is in use from the bay nearest
        // its start. Min throws on an empty list, so the scene needs at least one space.
        float firstOut = spaces.Min(space => wayOut[0].Spline.NearestT(Mouth(space.Garage)));
        // Only the first leg is cut short at that bay; later legs are sampled over their whole
        // length.
        Vector3[] outbound =
            [.. wayOut.SelectMany((leg, i) => Places(leg.Spline, i == 0 ? firstOut : 0f).Select(leg.Spline.PointAt))];
        IEnumerable<string> owned = Tables.All<TruckConfig>().Select(row => row.res).Distinct();
        foreach (string path in owned.Append(TrashTruckDispatchCenter.AirdropTemplate))
        {
            // A path that gives no template, or one without a TrashTruck, is passed over.
            if (Blueprints.Template(path)?.Get<TrashTruck>() is { } truck)
                Require(!Meets(truck, wayIn, outbound), path, "on its way in it meets the lane of the outgoing trucks");
        }
    }

    /// <summary>Whether a truck's flanks or the ends of its rays come into a lane.</summary>
    private static bool Meets(TrashTruck truck, List<Leg> route, Vector3[] lane)
    {
        Transform body = truck.tractors[0].Transform;
        float halfWidth = Blueprints.Within<BoxCollider>(body.Object).Max(hull => hull.Size.X) / 2f;
        // These are offsets in the body's own space: both flanks and the far end of each ray.
        // Height is dropped so that only distance across the ground counts.
        Vector3[] feelers =
        [
            Vector3.UnitX * halfWidth, -Vector3.UnitX * halfWidth,
            .. truck.raySensors.Select(sensor => body.InverseTransformPoint(Sight.Of(sensor).To) with { Y = 0f }),
        ];
        // Each offset is turned with the road at every sample. The lane is taken to be as wide as
        // this truck: at a half width of 1.2, a point 1.1 from the lane's middle meets it.
        return (from leg in route
                from t in Places(leg.Spline, 0f)
                from feeler in feelers
                select leg.Spline.PointAt(t) + Vector3.Transform(feeler, leg.Spline.RotationAt(t)))
            .Any(point => Array.Exists(lane, middle => Vector3.Distance(point, middle) < halfWidth));
    }

    private static IEnumerable<float> Places(Spline road, float from)
    {
        // The extra step keeps the divisor above zero for a very short spline. A length of 10
        // gives 21 steps and 22 places, both ends included; a later start squeezes the same number
        // into less road.
        int steps = (int)(road.Length / Grain) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => MathX.Lerp(from, 1f, (float)step / steps));
    }

    /// <summary>
    /// A bay's spline is taken to meet the road at its far end, T = 1.
    /// </summary>
    private static Vector3 Mouth(Garage bay) => bay.spline.PointAt(1f);

    /// <summary>
    /// A reversing leg is driven from 1 down to 0, so it ends where its spline begins.
    /// </summary>
    private static Vector3 EndOf(Leg leg) => leg.Spline.PointAt(leg.IsReversing ? 0f : 1f);

    /// <summary>
    /// Any place along the leg will do, not just its start, because a vehicle joins at the nearest
    /// point.
    /// </summary>
    private static bool IsOn(Leg leg, Vector3 point) =>
        Vector3.Distance(leg.Spline.PointAt(leg.Spline.NearestT(point)), point) <= Gap;
}
