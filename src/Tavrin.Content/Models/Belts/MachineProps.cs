using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>What stands in a machine's cell besides its body and belts.</summary>
public static class MachineProps
{
    public const float PalletHeight = 0.16f;

    /// <summary>A machine's stack is this many crates wide, deep and high.</summary>
    public const float StackSide = 2f;

    /// <summary>The marked-out bed of a machine that has not been bought yet.</summary>
    public static Model Bed()
    {
        const float Side = 3.2f;
        const float Height = 0.08f;
        return Group(
            Box(Side, Height, Side, Palette.Plinth),
            Stripes(Side - 0.5f).At(0f, Height, Side / 2f - 0.125f).Ring(4),
            Cylinder(0.09f, 0.2f, Palette.DarkSteel).At(1f, Height, 1f).Ring(4),
            // A plus for the machine to come, square to the screen: across the view's turn it would read as a no.
            Group(Decal(0.9f, 0.24f, Palette.White).Turn(90f), Decal(0.9f, 0.24f, Palette.White)).Turn(45f).At(y: Height))
            .Static();
    }

    public static Model StackPallet() => Group(
        Box(0.16f, PalletHeight - 0.05f, StackSide + 0.2f, Palette.Timber.Darker(0.25f)).Row(3, x: StackSide / 2f),
        Box(StackSide + 0.2f, 0.05f, 0.32f, Palette.Timber).At(y: PalletHeight - 0.05f).Row(5, z: 0.47f));

    /// <summary>A little dust over a machine at work.</summary>
    internal static ParticleEmitter Dust() => new()
    {
        Rate = 3f,
        MaxParticles = 8,
        Shape = EmitterShape.Cone(20f, radius: 0.4f),
        Life = (0.9f, 1.4f),
        Speed = (0.5f, 0.9f),
        Size = (0.5f, 0.9f),
        Colors = [Palette.White with { A = 0.45f }],
    };
}
