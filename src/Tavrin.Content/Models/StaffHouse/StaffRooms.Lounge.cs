/*
 * Builds the staff lounge: two sofas around a low table on a rug, with more furniture at higher
 * tiers. Lounge picks the colours, places the sofas from Sofas and the table on the first of
 * LoungeTables, and leaves the floor height and wall to Room. The seats in LoungePlaces repeat the
 * sofas' positions as separate numbers, so the two lists have to be kept in step.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class StaffRooms
{
    private static readonly (float X, float Z, float Yaw)[] Sofas = [(-0.3f, 2.1f, 180f), (2.5f, -0.6f, 270f)];

    /// <summary>
    /// Two seats to a sofa, 0.55 either side of its middle, which is where Sofa's cushions lie. For
    /// example, the sofa at x = -0.3 gives -0.85 and 0.25.
    /// </summary>
    internal static (float X, float Z, float Yaw)[] LoungePlaces =>
        [(-0.85f, 2.1f, 180f), (0.25f, 2.1f, 180f), (2.5f, -1.15f, 270f), (2.5f, -0.05f, 270f)];

    /// <summary>
    /// The second plot carries no model here; it covers the strip along the back of the sofa that
    /// stands at x = 2.5.
    /// </summary>
    internal static Rect[] LoungeTables => [new(-1.2f, -1.1f, 1.8f, 1f), new(3f, -2f, 0.3f, 2.8f)];

    public static Model Lounge(Tier tier)
    {
        tier = tier.In(Palette.Glass);
        Color rug = tier.Pick(Palette.Sand, Palette.Cream, Palette.Red);
        // The rug is grouped with the floor so that Room lifts it and drops its shadow too. Its
        // height of 2 * Coat clears the board seams, which lie at Coat.
        return Room(
            tier,
            Group(
                Boards(tier.Pick(Palette.Timber.Lighter(0.2f), Palette.Timber, Palette.Cardboard.Darker(0.12f))),
                Group(Disc(2f, rug.Darker(0.15f)), Disc(1.75f, rug).At(y: Coat)).At(-0.3f, 2f * Coat, -0.6f)),
            Sofa(tier).AtPlaces(Sofas),
            Group(
                Table(1.8f, 0.45f, 1f, tier.Pick(Palette.Cardboard, Palette.Wood, Palette.White), Palette.Bark),
                Box(0.4f, 0.05f, 0.5f, Palette.Paper).Turn(20f).At(-0.4f, 0.45f),
                Cylinder(0.09f, 0.18f, Palette.Safety).At(0.45f, 0.45f, 0.1f)).On(LoungeTables[0]),
            Group(Cylinder(0.25f, 0.08f, Palette.DarkSteel), Cylinder(0.04f, 1.6f, Palette.DarkSteel),
                Cone(0.4f, 0.45f, Palette.Lamp, top: 0.22f).At(y: 1.5f)).At(3.1f, 0f, 1.6f),
            Poster(Palette.Paper).OnWall(-0.3f, 1.7f),
            PotPlant().At(3.1f, 0f, -2.8f),
            tier.From(2, Bookcase().At(-2.8f, 0f, Back - 0.25f), Television(tier).Turn(90f).At(-3.3f, 0f, -0.6f)),
            tier.From(3, Aquarium().At(2.4f, 0f, Back - 0.4f), PotPlant().At(-3.1f, 0f, -2.8f)));
    }

    /// <summary>
    /// The back grows with the tier. The tier 3 headrests at 1.24 fit that tier's back of 1.25, so
    /// change the two together.
    /// </summary>
    private static Model Sofa(Tier tier) => Group(
        Box(2.4f, 0.32f, 1f, tier.Body.Darker(0.2f)),
        Box(1.08f, 0.2f, 0.9f, tier.Body.Lighter(0.15f)).Bevel(0.06f).Row(2, x: 1.1f).At(0f, 0.3f, 0.08f),
        Box(2.5f, tier.Pick(0.95f, 1.1f, 1.25f), 0.34f, tier.Body).Bevel(0.1f).At(z: -0.42f),
        Box(0.32f, 0.75f, 1.1f, tier.Body).Bevel(0.1f).At(x: 1.26f).Mirror(),
        tier.From(3, Box(0.5f, 0.06f, 0.38f, Palette.Safety).Row(2, x: 1.1f).At(0f, 1.24f, -0.42f)));

    /// <summary>
    /// Five books on each of three shelves, by remainder and whole division. Book 7 is in column 2
    /// of shelf 1, so x = 0 and y = 0.8, with a height of 0.39.
    /// </summary>
    private static Model Bookcase() => Group(
        Box(1.5f, 2f, 0.5f, Palette.Wood),
        Group(Enumerable.Range(0, 15).Select(i =>
            Box(0.2f, 0.34f + i % 3 * 0.05f, 0.1f, new[] { Palette.Red, Palette.Cream, Palette.Paper, Palette.Safety }[i % 4])
                .At(0.25f * (i % 5 - 2), 0.2f + 0.6f * (i / 5), -0.24f))));

    /// <summary>
    /// The screen faces positive Z, unlike the furniture of the north wall; Lounge turns it 90
    /// degrees to look into the room from the west side.
    /// </summary>
    private static Model Television(Tier tier) => Group(
        Box(2f, 0.45f, 0.55f, Palette.Wood),
        Box(tier.Pick(1f, 1.3f, 1.9f), 0.85f, 0.1f, Palette.Charcoal).At(y: 0.5f),
        Decal(tier.Pick(0.9f, 1.2f, 1.8f), 0.72f, Palette.Screen).Facing(Axis.Z).At(0f, 0.92f, 0.05f));

    /// <summary>
    /// The fish slides along X at z = -0.34, in front of the water's face and the weeds at -0.31,
    /// so it passes them without cutting through.
    /// </summary>
    private static Model Aquarium() => Group(
        Box(2f, 0.7f, 0.7f, Palette.White),
        Box(1.9f, 0.85f, 0.62f, Palette.Water).Bevel(0.02f).At(y: 0.7f),
        Box(2f, 0.08f, 0.7f, Palette.Charcoal).At(y: 1.55f),
        Decal(0.08f, 0.45f, Palette.DarkLeaf).Facing(-Axis.Z).At(0f, 0.95f, -0.31f).Row(4, x: 0.5f),
        Polygon(Palette.Plastic, (-0.2f, 0f), (0f, -0.11f), (0.14f, -0.02f), (0.26f, -0.1f), (0.26f, 0.1f), (0.14f, 0.02f), (0f, 0.11f))
            .Facing(-Axis.Z).At(-0.6f, 1.2f, -0.34f).Slides(Axis.X, 1.1f, 6f));
}
