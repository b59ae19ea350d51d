using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The plant's machines. Their best sides look towards -X and -Z, where the camera is.</summary>
public static partial class Machines
{
    /// <summary>Fed from above; its ram presses along -X, where the bales come out.</summary>
    public static Model Baler(Tier tier)
    {
        float height = tier.Pick(1.5f, 1.7f, 1.9f);
        Model chamber = Group(
            Box(1.9f, height, 1.7f, tier.Body).Bevel(0.12f),
            Hopper(tier.Metal, tier.Pick(1.4f, 1.6f, 1.8f), 0.85f, 1.6f).OnTop(),
            Box(0.2f, height + 0.05f, 1.82f, tier.Trim).Bevel(0.05f).Row(2, x: 1.35f),
            Pane(0.8f, 0.42f, Palette.White).Facing(-Axis.Z).At(0f, height - 0.5f, -0.85f).Mirror(Axis.Z),
            Vent(0.8f, 0.36f).Facing(-Axis.Z).At(0f, 0.5f, -0.85f).Mirror(Axis.Z));
        Model outlet = Group(
            Box(1f, 0.3f, 1.4f, Palette.DarkSteel).At(x: -0.45f),
            Box(0.16f, 1.3f, 1.36f, Palette.Charcoal),
            Stripes(1.36f, 0.2f).Facing(-Axis.X).At(-0.08f, 1.2f),
            Scenery.Bale().Scale(1f, 0.85f, 1f).At(-0.1f, 0.3f).Slides(-Axis.X, 0.3f, when: Working));
        Model press = Group(
            Box(2f, 0.35f, 1.4f, Palette.DarkSteel).At(x: 0.95f),
            Box(0.5f, 1.35f, 1.3f, tier.Body).At(x: 1.75f),
            Rod(Axis.X, 0.29f, 0.5f, tier.Trim).At(1.35f, 0.85f),
            Group(Box(0.3f, 1f, 1.25f, Palette.Safety).At(y: -0.5f), Rod(Axis.X, 0.13f, 1f, Palette.White).At(x: 0.6f))
                .At(0.8f, 0.87f).Slides(-Axis.X, 0.62f, when: Working),
            Beacon().At(1.75f, 1.35f, -0.4f));
        return Machine(
            chamber,
            outlet.At(x: -1f),
            press.At(x: 0.9f),
            tier.From(
                2,
                ControlDesk(tier.Body).Turn(180f).At(1.9f, 0f, -1.05f),
                Motor(Palette.Steel).Turn(90f).At(2.65f, 1.33f, 0.22f)),
            tier.From(
                3,
                Group(Cylinder(0.36f, 1.9f, Palette.White), Dome(0.34f, tier.Body).OnTop()).At(1.7f, 0f, 1.15f),
                Pipe(0.09f, Palette.Red, (1.7f, 1.6f, 1.15f), (1.7f, 1.6f, 0.4f), (0.9f, 1.6f, 0.4f)),
                Ladder(height + 0.6f).At(-0.3f, 0f, 1f)));
    }
}
