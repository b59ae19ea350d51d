using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Incinerators
{
    public const float PitSize = 8f;

    /// <summary>The height of the <see cref="PitFill"/> in an empty pit, where the ground hides all of it.</summary>
    public const float EmptyLevel = -1.5f;

    public const float FullLevel = 0.5f;

    private const float PitWall = 0.4f;
    private const float PitInside = PitSize - 2f * PitWall;

    /// <summary>Trucks tip over its low east wall, from the bay that is painted there.</summary>
    public static Model BurnPit(Tier tier)
    {
        const float Edge = (PitSize - PitWall) / 2f;
        const float Sill = 0.85f;
        float height = tier.Pick(1.1f, 1.3f, 1.5f);
        Color walls = tier.Pick(Palette.Plinth, Palette.Steel, Palette.White);
        Model side = Group(
            Box(PitSize, height, PitWall, walls).Bevel(0f),
            Box(PitSize + 0.1f, 0.18f, PitWall + 0.16f, tier.Body).Bevel(0.05f).At(y: height),
            Box(0.26f, height, PitWall + 0.2f, walls.Darker(0.16f)).Row(4, x: 2.4f),
            tier.From(2, Emblem(0.45f, tier.Pick(walls, Palette.White, tier.Body)).Facing(-Axis.Z)
                .At(0f, height / 2f, -PitWall / 2f)));
        return Group(
            Box(PitInside, 0.12f, PitInside, Palette.Charcoal.Lighter(0.12f)),
            Group(Bales(across: 3, seed: 3).Take(5)).Scale(0.9f).At(y: -0.15f),
            side.At(z: -Edge).Mirror(Axis.Z),
            side.Scale(PitInside / PitSize, 0.99f, 1f).Turn(90f).At(x: -Edge),
            Group(Box(PitInside, Sill, PitWall, walls).Bevel(0f), Stripes(PitInside, PitWall).At(y: Sill))
                .Turn(90f).At(x: Edge),
            Scenery.ParkingBay(3.4f, 6f, Palette.Safety).Turn(-90f).At(PitSize / 2f + 3.1f, 0.04f),
            Scenery.Bollard().At(PitSize / 2f + 0.6f, 0f, 2.4f).Mirror(Axis.Z),
            tier.From(
                3,
                Group(Cylinder(0.08f, 1.4f, Palette.LightSteel), Sphere(0.2f, Palette.Lamp).At(y: 1.5f))
                    .At(Edge, height, Edge).Mirror().Mirror(Axis.Z))).Static();
    }

    /// <summary>Tumbled bales on a block that reaches down to the floor of a full pit.</summary>
    public static Model PitFill() => Group(
        Box(PitInside - Coat, FullLevel + 0.3f, PitInside - Coat, Palette.Bark.Darker(0.45f)).Bevel(0f).At(y: -FullLevel),
        Group(Bales(across: 6, seed: 1)).At(y: 0.2f));

    /// <summary>One for each square of a grid over the pit, in no order.</summary>
    private static Model[] Bales(int across, int seed)
    {
        const float Span = PitInside - 0.4f;
        var dice = new Random(seed);
        Model[] bales =
        [
            .. Enumerable.Range(0, across * across).Select(i => Goods.Residue()
                .Turn(Axis.X, 24f * dice.NextSingle()).Turn(360f * dice.NextSingle())
                .At(Place(i % across), 0.25f * dice.NextSingle(), Place(i / across))),
        ];
        dice.Shuffle(bales);
        return bales;

        float Place(int square) => Span * ((square + 0.4f + 0.2f * dice.NextSingle()) / across - 0.5f);
    }
}
