/*
 * Models the town's van and bus, each a shell of its own standing on RunningGear, which adds
 * wheels, bumpers and lamps from a width, a length and a wheelbase. Wheels are centred at their
 * own radius above the ground, so they touch it whatever their size. Lamps sit at half the given
 * length, so that length has to match the shell's real ends or they float or sink.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    public const float CarLength = 3.8f;
    /// <summary>
    /// Van's outline is written out as -2.4 to 2.4, half of this each way. Changing the constant
    /// alone moves the lamps and bumpers but not the shell.
    /// </summary>
    public const float VanLength = 4.8f;
    public const float BusLength = 8.6f;

    private static Color TintedGlass => Palette.Window.Darker(0.2f);

    /// <summary>A white delivery van with its firm's stripe.</summary>
    public static Model Van(Color stripe) => Group(
        Profile(1.95f, Palette.White, (-2.4f, 0.32f), (2.4f, 0.32f), (2.4f, 1.1f), (1.75f, 1.3f), (1.15f, 2.15f), (-2.4f, 2.15f))
            .Bevel(0.1f),
        Pane(1.6f, 0.78f).Facing(new(0f, 0.6f, 0.85f)).At(0f, 1.73f, 1.46f),
        Profile(1.98f, TintedGlass, (0.3f, 1.35f), (1.5f, 1.35f), (1.08f, 1.95f), (0.3f, 1.95f)),
        Box(1.99f, 0.55f, 2.3f, stripe).Bevel(0f).At(0f, 1.2f, -1.05f),
        Box(1.3f, 0.08f, 2.6f, stripe).At(0f, 2.15f, -0.8f),
        Pane(0.65f, 0.5f).Facing(-Axis.Z).At(0.4f, 1.65f, -2.4f).Mirror(),
        RunningGear(1.95f, VanLength, wheelBase: 3f, wheelRadius: 0.4f));

    /// <summary>
    /// Layers overlap by 0.05 so that no gap shows: body from 0.35 to 1.5, glass from 1.45 to 2.4,
    /// roof from 2.35. The window pillars are six boxes right across the bus, 2.28 wide against 2.2
    /// for the glass, so each shows on both sides.
    /// </summary>
    public static Model Bus(Color paint) => Group(
        Box(2.3f, 1.15f, BusLength, paint).Bevel(0.12f).At(y: 0.35f),
        Box(2.2f, 0.95f, BusLength - 0.1f, TintedGlass).Bevel(0.06f).At(y: 1.45f),
        Box(2.28f, 0.95f, 0.18f, paint).Bevel(0f).At(y: 1.45f).Row(6, z: 1.5f),
        Box(2.3f, 0.3f, BusLength, Palette.Cream).Bevel(0.12f).At(y: 2.35f),
        Box(1.4f, 0.22f, 2f, Palette.LightSteel).At(0f, 2.65f, -1.8f),
        Box(0.8f, 0.08f, 0.8f, paint).At(0f, 2.65f, 1.8f).Row(2, z: 1.8f),
        Box(2.33f, 0.14f, BusLength - 0.4f, Palette.Cream).Bevel(0f).At(y: 1.15f),
        RunningGear(2.3f, BusLength, wheelBase: 5.2f, wheelRadius: WheelRadius));

    /// <summary>Wheels, bumpers and lamps.</summary>
    private static Model RunningGear(float width, float length, float wheelBase, float wheelRadius) => Group(
        Rod(Axis.X, wheelRadius, width + 0.1f, Palette.Rubber).Bevel(0f).Sides(10).At(y: wheelRadius).Row(2, z: wheelBase),
        Disc(wheelRadius / 2f, Palette.LightSteel).Sides(6).Facing(Axis.X).At(width / 2f + 0.05f, wheelRadius)
            .Row(2, z: wheelBase).Mirror(),
        Box(width - 0.1f, 0.22f, length + 0.2f, Palette.Charcoal).Bevel(0f).At(y: 0.3f),
        Decal(0.36f, 0.22f, Palette.Lamp).Facing(Axis.Z).At(width * 0.3f, 0.82f, length / 2f).Mirror(),
        Decal(0.7f, 0.26f, Palette.Charcoal).Facing(Axis.Z).At(0f, 0.82f, length / 2f),
        Decal(0.3f, 0.22f, Palette.Amber).Facing(-Axis.Z).At(width * 0.32f, 0.82f, -length / 2f).Mirror());
}
