/*
 * Builds the three waste pits and the heap of garbage shown in them. AddPits registers a facility
 * for each kind of waste, with Pit as its open form and CoveredPit as its boarded one. Fill is a
 * separate model because its height shows how full a pit is: it is placed between EmptyLevel and
 * FullLevel, while Pit itself is static. The walls, floor and heap take their sizes from the same
 * constants, so they fit one another when the pit's size changes.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The trash pits, whose low south wall the trucks tip over, and the garbage that rises in them.</summary>
public static class Pits
{
    /// <summary>The height of the <see cref="Fill"/> in an empty pit, where the floor hides all but some litter.</summary>
    public const float EmptyLevel = -0.52f;

    /// <summary>
    /// At this height the block under the heap, which starts 0.75 below the heap's origin, stands
    /// at the pit's ground level.
    /// </summary>
    public const float FullLevel = 0.75f;

    private const float Side = SitePlan.PitSize;
    private const float Wall = 0.3f;
    private const float Inside = Side - 2f * Wall;
    /// <summary>
    /// The middle line of a wall, so that its outer face lies at Side / 2 and its inner face at
    /// Inside / 2.
    /// </summary>
    private const float Edge = (Side - Wall) / 2f;
    private const float Sill = 0.85f;

    private static readonly Color[] Litter =
    [
        Palette.DarkLeaf, Palette.White, Palette.DarkSteel, Palette.Window, Palette.Safety, Palette.Charcoal,
        Palette.Red, Palette.Plant, Palette.Cream, Palette.Plastic, Palette.Pink,
    ];

    public static void AddPits(this ResourceCatalog catalog)
    {
        Add(FactoryFacilityType.HouseholdWastePit, Palette.Plant);
        Add(FactoryFacilityType.CommercialWastePit, Palette.Paper);
        Add(FactoryFacilityType.BulkyWastePit, Palette.Brick);

        // Captures the catalog and the hue; the models are built when the catalog calls the
        // lambdas. The shown form adds a flattened heap, since Pit alone is empty.
        void Add(FactoryFacilityType kind, Color hue) => catalog.AddFacility(
            Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Stockpile, kind, FactoryFacilityNumber.No0),
            tier => Pit(tier.In(hue)),
            CoveredPit,
            shown: tier => Group(Pit(tier.In(hue)), Fill().Scale(1f, 0.7f, 1f).At(y: FullLevel)));
    }

    /// <summary>
    /// Tiers raise the side and back walls, but the south wall stays at Sill, so the edge that
    /// trucks tip over is the same at each tier.
    /// </summary>
    public static Model Pit(Tier tier)
    {
        float height = tier.Pick(1.15f, 1.35f, 1.5f);
        Color walls = tier.Pick(Palette.Plinth, tier.Body, tier.Body);
        Color rim = tier.Pick(tier.Body, Palette.LightSteel, Palette.White);
        Model flank = Group(
            Box(Wall, height, Side, walls).Bevel(0f),
            Box(Wall + 0.14f, 0.16f, Side + 0.1f, rim).Bevel(0.05f).At(y: height),
            Box(Wall + 0.16f, height, 0.22f, walls.Darker(0.16f)).Row(4, z: 1.8f),
            tier.From(2, Emblem(0.45f, Palette.White).Facing(-Axis.X).At(-Wall / 2f, height / 2f)));
        // The back and south walls are Inside wide and fit between the flanks. The three coloured
        // marks on the back wall climb by 0.35, at 0.5, 0.85 and 1.2.
        return Group(
            Box(Inside, 0.12f, Inside, Palette.Charcoal.Lighter(0.12f)),
            flank.At(x: -Edge).Mirror(),
            Box(Inside, height + 0.3f, Wall, walls).Bevel(0f).At(z: Edge),
            Box(Inside, 0.16f, Wall + 0.14f, rim).Bevel(0.05f).At(0f, height + 0.3f, Edge),
            Group(new[] { Palette.Green, Palette.Safety, Palette.Red }
                .Select((color, i) => Decal(0.5f, 0.3f, color).Facing(-Axis.Z).At(2f, 0.5f + 0.35f * i, Inside / 2f))),
            Box(Inside, Sill, Wall, walls).Bevel(0f).At(z: -Edge),
            Stripes(Inside, Wall).At(0f, Sill, -Edge),
            Stripes(Inside, 0.35f).Facing(-Axis.Z).At(0f, Sill - 0.18f, -Side / 2f),
            Box(0.5f, 0.4f, 0.12f, Palette.Rubber).At(0f, 0.05f, -Side / 2f - 0.06f).Row(2, x: 1.7f),
            tier.From(2, Railing(new((-Inside / 2f, Edge), (Inside / 2f, Edge)), 0.6f).At(y: height + 0.46f)),
            tier.From(
                3,
                Group(Cylinder(0.07f, 1.1f, Palette.LightSteel), Sphere(0.17f, Palette.Lamp).At(y: 1.2f))
                    .At(Edge, height, -Edge + 0.2f).Mirror(),
                Pipe(0.07f, Palette.Water, (-Edge, height + 0.3f, -2.2f), (-Edge, height + 0.3f, Edge)).Mirror())).Static();
    }

    /// <summary>A pit that is not open yet: boarded over.</summary>
    public static Model CoveredPit() => Group(
        Tray(Side, 0.3f, Side, Palette.Plinth, Wall),
        Box(Inside + 0.2f, 0.08f, 0.62f, Palette.Timber).At(y: 0.3f).Row(7, z: 0.78f),
        Box(0.3f, 0.08f, Inside, Palette.Timber.Darker(0.2f)).At(y: 0.38f).Row(2, x: 3.4f),
        Scenery.TrafficCone().Scale(1.2f).At(0f, 0.38f, -2.34f).Row(3, x: 2.3f)).Static();

    /// <summary>Bags, boxes, drums and tyres on a block that reaches down to the floor of a full pit.</summary>
    public static Model Fill(int seed = 1)
    {
        const int Across = 7;
        const float Span = Inside - 0.35f;
        // A given seed repeats the same heap. The lumps draw from this one sequence in turn, so
        // adding or removing a draw changes the lumps that follow.
        var dice = new Random(seed);
        return Group(Enumerable.Range(0, Across * Across).Select(Lump)
            .Append(Box(Inside - Coat, FullLevel + 0.2f, Inside - Coat, Palette.Bark.Darker(0.3f)).Bevel(0f)
                .At(y: -FullLevel)));

        // Lumps lie on a 7 by 7 grid, by remainder and whole division, with x and z as fractions
        // from the middle. Number 24 is at (0, 0) and number 0 at (-0.43, -0.43).
        Model Lump(int i)
        {
            (float x, float z) = ((i % Across + 0.5f) / Across - 0.5f, (i / Across + 0.5f) / Across - 0.5f);
            Color color = Litter[dice.Next(Litter.Length)];
            // Out of ten throws two give a box, one a drum and one a tyre, the last on
            // even-numbered lumps; on odd ones that throw falls through to a bag, like the rest.
            Model lump = dice.Next(10) switch
            {
                < 2 => Box(0.7f, 0.5f, 0.55f, Palette.Cardboard.Lighter(0.3f * dice.NextSingle())).Bevel(0f).Centered(),
                2 => Rod(Axis.X, 0.25f, 0.75f, color).Bevel(0f).Sides(6),
                3 when i % 2 == 0 =>
                    Lathe(Palette.Rubber, (0.42f, -0.1f), (0.4f, 0.2f), (0.2f, 0.2f), (0.2f, -0.1f)).Sides(7),
                _ => Scenery.GarbageBag(color).Sides(5).Scale(1.4f, 1.15f, 1.3f).At(y: -0.35f),
            };
            // Tilting before the full turn lets lumps lean in any direction. The height falls away
            // from the middle to make a mound: before the jitter it is 0.36 at the centre and 0.25
            // at the corners.
            return lump.Turn(Axis.X, 35f * dice.NextSingle()).Turn(360f * dice.NextSingle())
                .At(x * Span + Jitter(), 0.36f - 0.3f * (x * x + z * z) + Jitter(), z * Span + Jitter());
        }

        // Ranges from -0.1 up to just under 0.1, with a new draw on each call, so the three axes
        // shift independently.
        float Jitter() => 0.2f * (dice.NextSingle() - 0.5f);
    }
}
