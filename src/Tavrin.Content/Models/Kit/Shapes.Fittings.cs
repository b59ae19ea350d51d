namespace Tavrin.Content;

// The details that every machine shares, which make them one family.
public static partial class Shapes
{
    /// <summary>The animator bool of a machine at work.</summary>
    public const string Working = "isWork";

    /// <summary>A group on a plinth that fits it, with hazard stripes at front and back.</summary>
    public static Model Machine(params IEnumerable<Model> parts)
    {
        const float Height = 0.1f;
        const float Margin = 0.24f;
        Model machine = Group(parts);
        Bounds box = machine.Bounds;
        Model plinth = Group(
            Box(box.Size.X + 2f * Margin, Height, box.Size.Z + 2f * Margin, Palette.Plinth),
            Stripes(box.Size.X + 2f * Margin, Margin).At(0f, Height, (box.Size.Z + Margin) / 2f).Mirror(Axis.Z));
        return Group(plinth.At(box.Center with { Y = 0f }), machine).Static();
    }

    /// <summary>A square funnel, open at the top and dark inside.</summary>
    public static Model Hopper(Color color, float width = 1.4f, float height = 0.8f, float depth = 1.4f) => Group(
            Lathe(color, (0.55f, 0f), (1f, 0.78f), (1f, 1f), (0.87f, 1f)),
            Lathe(color.Darker(0.22f), (0.87f, 1f), (0.5f, 0.3f)),
            Lathe(Palette.Hole, (0.5f, 0.3f), (0f, 0.3f)))
        .Sides(4).Faceted().Scale(width / MathF.Sqrt(2f), height, depth / MathF.Sqrt(2f));

    /// <summary>An open box: a bin, a skip, a truck's bed.</summary>
    public static Model Tray(
        float width, float height, float depth, Color color, float wall = 0.1f, bool floor = true) => Group(
        floor ? Box(width - 2f * wall, wall, depth - 2f * wall, color.Darker(0.3f)) : Model.Empty,
        Box(wall, height, depth, color).At(x: (width - wall) / 2f).Mirror(),
        Box(width - 2f * wall, height, wall, color).At(z: (depth - wall) / 2f).Mirror(Axis.Z));

    /// <summary>Painted hazard stripes that run along X.</summary>
    public static Model Stripes(float length, float width = 0.25f, Color? color = null, Color? bars = null)
    {
        int count = Math.Max(1, (int)MathF.Round(length / (width * 2.4f)));
        (float third, float half) = (length / (count + 0.5f) / 2f, width / 2f);
        return Group(
            Decal(length, width, color ?? Palette.Safety),
            Polygon(bars ?? Palette.Charcoal, (-third, -half), (0f, -half), (third, half), (0f, half))
                .At(y: 2f * Coat).Row(count, x: 2f * third));
    }

    /// <summary>The plant's painted sign: three arrows that chase each other.</summary>
    public static Model Emblem(float radius, Color color) => Polygon(
            color, (-0.6f, 0.45f), (0.15f, 0.45f), (0.15f, 0.25f), (0.62f, 0.6f), (0.15f, 0.95f), (0.15f, 0.75f),
                (-0.6f, 0.75f))
        .Ring(3).Scale(radius, 1f, radius).At(y: Coat);

    /// <summary>Painted louvres. <see cref="Model.Facing"/> puts them on a wall.</summary>
    public static Model Vent(float width, float height, int slats = 4) => Group(
        Decal(width, height, Palette.Charcoal),
        Decal(width * 0.86f, height / slats * 0.4f, Palette.Steel).At(y: Coat).Row(slats, z: height / (slats + 0.4f)));

    /// <summary>A framed window with a glint. <see cref="Model.Facing"/> puts it on a wall.</summary>
    public static Model Pane(float width, float height, Color? frame = null) => Group(
        frame is { } color ? Decal(width + 0.16f, height + 0.16f, color) : Model.Empty,
        Decal(width, height, Palette.Window).At(y: Coat),
        Polygon(Palette.Window.Lighter(0.35f), (-0.35f, 0.5f), (-0.12f, 0.5f), (0.18f, -0.5f), (-0.05f, -0.5f))
            .Scale(width, 1f, height).At(y: 3f * Coat));

    /// <summary>A warning lamp that throbs while the bool is set.</summary>
    public static Model Beacon(string? when = Working, Color? color = null) => Group(
        Cylinder(0.13f, 0.1f, Palette.Charcoal),
        Lathe(color ?? Palette.Amber, (0.12f, 0f), (0.11f, 0.16f), (0f, 0.22f)).Glows().At(y: 0.1f)
            .Pulses(0.3f, when: when));

    /// <summary>A desk with a screen and buttons, worked from +Z.</summary>
    public static Model ControlDesk(Color color) => Group(
        Box(0.2f, 0.7f, 0.2f, Palette.DarkSteel),
        Profile(0.7f, color, (-0.2f, 0.7f), (0.25f, 0.7f), (0.25f, 0.85f), (-0.1f, 1.2f), (-0.2f, 1.2f)),
        Group(
                Decal(0.34f, 0.32f, Palette.Screen).At(x: -0.1f),
                Disc(0.06f, Palette.Red).At(0.2f, 0f, 0.09f),
                Disc(0.06f, Palette.Green).At(0.2f, 0f, -0.09f))
            .Turn(Axis.X, 45f).At(0f, 1.025f, 0.075f));

    /// <summary>A finned electric motor that lies along X.</summary>
    public static Model Motor(Color color) => Group(
        Box(0.5f, 0.12f, 0.4f, Palette.DarkSteel),
        Rod(Axis.X, 0.24f, 0.66f, color).At(y: 0.32f),
        Rod(Axis.X, 0.27f, 0.1f, Palette.LightSteel).At(0.2f, 0.32f).Mirror());

    /// <summary>A ladder that stands across X.</summary>
    public static Model Ladder(float height, Color? color = null) => Group(
            Box(0.06f, height, 0.06f, Palette.Safety).At(x: 0.22f).Mirror(),
            Box(0.4f, 0.05f, 0.05f, Palette.Safety).At(y: 0.3f).Repeat((int)(height / 0.35f), y: 0.35f))
        .Paint(color ?? Palette.Safety);

    public static Model Railing(Polyline path, float height = 0.8f, Color? color = null) => Group(
            Box(0.06f, height, 0.06f, Palette.Safety).Along(path, 1.1f),
            Ribbon(path, 0.07f, Palette.Safety, 0.06f).At(y: height / 2f).Repeat(2, y: height / 2f))
        .Paint(color ?? Palette.Safety);

    /// <summary>
    /// Two wheels on the ground, a <paramref name="track"/> wide over all, that roll as the model is driven.
    /// </summary>
    public static Model Axle(float radius, float track, Color? hub = null)
    {
        float width = radius * 0.8f;
        Model wheel = Group(
            Lathe(
                Palette.Rubber, (0f, 0f), (radius, 0f), (radius, width * 0.8f), (radius * 0.84f, width), (0f, width)),
            Disc(radius * 0.58f, hub ?? Palette.LightSteel).At(y: width),
            Decal(radius * 0.16f, radius * 0.2f, Palette.DarkSteel).At(0f, width + Coat, radius * 0.32f).Ring(4));
        return wheel.Facing(Axis.X).At(x: track / 2f - width).Mirror().Rolls().At(y: radius);
    }
}
