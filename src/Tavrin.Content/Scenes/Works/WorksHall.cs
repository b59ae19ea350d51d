/*
 * Describes a hall as one model, from its painted floor to the mascot outside, using a WorksPlan
 * for the places and a WorksStyle for the colours and the larger props. Describe groups the
 * results of five methods, which share nothing but the plan and the style. Positions go through
 * the plan, which adds the plot's south edge, so the finished model is already where it belongs.
 * Flat layers that overlap are raised by Coat, so that the upper one shows.
 */
using static Tavrin.Content.Plots;
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>A goods factory's roofless hall with all that stands still in it, in the world's space.</summary>
internal sealed class WorksHall(WorksPlan plan)
{
    private const float WallHeight = 5f;

    private static readonly Color Floor = Palette.Concrete.Lighter(0.2f);

    /// <summary>
    /// Any type but Paper gets the plastic style. WorksStyle makes its models anew on each read, so
    /// one copy is kept here.
    /// </summary>
    private readonly WorksStyle style = plan.Type == FactoryType.Paper ? WorksStyle.Paper : WorksStyle.Plastic;

    public Model Describe() => Group(Floors(), Paint(), Walls(), Stores(), Front());

    private Model Floors()
    {
        // Zip pairs these with plan.Areas by position: steel for the two warehouses, and the
        // accent either side of the second colour for the three stages. An area without a tint
        // would get no floor.
        Color[] tints = [Palette.Steel, style.Accent, style.Second, style.Accent, Palette.Steel];
        // Each border is drawn 0.4 m inside its area, so the lines of two neighbours run 0.8 m
        // apart instead of on top of each other.
        return Group(plan.Areas.Zip(tints, (area, tint) => Group(
            plan.Ground(area).Paved(Color.Lerp(Floor, tint, 0.22f), tile: 2f).At(y: 1.5f * Coat),
            Marking(Ribbon(plan.Ground(area).Grown(-0.4f).Edge(), 0.2f, tint.Lighter(0.1f))))));
    }

    /// <summary>
    /// The first two walkways lie over the strips that plan.Walks gives for the second and third
    /// areas, so move them together.
    /// </summary>
    private Model Paint() => Group(
        ForkliftLane(),
        Walkway(plan.At(100.5f, 2.6f), plan.At(120f, 2.6f)),
        Walkway(plan.At(100.5f, 11.3f), plan.At(118f, 11.3f)),
        Walkway(plan.At(91.3f, 19f), plan.At(91.3f, 35.5f)),
        Marking(Disc(2.1f, style.Accent.Lighter(0.3f)).Sides(28), Emblem(1.6f, Palette.White).At(y: Coat))
            .At(Point(102f, 21.2f)),
        Drain().At(Point(109.2f, 8.4f)).Repeat(2, x: 8f));

    /// <summary>From the transit stack to the feeder.</summary>
    private Model ForkliftLane()
    {
        (Vector2 from, Vector3 to) = (plan.TransitStack, plan.Line.Cells[0].Input[0]);
        // With the stack at x 84.5 the lane starts at 87.1, just clear of the stack's obstacle,
        // which ends at 86.8, and turns at 90.1. The stack is a plan point, whose Y is north,
        // while the feeder's input is in space, where north is Z.
        float turn = from.X + 5.6f;
        Polyline lane = new Polyline((from.X + 2.6f, from.Y), (turn, from.Y), (turn, to.Z), (to.X, to.Z)).Rounded(1.8f);
        // The steel ribbon lies on a wider one and leaves (2.8 - 2.52) / 2 = 0.14 m of it showing
        // along each side.
        return Marking(
            Ribbon(lane, 2.8f, Palette.Safety),
            Ribbon(lane, 2.52f, Palette.Steel.Lighter(0.25f)).At(y: Coat),
            Decal(0.12f, 0.9f, Palette.White).Along(lane, 2f, between: true).At(y: Coat));
    }

    private Model Walls()
    {
        (Vector2 near, Vector2 far) = (plan.Hall.Min, plan.Hall.Max);
        (float door, float width) = (plan.Hall.Center.X, 4f);
        // The north and east walls are tall and the other two cut, which keeps the floor in view
        // from the south-west. The south wall's pieces must add up to the hall's 42 m: 21 to the
        // door, 4 across it and 17 beyond.
        return Group(
            Between((near.X, far.Y), (far.X, far.Y), Tall),
            Between((far.X, near.Y), (far.X, far.Y), Tall),
            Between((near.X, near.Y), (door, near.Y), Low),
            Between((door, near.Y), (door + width, near.Y), Threshold),
            Between((door + width, near.Y), (far.X, near.Y), Low),
            Between((near.X, near.Y), (near.X, plan.Gate.Min.Y), Low),
            Between((near.X, plan.Gate.Min.Y), (near.X, plan.Gate.Max.Y), Threshold),
            Between((near.X, plan.Gate.Max.Y), (near.X, far.Y), Low),
            Signboard().At(plan.Hall.Center.X, WallHeight + 0.2f, far.Y));

        Model Tall(float length) => HallWall(length, WallHeight, style.Accent);

        Model Low(float length) => CutWall(length, style.Accent);

        static Model Threshold(float length) => Marking(Stripes(length - 0.6f, 0.45f));
    }

    /// <summary>
    /// The board is 0.5 deep, so z -0.25 is its south face, where the name and badge sit.
    /// </summary>
    private Model Signboard() => Group(
        Box(13f, 2.6f, 0.5f, style.Accent).Bevel(0.14f),
        Signs.Name(1.7f).Recolor(Palette.Plant.Darker(0.4f), style.Accent.Darker(0.4f)).At(1.1f, 0.45f, -0.25f),
        Signs.Badge(1f).Facing(-Axis.Z).At(-5f, 1.3f, -0.25f));

    /// <summary>
    /// These places are repeated as rectangles in plan.Obstacles, so a thing moved here needs its
    /// rectangle moved there: the bins at (93, 1.9) lie in the one from 91 to 95 and 1 to 2.4. The
    /// tanks are modelled in a row along x, and the quarter turn lays them along the farm's 11.5 m
    /// side, not its 6 m one.
    /// </summary>
    private Model Stores() => Group(
        Box(plan.TankFarm.Width, 0.16f, plan.TankFarm.Height, Palette.Plinth).On(plan.TankFarm),
        style.Tanks.Turn(-90f).At(y: 0.16f).On(plan.TankFarm),
        style.Tower.At(Point(120.6f, 37.2f)),
        Works.ControlRoom(style.Accent).At(Point(87f, 37.4f)),
        Works.Switchboard().At(Point(93f, 38.3f)),
        Works.Rack(style.Supplies, style.Accent).At(Point(99f, 38f)).Repeat(2, x: 4.8f),
        Group(Pallet(), Crate().OnTop()).At(Point(110.5f, 38f)).Repeat(2, x: 1.5f),
        Pallet().Repeat(5, y: 0.15f).At(Point(114f, 38f)),
        Pallet().Repeat(4, y: 0.15f).AtEach((0f, 0f), (0f, 1.5f)).At(Point(82.3f, 2.4f)),
        SortedBins().At(Point(93f, 1.9f)),
        Lockers().Turn(90f).At(Point(122.3f, 3.6f)),
        Barrel(style.Accent).AtEach((0f, 0f), (-0.3f, 0.7f), (0.1f, 1.4f)).At(Point(122.2f, 7.5f)),
        Works.Switchboard().Turn(90f).At(Point(122.3f, 13.5f)));

    /// <summary>What the factory makes, larger than life by the road, and a flower bed along its wall.</summary>
    private Model Front()
    {
        // The bed ends at 80.4, outside the hall's west wall at 81.
        Rect bed = plan.Plot(78.4f, 24f, 80.4f, 38.5f);
        return Group(
            Group(Cylinder(1.7f, 0.5f, style.Accent), Disc(1.45f, Palette.White).At(y: 0.5f), style.Mascot.At(y: 0.5f))
                .At(Point(78.4f, 2f)),
            bed.Planted(),
            Group(Bush().Scale(0.8f).Row(4, z: 3.8f), Flowers(Palette.Pink).Row(3, z: 3.8f)).On(bed));
    }

    private Vector3 Point(float x, float north) => Polyline.Lift(plan.At(x, north));

    private static Model Walkway(Vector2 from, Vector2 to)
    {
        var path = new Polyline((from.X, from.Y), (to.X, to.Y));
        return Marking(
            Ribbon(path, 1.3f, Palette.Plant.Lighter(0.35f)),
            Decal(0.12f, 0.9f, Palette.White).Along(path, 2f, between: true));
    }
}
