/*
 * Sets up the facilities that garbage meets first and ties them to the plant's configuration.
 * AddTo places the weighbridge, the crane and then the stations; Reshape, Beam and Point give them
 * their tap boxes, sensors and named points, in the facility's own axes. IncinerationLine uses
 * Point as well. The configuration's trash pools and the drum screen's placeholder are read here,
 * so both must exist before AddTo is called.
 */
namespace Tavrin.Content;

/// <summary>Places what handles garbage before it is sorted: the weighbridge, the crane and the pre-sort stations.</summary>
internal static class Intake
{
    /// <summary>The boxes of a station look like this material.</summary>
    private const int Cartons = 16;

    private const float BoxScale = 0.6f;

    public static void AddTo(PlantBuilder plant)
    {
        AddWeighbridge(plant);
        AddCrane(plant);
        for (int number = 0; number < SitePlan.PreSortStations.Length; number++)
            AddStation(plant, number);
    }

    private static void AddWeighbridge(PlantBuilder plant)
    {
        // The unit size is only a start, which Reshape replaces below.
        Weighbridge scale = plant.Facility<Weighbridge>(Weighbridges.Id, SitePlan.Weighbridge, 0f, Vector3.One);

        // The booth and the display answer taps; the deck is left to the truck on it.
        Reshape(scale, new(0.5f, 1.6f, Weighbridges.BoothZ), new(Weighbridges.DeckLength - 1f, 3.2f, 2.4f));
        // The beam starts half its length south of the origin and looks north, so it spans the
        // deck and 0.2 more on either side.
        scale.raySensor = Beam(scale, Weighbridges.DeckWidth + 0.4f, height: 1f, Layers.Vehicles);
        scale.workerPos = Point(scale, "Worker", new(-0.5f, 0f, Weighbridges.BoothZ - 1.2f), yaw: 180f);
        plant.Configuration.weighbridge = scale;
    }

    private static void AddCrane(PlantBuilder plant)
    {
        ZhuazhuajiPoint crane = plant.Facility<ZhuazhuajiPoint>(ClawCranes.Id, SitePlan.Pits[0], 0f, Vector3.One);
        // The crane stands at the first pit, but its tap box follows the runway along the south
        // rail, up at the runway's height.
        Reshape(
            crane, new(ClawCranes.RunwayMiddle, ClawCranes.RunwayHeight, ClawCranes.SouthRail),
            new(ClawCranes.RunwayLength, 1f, 1f));
        // A copy as of now: pools added to the configuration later would not reach the crane.
        crane.trashPools = [.. plant.Configuration.TrashPools];
        crane.lookAtTransform = Point(crane, "LookAt", new(0f, ClawCranes.RunwayHeight / 2f, SitePlan.PitToMachine / 2f));
        // Runs from the last pit to the first, starting one unit west of the former and ending one
        // unit east of the latter.
        plant.Configuration.trashPoolTrack = plant.Path(
            SplineCurve.Line(Polyline.Lift(SitePlan.Pits[^1]) - Axis.X, Polyline.Lift(SitePlan.Pits[0]) + Axis.X));
    }

    private static void AddStation(PlantBuilder plant, int number)
    {
        PreSort station = plant.Facility<PreSort>(
            SortingStations.Id(number), SitePlan.PreSortStations[number], 0f, new(3.3f, 2f, 5.4f));
        // The id does not depend on the station's number, so the stations share a single
        // placeholder.
        station.conveyorMachinePlaceholder = plant.Get<ConveyorMachinePlaceholder>(Factory.CalculateId(
            FactoryType.WasteRecycling, FactoryAreaType.PreSorting, FactoryFacilityType.DrumScreen,
            FactoryFacilityNumber.No0));
        station.workPoint = Point(station, "WorkPoint", SortingStations.Stand, yaw: 180f);
        station.hudPoint = Point(station, "HudPoint", SortingStations.StackFloor + Axis.Y * 1.4f);
        // Half a piece above the belt, so that the beam meets goods at mid-height, and 0.9 to
        // either side of the station's origin.
        station.raySensor = Beam(station, 1.8f, SitePlan.BeltHeight + Goods.Size / 2f, Layers.Goods);

        // The stack stays active, since it is restored before the station learns that it is open.
        Transform stack = Point(station, "Boxes", SortingStations.StackFloor);
        // Shrinks whatever is parented under the stack: a box one unit wide shows 0.6 wide.
        stack.LocalScale = new Vector3(BoxScale);
        station.stacker = stack.Object.Add(new BoxStacker
        {
            materialId = Cartons,
            stackAreaSize = new(4f, 2f, 3f),
            startPointOption = BoxStacker.StartPoint.TopRight,
            primaryAxis = BoxStacker.AxisPriority.X,
            secondaryAxis = BoxStacker.AxisPriority.Z,
            tertiaryAxis = BoxStacker.AxisPriority.Y,
        });
        station.unlockNode = Shapes.Stripes(3f, 0.2f).At(0f, 0.06f, SortingStations.StackFloor.Z - 1.2f)
            .Shadowless().Build("Open");
        station.Object.With(station.unlockNode);
    }

    /// <summary>A sensor that looks north across a facility's origin.</summary>
    private static RaySensor Beam(FactoryFacility facility, float length, float height, int layer) =>
        Point(facility, "Sensor", new(0f, height, -length / 2f)).Object
            .Add(new RaySensor { rayDistance = length, layerMask = LayerMask.Of(layer) });

    /// <summary>
    /// The pose is set while the point has no parent, so it counts from the facility once the point
    /// hangs there. Set as a world pose after With, it would put the point near the site's origin
    /// instead.
    /// </summary>
    internal static Transform Point(FactoryFacility facility, string name, Vector3 at, float yaw = 0f)
    {
        var point = new SceneObject(name);
        point.Transform.SetPositionAndRotation(at, Rotations.Yaw(yaw));
        facility.Object.With(point);
        return point.Transform;
    }

    /// <summary>
    /// Needs a BoxCollider already on the facility, and overwrites both its centre and its size.
    /// </summary>
    private static void Reshape(FactoryFacility facility, Vector3 centre, Vector3 size)
    {
        BoxCollider tapBox = facility.Object.Require<BoxCollider>();
        (tapBox.Center, tapBox.Size) = (centre, size);
    }
}
