using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// What the site and the town are dressed with. The ground's coverings lie just under y = 0, in layers.
/// </summary>
public static partial class Scenery
{
    public const float LaneWidth = 3.5f;

    private const float GrassLevel = -0.04f;
    private const float PavingLevel = -0.025f;
    private const float RoadLevel = -0.005f;
    private const float KerbWidth = 0.3f;
    private const float KerbHeight = 0.13f;
    private const float LineWidth = 0.14f;
    private const float JunctionCorner = 2.5f;

    /// <summary>Grass with lighter and darker patches, so that a wide view is not one flat green.</summary>
    public static Model Lawn(float width = 12f, float depth = 12f, int seed = 1)
    {
        var dice = new Random(seed);
        IEnumerable<Model> patches = Enumerable.Range(0, (int)(width * depth / 70f)).Select(i =>
            Disc(1f, i % 2 == 0 ? Palette.Grass.Lighter(0.05f) : Color.Lerp(Palette.Grass, Palette.Leaf, 0.16f))
                .Sides(9).Scale(1.2f + 1.8f * dice.NextSingle(), 0.3f + 0.3f * (i % 2), 1.2f + dice.NextSingle())
                .Turn(360f * dice.NextSingle())
                .At((dice.NextSingle() - 0.5f) * (width - 6f), 0f, (dice.NextSingle() - 0.5f) * (depth - 6f)));
        return Ground(GrassLevel, Decal(width, depth, Palette.Grass).At(y: -Coat), Group(patches));
    }

    /// <summary>Concrete cast in squares.</summary>
    public static Model Paving(float width = 8f, float depth = 8f, Color? color = null, float tile = 4f)
    {
        Color face = color ?? Palette.Concrete;
        (int columns, int rows) = (Math.Max(1, (int)(width / tile)), Math.Max(1, (int)(depth / tile)));
        return Ground(
            PavingLevel,
            Decal(width, depth, face).At(y: -Coat),
            Decal(0.07f, depth, face.Darker(0.08f)).Row(columns - 1, x: width / columns),
            Decal(width, 0.07f, face.Darker(0.08f)).Row(rows - 1, z: depth / rows));
    }

    /// <summary>A road along a path, which is best <see cref="Polyline.Rounded"/>.</summary>
    public static Model Road(Polyline path, int lanes = 2, bool kerbs = true)
    {
        float half = lanes * LaneWidth / 2f;
        Polyline[] sides = [path.Offset(-half), path.Offset(half)];
        IEnumerable<Model> dashes = Enumerable.Range(1, lanes - 1).Select(lane =>
            Decal(LineWidth, 1.3f, Palette.White).Along(path.Offset(lane * LaneWidth - half), 2.8f, between: true));
        return Group(
            Ground(RoadLevel, Ribbon(path, 2f * half, Palette.Asphalt), Group(dashes)),
            kerbs ? Group(sides.Select(Kerb)) : Model.Empty).Static();
    }

    /// <summary>Bare asphalt along a path.</summary>
    public static Model Tarmac(Polyline path, float width) => Ground(RoadLevel, Ribbon(path, width, Palette.Asphalt));

    public static Model Kerb(Polyline path) =>
        Ground(GrassLevel, Ribbon(path, KerbWidth, Palette.Kerb, KerbHeight - GrassLevel));

    /// <summary>How far from the middle of a <see cref="Junction"/> its roads begin.</summary>
    public static float JunctionReach(int lanes = 2) => lanes * LaneWidth / 2f + JunctionCorner;

    /// <summary>A crossroads; as a <paramref name="tee"/> it has no arm towards -Z.</summary>
    public static Model Junction(bool tee = false, int lanes = 2)
    {
        (float half, float reach) = (lanes * LaneWidth / 2f, JunctionReach(lanes));
        float far = reach + JunctionCorner * 2f;
        Polyline bend = new Polyline((half, far), (half, half), (far, half)).Rounded(JunctionCorner);
        var arc = new Polyline(Enumerable.Range(1, bend.Count - 2).Select(i => bend[i]));
        Model quarter = Polygon(Palette.Asphalt,
            [(0f, 0f), (0f, reach), .. arc.InSpace().Select(p => (p.X, p.Z)), (reach, 0f)]);
        Model open = Group(Ground(RoadLevel, quarter), Kerb(arc)).Mirror();
        var back = new Polyline((-reach, -half), (reach, -half));
        Model closed = Group(Ground(RoadLevel, Ribbon(back.Offset(-half / 2f), half, Palette.Asphalt)), Kerb(back));
        return Group(open, tee ? closed : open.Flip(Axis.Z)).Static();
    }

    /// <summary>A zebra crossing over a road that runs along Z.</summary>
    public static Model Crossing(int lanes = 2) => Marking(
        Decal(lanes * LaneWidth - KerbWidth, 3.2f, Palette.Asphalt),
        Decal(0.48f, 2.2f, Palette.White).At(y: Coat).Row((int)(lanes * LaneWidth / 0.95f), x: 0.92f));

    /// <summary>A marked space, entered from -Z, with a wheel stop at its far end.</summary>
    public static Model ParkingBay(float width = 3.2f, float length = 6.5f, Color? color = null)
    {
        (float x, float z) = (width / 2f, length / 2f);
        return Group(
            Marking(Ribbon(new((-x, -z), (-x, z), (x, z), (x, -z)), LineWidth, color ?? Palette.White)),
            Group(Box(width * 0.6f, 0.14f, 0.25f, Palette.Safety), Stripes(width * 0.6f).OnTop()).At(z: z - 0.4f))
                .Static();
    }

    /// <summary>A painted arrow that points along +Z.</summary>
    public static Model Arrow(Color? color = null) => Marking(Polygon(
        color ?? Palette.White, (-0.14f, -1f), (0.14f, -1f), (0.14f, 0.2f), (0.5f, 0.2f), (0f, 1.1f), (-0.5f, 0.2f),
            (-0.14f, 0.2f)));

    public static Model Drain() => Marking(Disc(0.45f, Palette.Steel), Vent(0.5f, 0.5f).At(y: Coat));

    /// <summary>Paint on whatever the ground is.</summary>
    public static Model Marking(params IEnumerable<Model> paint) => Ground(Coat, Group(paint));

    private static Model Ground(float level, params IEnumerable<Model> layers) =>
        Group(layers).At(y: level).Shadowless().Static();
}
