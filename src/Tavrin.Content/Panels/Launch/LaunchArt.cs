/*
 * Builds the launch screen's three pictures once, when the class is first used, and keeps them as
 * sprites. The island is a model rendered through Portrait.Of: Diorama joins five groups that
 * share one set of coordinates, centred on the ground, so a part moved in one group can run into a
 * part of another. Sky and cloud are drawn from SVG text instead. LaunchScreen lays the sprites
 * over one another.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The launch screen's pictures: the plant in miniature, afloat in a summer sky.</summary>
public static class LaunchArt
{
    /// <summary>
    /// The grass is a square of this side round the origin, so x and z must stay within 9.5 either
    /// way for a thing to stand on it.
    /// </summary>
    private const float Side = 19f;

    /// <summary>
    /// The model is passed as a function, so it is built only when Portrait.Of calls it.
    /// </summary>
    public static Sprite Island { get; } = Portrait.Of(
        () => Diorama().Build(nameof(Island)),
        new PortraitView { Size = 720, Yaw = 45f, Pitch = 35f, SunYaw = -55f, Margin = 0.01f });

    /// <summary>
    /// The colours change from top to bottom only, so a strip 8 wide is enough to be stretched over
    /// a screen of any width.
    /// </summary>
    public static Sprite Sky { get; } = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="128">
          <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="#2F92F0"/><stop offset="0.55" stop-color="#7FD2FA"/><stop offset="1" stop-color="#D9F6EE"/>
          </linearGradient>
          <rect width="8" height="128" fill="url(#sky)"/>
        </svg>
        """,
        8f,
        128f);

    /// <summary>
    /// Twice as wide as high; LaunchScreen.Cloud relies on that ratio when it sizes the copies.
    /// </summary>
    public static Sprite Cloud { get; } = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100">
          <path fill="#FFF" opacity="0.85"
            d="M30 94a24 24 0 0 1 4-48a40 40 0 0 1 76-14a28 28 0 0 1 46 16a24 24 0 1 1 14 46z"/>
        </svg>
        """,
        200f,
        100f);

    private static Model Diorama() => Group(Ground(), Road(), Line(), Hall(), Dressing());

    /// <summary>
    /// The slabs narrow downwards, 19, 18.5 and 17.4 wide, which gives the island its tapering
    /// underside. They overlap a little in height, so no gap shows between the layers: soil 1.7
    /// thick from -2.2 ends at -0.5, above the grass's base at -0.76.
    /// </summary>
    private static Model Ground() => Group(
        Box(Side - 1.6f, 1.4f, Side - 1.6f, Palette.Stone).Bevel(0.5f).At(y: -3.3f),
        Box(Side - 0.5f, 1.7f, Side - 0.5f, Palette.Soil).Bevel(0.35f).At(y: -2.2f),
        Box(Side, 0.7f, Side, Palette.Grass).Bevel(0.2f).At(y: -0.76f),
        Scenery.Paving(14.5f, 10.5f, tile: 2f).At(-0.4f, 0.02f, 1.6f));

    /// <summary>
    /// The road stops 0.2 short of the edge at both ends, running from -9.3 to 9.3.
    /// </summary>
    private static Model Road() => Group(
        Scenery.Road(new((-Side / 2f + 0.2f, -6f), (Side / 2f - 0.2f, -6f)), lanes: 1),
        Vehicles.TrashTruck(Tier.Two).Scale(1.2f).Turn(-90f).At(-2.6f, 0f, -6f),
        Scenery.TrafficCone().Scale(1.3f).AtEach((3.6f, -4.7f), (5f, -4.7f)));

    /// <summary>
    /// Positions in here are before the final scale of 1.1: the belt, 13 long, comes out at 14.3
    /// and so just fits the paving of 14.5, which is centred on the same x of -0.4.
    /// </summary>
    private static Model Line()
    {
        // The belt's top lies exactly at SitePlan.BeltHeight, where the goods are set down. The
        // rails meet its edge at z 0.5 and stand 0.07 above it.
        Model belt = Group(
            Box(13f, 0.25f, 1f, Palette.Rubber).At(y: SitePlan.BeltHeight - 0.25f),
            Box(13f, 0.35f, 0.14f, Palette.Safety).At(0f, SitePlan.BeltHeight - 0.28f, 0.57f).Mirror(Axis.Z),
            Box(0.2f, 0.6f, 1.1f, Palette.Steel).Row(8, x: 1.8f));
        return Group(
            belt,
            Machines.DrumScreen(Tier.Two).Turn(90f).At(x: -3.2f),
            Machines.Baler(Tier.Two.In(Palette.Plastic), Palette.Paper).Turn(90f).At(x: 2.6f),
            Scenery.GarbageBag(Palette.DarkLeaf).At(-5.9f, SitePlan.BeltHeight),
            Goods.Plastic().At(-0.3f, SitePlan.BeltHeight),
            Goods.Paper().At(5.6f, SitePlan.BeltHeight)).Scale(1.1f).At(-0.4f, 0f, -0.2f);
    }

    /// <summary>
    /// Walls stand at the far z and far x only, which leaves the line open to view from the other
    /// two sides. The chimney has narrowed from 0.9 to about 0.71 at height 7, so the red bands of
    /// 0.76 stand out from it.
    /// </summary>
    private static Model Hall() => Group(
        Scenery.HallWall(14.5f, 5f).At(-0.4f, 0f, 6.9f),
        Scenery.HallWall(5f, 5f).Turn(90f).At(6.9f, 0f, 4.4f),
        Signs.Badge(1.5f).Facing(-Axis.Z).At(2.4f, 6.1f, 6.4f),
        Cone(0.9f, 9f, Palette.White, top: 0.65f).At(8.1f, 0f, 8f),
        Cylinder(0.76f, 0.7f, Palette.Red).At(8.1f, 7f, 8f).Repeat(2, y: 1.4f),
        Machines.MagnetSorter(Tier.Two.In(Palette.Metals)).Turn(90f).At(1.6f, 0f, 4.6f),
        Stacked(Goods.Paper()).At(-6f, 0f, 5f),
        Stacked(Goods.Plastic()).At(-3.3f, 0f, 5f));

    /// <summary>
    /// Two by two by two makes eight bales; the scale also widens their spacing, from 0.95 to 1.14.
    /// </summary>
    private static Model Stacked(Model bale) => bale.Row(2, x: 0.95f).Row(2, z: 0.95f).Repeat(2, y: 0.85f).Scale(1.2f);

    private static Model Dressing() => Group(
        Scenery.Oak().At(-8.3f, 0f, 8.2f),
        Scenery.Pine().At(8.3f, 0f, -0.4f),
        Scenery.Cherry().At(8.1f, 0f, -3f),
        Scenery.Bush().AtEach((-8.5f, 3.5f), (7.6f, -8.6f), (-8.5f, -2.6f)),
        Scenery.Flowers().AtEach((-8.4f, -8.6f), (-3f, -8.6f), (2f, -8.6f), (-8.6f, 0.6f)),
        Scenery.SortedBins().At(4.2f, 0f, -3f),
        People.SortingHand().Scale(1.3f).Turn(215f).At(-7f, 0f, -2.6f));
}
