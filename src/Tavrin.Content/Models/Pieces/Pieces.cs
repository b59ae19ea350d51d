/*
 * Models the pieces, one method for each, out of simple shapes and without any state but two
 * colours. `PieceTemplates` lists the public methods and uses their names as the pieces' names in
 * the catalog's paths, so renaming a method renames its piece. It also centres and enlarges each
 * model and wraps all its vertices in a convex hull, so a part that sticks out changes how the
 * piece tumbles. Labels and prints are set slightly proud of the surface beneath, since faces in
 * the same plane would flicker.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// The rubbish of the sorting game. Each fits in a cube of under a unit, tumbles in the heap and is told apart at a
/// glance by its shape and its colour. In the tray a piece is seen from its -Z side, so that is where each shows its face.
/// </summary>
public static class Pieces
{
    private static readonly Color BananaYellow = Color.Hex(0xF2DC3A);
    private static readonly Color Ink = Color.Hex(0x6B7280);

    /// <summary>
    /// The label's radius is 0.225 on a body of 0.22. The cap, at 0.1, is wider than the neck's
    /// 0.08 and hides its open end.
    /// </summary>
    public static Model Bottle() => Group(
        Lathe(Palette.Glass, (0.2f, 0f), (0.22f, 0.06f), (0.22f, 0.5f), (0.1f, 0.7f), (0.08f, 0.8f)),
        Lathe(Palette.White, (0.225f, 0.22f), (0.225f, 0.42f)).Sides(14),
        Cylinder(0.1f, 0.1f, Palette.Red).At(y: 0.8f));

    /// <summary>
    /// The parts are stacked by height: the rim ends at 0.05, where the body starts, and the body
    /// at 0.55, where the lid does. A new height for one means moving those above it.
    /// </summary>
    public static Model Can() => Group(
        Lathe(Palette.LightSteel, (0.18f, 0f), (0.22f, 0.05f)),
        Cylinder(0.22f, 0.5f, Palette.Red).At(y: 0.05f),
        Lathe(Palette.White, (0.225f, 0.22f), (0.225f, 0.32f)).Sides(14),
        Lathe(Palette.LightSteel, (0.22f, 0.55f), (0.18f, 0.6f), (0f, 0.6f)),
        Box(0.1f, 0.02f, 0.06f, Palette.Steel).At(0.06f, 0.6f));

    /// <summary>
    /// Laid out flat, with the front page on top at y = 0.14; the last turn stands it up so that
    /// this page faces -Z and the back page +Z.
    /// </summary>
    public static Model Newspaper() => Group(
        Box(0.8f, 0.14f, 0.6f, Palette.Cream).Bevel(0.03f),
        Decal(0.6f, 0.08f, Palette.Charcoal).At(0f, 0.14f, -0.2f),
        Decal(0.26f, 0.22f, Palette.Paper).At(-0.15f, 0.14f, 0.08f),
        Decal(0.24f, 0.03f, Ink).At(0.18f, 0.14f, 0f).Row(4, z: 0.07f),
        Decal(0.6f, 0.1f, Ink).Facing(-Axis.Z).At(0f, 0.04f, -0.301f),
        BackPage()).Turn(Axis.X, -90f);

    // A newspaper is printed on both sides: a plain back would read as a slab in the heap and in the target's picture.
    private static Model BackPage() => Group(
        Decal(0.6f, 0.08f, Palette.Charcoal).At(0f, 0f, -0.2f),
        Decal(0.26f, 0.03f, Ink).At(-0.16f, 0f, -0.07f).Row(4, z: 0.07f),
        Decal(0.26f, 0.03f, Ink).At(0.16f, 0f, -0.07f).Row(4, z: 0.07f)).Turn(Axis.X, 180f).At(y: -0.001f);

    /// <summary>
    /// Seven points on an arc of 1.9 radians, lowest in the middle: i = 3 gives (0, 0.16) and the
    /// ends come to about (±0.37, 0.35). The `is var` pattern always matches and only names the
    /// sine and cosine, so `default` is never taken. The arc lies in the XY plane, so the whole
    /// curve shows from -Z.
    /// </summary>
    public static Model Banana()
    {
        (float X, float Y, float Z)[] arc =
            [.. Enumerable.Range(0, 7).Select(i => MathF.SinCos((i / 6f - 0.5f) * 1.9f) is var (sin, cos)
                ? (sin * 0.45f, 0.16f + (1f - cos) * 0.45f, 0f) : default)];
        // The stalk and the dark tip take their places from the arc's two ends, and so follow if
        // its shape is changed.
        return Group(
            Pipe(0.13f, BananaYellow, arc),
            Cylinder(0.05f, 0.12f, Palette.Bark).Turn(Axis.Z, 62f).At(arc[^1].X, arc[^1].Y - 0.02f),
            Sphere(0.06f, Palette.Bark.Darker(0.3f)).At(arc[0].X, arc[0].Y));
    }

    public static Model Jar() => Group(
        Lathe(Palette.Water, (0.26f, 0f), (0.3f, 0.08f), (0.3f, 0.42f), (0.22f, 0.5f), (0.22f, 0.55f)),
        Lathe(Palette.Pink, (0.305f, 0.12f), (0.305f, 0.32f)).Sides(14),
        Cylinder(0.25f, 0.13f, Palette.Metals).At(y: 0.55f));

    /// <summary>
    /// Heights add up: the box ends at 0.56, the gable at 0.74, and the fin stands on its ridge.
    /// The blue band is 0.01 wider than the box, which brings it 0.005 out on each side.
    /// </summary>
    public static Model Carton() => Group(
        Box(0.42f, 0.56f, 0.42f, Palette.White),
        Box(0.43f, 0.18f, 0.43f, Palette.Blue).At(y: 0.14f),
        Gable(0.42f, 0.18f, 0.42f, Palette.White).At(y: 0.56f),
        Box(0.42f, 0.08f, 0.04f, Palette.Blue).At(y: 0.74f),
        Disc(0.07f, Palette.Blue).Facing(-Axis.Z).At(0f, 0.4f, -0.216f));

    /// <summary>
    /// Modelled with the toe towards +Z, then given a quarter turn, so that its side, the outline
    /// that tells it is a boot, faces -Z.
    /// </summary>
    public static Model Boot() => Group(
        Box(0.34f, 0.08f, 0.8f, Palette.Rubber).At(z: 0.12f).Bevel(0.03f),
        Box(0.32f, 0.24f, 0.7f, Palette.Bark).At(0f, 0.08f, 0.12f).Bevel(0.06f),
        Box(0.32f, 0.6f, 0.34f, Palette.Bark).At(0f, 0.08f, -0.06f).Bevel(0.05f),
        Box(0.34f, 0.07f, 0.36f, Palette.Safety).At(0f, 0.62f, -0.06f),
        Decal(0.2f, 0.05f, Palette.White).Facing(-Axis.Z).At(0f, 0.35f, -0.235f).Row(3, y: 0.09f)).Turn(90f);

    /// <summary>
    /// The glass starts at the radius and height where the metal cap ends, (0.12, 0.24), so the two
    /// meet without a step.
    /// </summary>
    public static Model Bulb() => Group(
        Lathe(Palette.LightSteel, (0.08f, 0f), (0.12f, 0.04f), (0.12f, 0.24f)),
        Torus(0.12f, 0.03f, Palette.Steel).At(y: 0.1f).Row(3, y: 0.06f),
        Lathe(Palette.Lamp, (0.12f, 0.24f), (0.16f, 0.36f), (0.3f, 0.55f), (0.3f, 0.7f), (0.18f, 0.86f), (0f, 0.9f)),
        Rod(Axis.X, 0.015f, 0.16f, Palette.Amber).At(y: 0.55f));

    /// <summary>
    /// Modelled lying down, with its axle along Y, and then turned to show the hub to -Z. The two
    /// steel profiles meet at (0.24, -0.08) and together run one way round the hub, from the axis
    /// below to the axis above. The axle stands out 0.01 at both ends, and the 20 treads are 18
    /// degrees apart.
    /// </summary>
    public static Model Tyre() => Group(
        Torus(0.34f, 0.24f, Palette.Rubber).Sides(16),
        Lathe(Palette.LightSteel, (0.24f, -0.08f), (0.24f, 0.08f), (0.1f, 0.1f), (0f, 0.1f)),
        Lathe(Palette.LightSteel, (0f, -0.1f), (0.1f, -0.1f), (0.24f, -0.08f)),
        Cylinder(0.06f, 0.22f, Palette.DarkSteel).At(y: -0.11f),
        Box(0.03f, 0.12f, 0.07f, Palette.Charcoal).At(0.45f, -0.06f).Ring(20)).Turn(Axis.X, -90f);

    /// <summary>
    /// The upper half is wider by 0.001 and starts at 0.38, where the lower ends; the terminal sits
    /// on top at 0.62.
    /// </summary>
    public static Model Battery() => Group(
        Cylinder(0.16f, 0.38f, Palette.Charcoal),
        Cylinder(0.161f, 0.24f, Palette.Plastic).At(y: 0.38f),
        Cylinder(0.06f, 0.06f, Palette.LightSteel).At(y: 0.62f),
        Lathe(Palette.White, (0.165f, 0.46f), (0.165f, 0.52f)).Sides(14));

    /// <summary>
    /// Modelled facing +Z, so that `Mirror` can make the second eye at x = -0.13; only then is the
    /// whole turned to be seen from the side.
    /// </summary>
    public static Model Duck() => Group(
        Lathe(Palette.Safety, (0.28f, 0f), (0.38f, 0.16f), (0.32f, 0.36f), (0f, 0.42f)).At(z: -0.05f),
        Sphere(0.2f, Palette.Safety).At(0f, 0.52f, 0.14f),
        Cone(0.1f, 0.18f, Palette.Plastic).Facing(Axis.Z).At(0f, 0.48f, 0.32f),
        Cone(0.16f, 0.28f, Palette.Safety).Facing(-Axis.Z).Turn(Axis.X, -30f).At(0f, 0.28f, -0.36f),
        Sphere(0.04f, Palette.Hole).At(0.13f, 0.58f, 0.24f).Mirror()).Turn(-90f);

    /// <summary>
    /// Needs no turn, as spout and handle already lie to either side along X. The spout starts at x
    /// = 0.28, inside a body about 0.33 wide there, so no gap shows; the knob is sunk 0.02 into the
    /// lid for the same reason.
    /// </summary>
    public static Model Teapot() => Group(
        Lathe(Palette.Cloth, (0.2f, 0f), (0.33f, 0.12f), (0.34f, 0.3f), (0.22f, 0.48f), (0f, 0.5f)),
        Cylinder(0.05f, 0.08f, Palette.White).At(y: 0.48f),
        Pipe(0.05f, Palette.Cloth, (0.28f, 0.16f, 0f), (0.42f, 0.3f, 0f), (0.5f, 0.44f, 0f)),
        Pipe(0.035f, Palette.White, (-0.3f, 0.36f, 0f), (-0.46f, 0.36f, 0f), (-0.46f, 0.14f, 0f), (-0.3f, 0.14f, 0f)),
        Lathe(Palette.White, (0.345f, 0.2f), (0.345f, 0.26f)).Sides(14));
}
