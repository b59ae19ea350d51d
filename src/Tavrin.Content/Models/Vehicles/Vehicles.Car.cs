using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    /// <summary>A family car. It is seen from afar and in numbers, so it is one rigid piece.</summary>
    public static Model Car(Color? paint = null) => Group(
        Box(1.8f, 0.7f, CarLength, paint ?? Palette.Red).Bevel(0.16f).At(y: 0.28f),
        Profile(1.56f, Palette.Window.Darker(0.2f), (-1.55f, 0.95f), (0.95f, 0.95f), (0.4f, 1.5f), (-1.2f, 1.5f)),
        Box(1.6f, 0.1f, 1.7f, paint ?? Palette.Red).At(0f, 1.5f, -0.4f),
        Box(1.6f, 0.55f, 0.14f, paint ?? Palette.Red).At(0f, 0.95f, -0.35f),
        Rod(Axis.X, 0.36f, 1.9f, Palette.Rubber).Bevel(0f).Sides(8).At(y: 0.36f).Row(2, z: 2.3f),
        Disc(0.18f, Palette.LightSteel).Sides(6).Facing(Axis.X).At(0.95f, 0.36f).Row(2, z: 2.3f).Mirror(),
        Decal(0.36f, 0.2f, Palette.Lamp).Facing(Axis.Z).At(0.52f, 0.68f, 1.9f).Mirror(),
        Decal(0.36f, 0.2f, Palette.Amber).Facing(-Axis.Z).At(0.52f, 0.68f, -1.9f).Mirror());
}
