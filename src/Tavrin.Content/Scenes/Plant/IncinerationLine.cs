namespace Tavrin.Content;

/// <summary>Places the incinerator's pit, claw and boiler, and the transfer truck's ways there and back.</summary>
public static class IncinerationLine
{
    public static readonly Vector2 Pit = new(50f, 91f);

    /// <summary>The claw's mast has the pit to its south and the boiler's hopper to its west.</summary>
    public static readonly Vector2 Mast = Pit + Vector2.UnitY * BigClaws.Reach;
    public static readonly Vector2 Hopper = Mast - Vector2.UnitX * BigClaws.Reach;

    /// <summary>From the pit's edge to the middle of the truck that tips into it.</summary>
    private const float TippingDistance = 2.9f;

    private static readonly Model Fill = Incinerators.PitFill();

    private static readonly Graph Burning =
        new(nameof(Burning), graph => graph.Loop(new BurnersCheckBurning(), new BurnersToBurning()));

    internal static void AddTo(PlantBuilder plant)
    {
        BurnHelp line = plant.Configuration.BurnHelp;
        line.trashBurnPool = AddPit(plant);

        var claw = plant.Facility<BigZhuazhuajiPoint>(Incinerators.ClawId, Mast, 0f, new(2.4f, 11f, 2.4f));
        claw.lookAtTransform = Intake.Point(claw, "LookAt", new(0f, 5f, -2f));

        line.burners = plant.Facility<Burners>(Incinerators.BoilerId, Hopper, 0f, new(10f, 6f, 5.5f));
        line.burners.Object.Require<BoxCollider>().Center = new(-3.3f, 3f, 0f);
        line.burners.Object.Add(new GraphOwner { Graph = Burning });
        line.burners.lookAtTransform = Intake.Point(line.burners, "LookAt", new(-2f, 3f, 1f));
        line.hudPoint = Intake.Point(line.burners, "HudPoint", new(-5f, 9f, 0f));

        // The truck passes the pit, turns, and backs up to it from the lane that leads home.
        Vector2 mouth = ServiceRoad.Southbound(Pit.Y - ServiceRoad.Bend);
        plant.Route(NavgationType.TransferToIncinerator, TransferYard.WayOut(plant, [.. ServiceRoad.TurnSouth(Pit.Y), mouth]));
        plant.Route(NavgationType.TransferIncineratorToGarage, TransferYard.WayHome(plant, mouth));
    }

    private static TrashBurnPool AddPit(PlantBuilder plant)
    {
        const float Size = Incinerators.PitSize;
        TrashBurnPool pit = plant.Facility<TrashBurnPool>(Incinerators.PitId, Pit, 0f, new(Size, 1.4f, Size));
        Vector2 corner = ServiceRoad.Southbound(Pit.Y);
        pit.garage = pit.Object.Add(new Garage
        {
            spline = ServiceRoad.Lay(
                plant, Pit + Vector2.UnitX * (Size / 2f + TippingDistance), corner, corner - Vector2.UnitY * ServiceRoad.Bend),
        });

        SceneObject fill = Fill.Build(nameof(Fill));
        pit.slider = pit.Object.With(fill).Add(new Slider3D
        {
            model = fill.Transform,
            pitBottom = Intake.Point(pit, "Empty", Axis.Y * Incinerators.EmptyLevel),
            pitTop = Intake.Point(pit, "Full", Axis.Y * Incinerators.FullLevel),
        });
        return pit;
    }
}
