using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// The bodies of the plant's machines; see <see cref="MachineBodies"/> for the cell that they fit. They stand heading
/// north or east, so the camera may see either flank.
/// </summary>
public static partial class Machines
{
    /// <summary>A portal whose ram comes down on a bale of the given colour.</summary>
    public static Model Baler(Tier tier, Color? material = null)
    {
        const float Bed = 1.75f;
        float top = tier.Pick(3.3f, 3.45f, 3.6f);
        Model chamber = Group(
            Box(2.3f, Bed, 2f, tier.Body),
            Vent(0.9f, 0.5f).Facing(Axis.X).At(1.15f, 1f).Mirror(),
            Scenery.Bale(material).Scale(1.3f, 0.7f, 1.3f).At(y: Bed));
        Model portal = Group(
            tier.Number == 1
                ? Box(0.34f, top, 0.5f, tier.Trim).At(x: 1.2f).Mirror()
                : Cylinder(0.16f, top, Palette.White).At(1.15f, 0f, 0.68f).Mirror().Mirror(Axis.Z),
            Box(2.8f, 0.42f, tier.Pick(0.7f, 0.9f, 1f), tier.Body).At(y: top),
            tier.From(2, Box(0.42f, 0.3f, 1.8f, tier.Trim).At(1.15f, top - 0.1f).Mirror()),
            Group(Cylinder(0.3f, 0.6f, tier.Metal), Dome(0.22f, tier.Trim).OnTop())
                .At(y: top + 0.4f).Row(tier.Pick(1, 1, 2), x: 0.9f));
        Model ram = Group(
            Box(1.6f, 0.24f, 1.5f, Palette.Safety),
            Cylinder(0.15f, 1f, Palette.LightSteel).At(y: 0.2f).Row(tier.Pick(1, 1, 2), x: 0.9f));
        return Machine(
            chamber,
            Mouths(tier.Trim),
            portal,
            ram.At(y: top - 0.35f).Slides(-Axis.Y, top - Bed - 0.8f, when: Working),
            Beacon().At(1.1f, top + 0.42f),
            tier.From(2, ControlDesk(tier.Body).Turn(90f).At(1.4f, 0f, -1.15f)),
            tier.From(
                3,
                Group(Cylinder(0.3f, 1.7f, Palette.White), Dome(0.29f, Palette.Red).OnTop()).At(1.3f, 0f, 1.25f).Mirror(),
                Pipe(0.07f, Palette.Red, (1.3f, 1.9f, 1.25f), (1.3f, top + 0.6f, 1.25f), (0.5f, top + 0.7f, 0f)).Mirror()));
    }
}
