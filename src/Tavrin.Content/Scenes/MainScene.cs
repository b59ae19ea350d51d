using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The plant's yard: the baling hall, its forecourt and the road that runs round them.</summary>
public static class MainScene
{
    private const float RoadX = 20f;
    private const float RoadZ = 16f;
    private const float Bend = 7f;
    private const float Verge = LaneWidth + 1.4f;

    private static readonly Vector3 HallCentre = new(4f, 0f, 4.5f);
    private static readonly Rect Land = new(-70f, -70f, 140f, 140f);

    public static IEnumerable<SceneObject> Build()
    {
        var route = new SceneObject("Route");
        var innerLane = SplineCurve.Rounded(Bend - LaneWidth / 2f, Loop(-LaneWidth / 2f).InSpace());
        Spline spline = route.Add(new Spline { Curve = innerLane });
        SceneObject truck = Vehicles.TrashTruck(Tier.Two).Build("Truck");
        truck.Add(new SplineDriver { Route = spline, Progress = 0.02f });

        SceneObject ui = Widgets.UiRoot();
        return
        [
            // Managers stand first: one that is used before its object is created is never updated.
            Holding<Main>(),
            Holding<GameTime>(),
            WorldManager(),
            Holding<DataSaveManager>(),
            GameTexts.Manager(),
            Sounds.Manager(),
            Holding<ResourcesBuilder>(),
            Holding<EffectHelp>(),
            ui,
            CameraRigs.Build(ui.GetInChildren<Camera>(includeInactive: true)!),
            HudTemplates.Manager(),
            TownMap.Manager(),
            .. PlantBuilder.Build(),

            .. DebugOverlays.Build(),
            Stage.Sun(),
            Lawn(Land.Width, Land.Height).Build("Lawn"),
            Roads().Build("Roads"),
            Forecourt().Build("Forecourt"),
            BalingHall().At(HallCentre).Build("Hall"),
            .. Tier.All.Select(Baler),
            .. Greenery(),
            route,
            truck,
            Holding<WelcomeOpener>(),
        ];
    }

    private static SceneObject WorldManager()
    {
        var world = new SceneObject(nameof(GameWorld));
        return world.Add(new GameWorld { offlineReward = world.Add<OfflineReward>() }).Object;
    }

    /// <summary>An object for one component with its default settings, named after its class.</summary>
    private static SceneObject Holding<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>().Object;

    /// <summary>Clockwise from the middle of the near side, a distance outside the road's centre line.</summary>
    private static Polyline Loop(float outwards)
    {
        (float x, float z) = (RoadX + outwards, RoadZ + outwards);
        return new((0f, -z), (-x, -z), (-x, z), (x, z), (x, -z), (0f, -z));
    }

    private static Model Roads()
    {
        float reach = JunctionReach();
        var ring = new Polyline((-reach, -RoadZ), (-RoadX, -RoadZ), (-RoadX, RoadZ), (RoadX, RoadZ), (RoadX, -RoadZ),
            (reach, -RoadZ));
        return Group(
            Road(ring.Rounded(Bend)),
            Junction().At(z: -RoadZ),
            Road(new((0f, -RoadZ - reach), (0f, Land.Min.Y))),
            Crossing().At(z: -RoadZ - reach - 1.5f),
            Arrow().Turn(-90f).AtEach((-4f, LaneWidth / 2f - RoadZ), (5f, LaneWidth / 2f - RoadZ)),
            Lamp().AtEach((-7f, -RoadZ - 4.2f), (7f, -RoadZ - 4.2f)),
            Lamp().Turn(90f).AtEach((-RoadX - 4.2f, -8f), (-RoadX - 4.2f, 4f)),
            Fence(new Polyline((-5f, -RoadZ - 6f), (-RoadX - 6f, -RoadZ - 6f), (-RoadX - 6f, RoadZ + 6f),
                (RoadX + 6f, RoadZ + 6f), (RoadX + 6f, -RoadZ - 6f), (5f, -RoadZ - 6f)).Rounded(Bend + 3f))).Static();
    }

    private static Model Forecourt() => Group(
        Paving(2f * RoadX - LaneWidth - 1f, 2f * RoadZ - LaneWidth - 1f),
        ParkingBay(color: Palette.Safety).Turn(180f).At(-10f, 0f, -8f).Row(3, x: 3.2f),
        Vehicles.TrashTruck(Tier.One.In(Palette.Plastic)).Turn(180f).At(-13.2f, 0f, -7.7f),
        Vehicles.TrashTruck(Tier.Three.In(Palette.Paper)).Turn(180f).At(-6.8f, 0f, -7.7f),
        Container(Palette.Red).At(-14f, 0f, 6f),
        Container(Palette.Paper).At(-11.2f, 0f, 6.5f),
        Skip().Turn(90f).At(-12.5f, 0f, -0.5f),
        Skip(Palette.Plant).Turn(90f).At(11.5f, 0f, -9f),
        Group(new[] { Palette.Paper, Palette.Plastic, Palette.Glass, Palette.Metals }
            .Select((color, i) => Bin(color).At(-3.6f + i, 0f, -2.6f))),
        Barrel().AtEach((-8f, 0.5f), (-7.3f, 0.2f)),
        Barrel(Palette.Red).At(-7.8f, 0f, -0.3f),
        TrafficCone().AtEach((-0.9f, -6.4f), (0.9f, -6.2f), (0.1f, -5f)),
        Bollard().At(HallCentre.X, 0f, -2.4f).Row(2, x: 5f),
        Group(Pallet(), Crate().OnTop()).AtEach((6f, -6.5f), (7.5f, -6.7f)),
        Pallet().Repeat(4, y: 0.15f).Turn(15f).At(6.4f, 0f, -8.4f),
        GarbageBag().AtEach((9f, -10.2f), (9.7f, -10.7f)),
        Drain().At(0f, 0f, -6f)).Static();

    private static Model BalingHall() => Group(
        Hall(20f, 12f),
        Stack(Palette.Cardboard).At(-7.5f, 0f, 4.4f).Row(2, x: 1.4f),
        Stack(Palette.Window).At(7.6f, 0f, -4.2f).Row(2, x: 1.4f),
        Stack(Palette.White).At(-4.6f, 0f, 4.4f)).Static();

    private static Model Stack(Color material) =>
        Group(Pallet(), Bale(material).OnTop(), Bale(material).Turn(90f).OnTop());

    private static SceneObject Baler(Tier tier)
    {
        Color hue = tier.Pick(Palette.Plastic, Palette.Paper, Palette.Plant);
        SceneObject baler = Machines.Baler(tier.In(hue)).Build($"Baler{tier.Number}");
        baler.Transform.LocalPosition =
            HallCentre + tier.Pick<Vector3>(new(-6f, 0f, -2f), new(1f, 0f, -2.2f), new(2.5f, 0f, 3f));
        baler.Add(new AnimatorSwitch { Parameter = Working });
        return baler;
    }

    /// <summary>In squares, so that those out of view are not drawn.</summary>
    private static IEnumerable<SceneObject> Greenery()
    {
        const int Squares = 7;
        float side = Land.Width / Squares;
        Model[] trees = [.. Enumerable.Range(0, 8).Select(Tree), Cherry(), Bush(), Rock()];
        Model[] small = [Tuft(), Tuft(), Tuft(), Flowers(), Flowers(Palette.Pink), Bush().Scale(0.7f)];
        for (int i = 0; i < Squares * Squares; i++)
        {
            var square = new Rect(Land.Min.X + i % Squares * side, Land.Min.Y + i / Squares * side, side, side);
            yield return Group(
                Planting.Scatter(square, 5f, i, place => IsClear(place, Verge + 3.5f), trees),
                Planting.Scatter(square, 4f, i + 1, place => IsClear(place, Verge), small)).Static()
                    .Build($"Greenery{i}");
        }
    }

    private static bool IsClear(Vector2 place, float margin) =>
        (MathF.Abs(place.X) > RoadX + margin || MathF.Abs(place.Y) > RoadZ + margin)
        && (place.Y > 0f || MathF.Abs(place.X) > margin);
}
