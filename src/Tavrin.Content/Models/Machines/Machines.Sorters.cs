/*
 * Builds the sorters and the junction, each as one call to Machine with its fixed parts, its
 * moving parts and the extras of higher tiers. Shapes used more than once, or moved as a whole,
 * are made first around their own origin and placed in that call. Heights are mostly sums of a
 * base height and the parts below, so a change to one measure has to be followed through the parts
 * that rest on it. The sorters tie their motion to Working, while the junction's pointer is given
 * no condition.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The sorters that tell things apart by air, light and bounce. Their goods leave to the right.
public static partial class Machines
{
    /// <summary>A fan blows the sheets up into a cyclone, where they whirl behind glass.</summary>
    public static Model PaperSorter(Tier tier)
    {
        const float Deck = 1.7f;
        float radius = tier.Pick(0.8f, 0.9f, 1f);
        float window = tier.Pick(0.7f, 0.85f, 1f);
        // The cone above the deck is 1.1 high, so the glass always starts at 1.7 + 1.1 = 2.8 and
        // only the lid climbs with the tier, to 3.5, 3.65 or 3.8. The air pipe is measured from
        // the lid and follows it.
        float lid = Deck + 1.1f + window;
        // The two rings start on opposite sides, so the cream sheets fall midway between the white
        // ones, 60 degrees apart. At 0.7 of the radius they fly between the core, at 0.4, and the
        // glass.
        Model sheets = Group(
            Box(0.42f, 0.3f, 0.02f, Palette.White).Turn(Axis.Z, 25f).At(0f, 0.1f, radius * 0.7f).Ring(3),
            Box(0.36f, 0.28f, 0.02f, Palette.Cream).Turn(Axis.Z, -20f).At(0f, window * 0.5f, -radius * 0.7f).Ring(3));
        Model cyclone = Group(
            Cone(0.35f, 1.1f, tier.Metal, top: radius + 0.05f).At(y: Deck),
            Cylinder(radius * 0.4f, window, tier.Body.Darker(0.3f)).At(y: lid - window),
            Lathe(Palette.Window, (radius, lid - window), (radius, lid)).Glass(0.3f),
            sheets.At(y: lid - window).Spins(Axis.Y, 1f, Working),
            Lathe(tier.Body, (0f, 0f), (radius + 0.05f, 0f), (radius + 0.05f, 0.14f), (0.3f, 0.4f), (0f, 0.4f)).At(y: lid));
        // The wheel is built lying flat and spins about Y. Facing comes afterwards and tips wheel
        // and spin together to the left; the spin axis has to be given for the flat wheel.
        Model fan = Group(
            Rod(Axis.X, 0.78f, 0.4f, tier.Trim),
            Disc(0.66f, Palette.Hole).Facing(-Axis.X).At(x: -0.2f),
            Group(Polygon(Palette.White, (0f, 0f), (0.26f, 0.56f), (-0.16f, 0.6f)).Ring(4), Dome(0.14f, Palette.Red))
                .Spins(Axis.Y, 0.6f, Working).Facing(-Axis.X).At(x: -0.24f));
        return Machine(
            Box(2.3f, Deck, 2.2f, tier.Body),
            Mouths(tier.Trim, goods: true),
            cyclone,
            fan.At(-1.3f, 1.05f),
            Pipe(0.2f, tier.Metal, (0f, lid + 0.3f, 0f), (0f, lid + 0.65f, 0f), (1.25f, lid + 0.65f, 0f), (1.25f, 1.9f, 0f)),
            tier.From(2, ControlDesk(tier.Body).Turn(180f).At(-1.2f, 0f, -1.35f), Beacon().At(-0.5f, MouthHeight, -1.2f)),
            tier.From(
                3,
                Group(Cylinder(0.3f, 2.6f, Palette.White), Dome(0.3f, tier.Body).OnTop()).At(1.2f, 0f, 1.25f).Mirror(),
                Ladder(2.8f).At(1.05f, 0f, -1.15f)));
    }

    /// <summary>A scanner that sweeps across a table of bottles, under one arch or more.</summary>
    public static Model PlasticSorter(Tier tier)
    {
        const float Table = 2.05f;
        // The order sets each bottle's place: i % 3 gives the column and the whole-number division
        // i / 3 the row. Bottle 4 lands at x 0 and z 0.45, turned by 268 degrees. A seventh colour
        // would start a third row at z 1.45, beyond the table's edge.
        Color[] colors = [Palette.Red, Palette.Window, Palette.Green, Palette.Safety, Palette.White, Palette.Pink];
        Model bottles = Group(
            colors.Select((color, i) => Bottle(color).Turn(i * 67f).At((i % 3 - 1) * 0.65f, 0f, i / 3 - 0.55f)));
        // The outline is drawn along Z, and the turn of 90 degrees lays it across the table. Its
        // legs are 2.3 apart inside, the width of the tray between them.
        Model arch = Profile(
            0.5f, tier.Body, (-1.45f, 0f), (-1.15f, 0f), (-1.15f, 1.5f), (-0.85f, 1.8f), (0.85f, 1.8f), (1.15f, 1.5f),
            (1.15f, 0f), (1.45f, 0f), (1.45f, 1.65f), (0.95f, 2.2f), (-0.95f, 2.2f), (-1.45f, 1.65f)).Turn(90f);
        // The cone of light hangs 1.1 below the scanner, which is set at 3.25, so it ends at 2.15
        // on the dark sheet. Sliding from -0.55 to 0.55 with a radius of 0.5, it sweeps that
        // sheet's full width of 2.1.
        Model scanner = Group(
            Box(0.6f, 0.55f, 0.8f, Palette.Charcoal),
            Disc(0.16f, Palette.Red).Facing(-Axis.Z).At(0f, 0.28f, -0.4f),
            Cone(0.5f, 1.1f, Palette.Screen, top: 0.12f).Bevel(0f).Glass(0.5f).At(y: -1.1f));
        return Machine(
            Box(2.4f, Table, 2.3f, tier.Body),
            Mouths(tier.Trim, goods: true),
            Tray(2.3f, 0.16f, 2.2f, tier.Metal).At(y: Table),
            Decal(2.1f, 2f, Palette.Charcoal).At(y: Table + 0.1f),
            bottles.At(y: Table + 0.26f).Slides(Axis.Z, 0.14f, seconds: 0.5f, when: Working),
            arch.At(0f, 1.5f, 0.35f),
            scanner.At(-0.55f, 3.25f, 0.05f).Slides(Axis.X, 1.1f, when: Working),
            Pane(1.1f, 0.55f, Palette.White).Facing(-Axis.X).At(-1.2f, 1.1f, -0.3f),
            tier.From(
                2,
                arch.Paint(tier.Trim).Scale(1f, 0.85f, 0.5f).At(0f, 1.5f, 0.9f),
                Group(Rod(Axis.Z, 0.27f, 1.5f, Palette.White), Rod(Axis.Z, 0.29f, 0.14f, Palette.Blue).Row(2, z: 0.9f))
                    .At(-1.45f, 0.38f),
                Beacon().At(0.75f, 3.7f, 0.35f)),
            tier.From(
                3,
                Group(Box(1.1f, 0.7f, 0.14f, Palette.Charcoal), Decal(0.94f, 0.54f, Palette.Screen).Glows()
                    .Facing(-Axis.Z).At(0f, 0.35f, -0.07f)).At(-0.3f, 3.75f, 0.5f),
                ControlDesk(tier.Body).Turn(180f).At(-1.2f, 0f, -1.4f)));

        // The bottle lies along Z with its axis at the origin. Its radius of 0.16 is why the group
        // is raised to 0.26 above the table: the bottles then touch the sheet at 0.1.
        static Model Bottle(Color color) =>
            Lathe(color, (0f, -0.3f), (0.16f, -0.3f), (0.16f, 0.1f), (0.06f, 0.22f), (0.06f, 0.36f)).Sides(5).Facing(Axis.Z);
    }

    /// <summary>A slope of stepped paddles that kick in turn. It has a mouth on every side.</summary>
    public static Model ResidueSorter(Tier tier)
    {
        int pairs = tier.Pick(2, 2, 3);
        // Two sets of paddles share a width of 2, so there are 2 × pairs lanes: four of 0.5, or
        // six of 0.33 at the third tier. A paddle fills 0.9 of its lane, which leaves a gap to
        // slide in.
        float lane = 1f / pairs;
        Model paddle = Profile(
            lane * 0.9f, Palette.Safety, (-1.1f, 0f), (1.1f, 0.75f), (1.1f, 1.35f), (0.37f, 1.35f), (0.37f, 0.95f),
            (-0.37f, 0.95f), (-0.37f, 0.55f), (-1.1f, 0.55f));
        // One set takes every second lane. It is used twice, shifted half a lane to either side,
        // so that the yellow and the steel paddles interlock.
        Model paddles = paddle.Row(pairs, x: 2f * lane);
        Model cheek = Profile(0.2f, tier.Body, (-1.25f, 0f), (1.25f, 0f), (1.25f, 3f), (0.7f, 3f), (-1.25f, 1.95f));
        // The paddle sets swap heights: one climbs from 1.55 to 1.85 while the other sinks from
        // 1.85 to 1.55. Both need the same distance and seconds to stay opposed. The flywheels are
        // mirrored before they spin, so that both lie on the one axle, and only then moved to
        // their height.
        return Machine(
            Box(2.1f, 1.8f, 2.3f, tier.Trim),
            Box(2.1f, 3f, 0.16f, tier.Body).At(z: 1.17f),
            Mouth(tier.Trim).Ring(4),
            cheek.At(x: 1.13f).Mirror(),
            paddles.At(-lane / 2f, 1.55f).Slides(Axis.Y, 0.3f, seconds: 0.8f, when: Working),
            paddles.Paint(Palette.LightSteel).At(lane / 2f, 1.85f).Slides(-Axis.Y, 0.3f, seconds: 0.8f, when: Working),
            Flywheel(0.42f, tier.Metal).At(x: 1.33f).Mirror().Spins(Axis.X, 0.8f, Working).At(0f, 2.45f, 0.7f),
            tier.From(
                2,
                Hopper(tier.Body, 2.4f, 0.7f, 1.1f).Turn(Axis.X, 180f).At(0f, 4f, 0.75f),
                Box(0.12f, 0.5f, 0.12f, Palette.DarkSteel).At(1.1f, 2.9f, 1.15f).Mirror(),
                Box(1.4f, 0.1f, 0.66f, tier.Trim).At(0f, 3.95f, 0.75f),
                ControlDesk(tier.Body).Turn(90f).At(1.45f, 0f, -1.15f)),
            tier.From(
                3,
                Pipe(0.2f, tier.Metal, (0f, 4f, 0.75f), (0f, 4.4f, 0.75f), (1.3f, 4.4f, 1.3f), (1.3f, 1.5f, 1.3f)),
                Cylinder(0.36f, 1.6f, Palette.White).At(1.3f, 0f, 1.3f),
                Beacon().At(-0.5f, 4.05f, 0.75f)));
    }

    /// <summary>A junction whose side mouth looks to the left. It has no working state, so its pointer always swings.</summary>
    public static Model Diverter(Tier tier) => Machine(
        Box(1.7f, MouthHeight + 0.1f, 1.7f, tier.Body),
        Mouth(tier.Trim, reach: 1f).Ring(2),
        Mouth(tier.Trim, reach: 1f).Turn(-90f),
        Cylinder(0.8f, 0.14f, Palette.Charcoal).At(y: MouthHeight + 0.1f),
        Group(Slab(
                0.16f, Palette.Safety, (-0.18f, -0.6f), (0.18f, -0.6f), (0.18f, 0.15f), (0.48f, 0.15f), (0f, 0.85f),
                (-0.48f, 0.15f), (-0.18f, 0.15f)).Turn(-45f))
            .At(y: MouthHeight + 0.26f).Swings(Axis.Y, 45f, seconds: 3f),
        tier.From(2, Beacon(when: null).At(0.7f, MouthHeight + 0.1f, 0.7f)),
        tier.From(3, Motor(tier.Metal).Turn(90f).At(1.1f, 0.1f)));
}
