/*
 * Builds the harbour's models from primitive shapes: a loaded freighter, a sailing boat and a quay
 * crane. Both vessels get their decks and sides from Hull, which stretches one bow-to-stern
 * outline to the size asked for. The crane nests its moving top in a group of its own, so that the
 * jib, cab and hanging load turn together while the legs stand still.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class TownProps
{
    /// <summary>A container ship whose bow is towards -Z.</summary>
    public static Model Freighter()
    {
        Color[] cargo = [Palette.Red, Palette.Safety, Palette.Plant, Palette.Plastic, Palette.Glass];
        // The container index gives side, layer and place: i = 7 is at x 1.2, y 3.5, z 3. The
        // first six fill the lower layer, and the last three begin the upper one.
        return Group(
            Hull(6f, 20f, 0.6f, Palette.Red),
            Hull(6.2f, 20.4f, 1.4f, Palette.Blue).At(y: 0.6f),
            Hull(5.5f, 19.2f, 0.05f, Palette.Cream).At(y: 2f),
            Group(Enumerable.Range(0, 9).Select(i => Box(2.3f, 1.5f, 3.2f, cargo[i % cargo.Length])
                .At(i % 2 * 2.4f - 1.2f, 2f + i / 6 * 1.5f, 3f - i / 2 % 3 * 3.3f))),
            Group(
                Box(4.6f, 4.4f, 3f, Palette.White),
                Box(4.7f, 0.7f, 3.1f, Palette.Window).At(y: 3.2f),
                Cylinder(0.7f, 1.6f, Palette.Red).At(y: 4.4f),
                Disc(0.5f, Palette.Hole).OnTop()).At(0f, 2f, 7.2f)).Static();
    }

    public static Model SailingBoat(Color? sail = null) => Group(
            Hull(1.7f, 4.4f, 0.6f, Palette.White),
            Hull(1.3f, 3.6f, 0.05f, Palette.Timber).At(y: 0.6f),
            Box(0.12f, 5f, 0.12f, Palette.Bark).At(z: -0.4f),
            Profile(0.06f, sail ?? Palette.Red, (-0.3f, 1.1f), (2f, 1.1f), (-0.3f, 5f)),
            Profile(0.06f, Palette.White, (-2f, 0.9f), (-0.5f, 0.9f), (-0.5f, 4.4f)))
        .At(y: -0.1f).Swings(Axis.Z, 5f, 4f);

    /// <summary>A quayside crane whose jib swings about +X.</summary>
    public static Model QuayCrane() => Group(
        Pipe(0.22f, Palette.Safety, (-1.4f, 0f, 1.3f), (-0.8f, 5f, 0.8f), (0.8f, 5f, 0.8f), (1.4f, 0f, 1.3f))
            .Mirror(Axis.Z),
        Box(2.2f, 0.4f, 2.2f, Palette.Charcoal).At(y: 5f),
        Group(
                Box(3f, 1.8f, 2f, Palette.Safety).At(x: -0.4f),
                Box(1.2f, 0.8f, 2.06f, Palette.Window).At(0.4f, 0.7f),
                Box(0.5f, 8f, 0.5f, Palette.Safety).Turn(Axis.Z, -50f).At(0.6f, 1f),
                Pipe(0.07f, Palette.Charcoal, (-1.4f, 1.8f, 0f), (-1f, 4f, 0f), (6.6f, 6.2f, 0f), (6.6f, 2.4f, 0f)),
                Box(2.2f, 1.4f, 3f, Palette.Metals).At(6.6f, 1f))
            .Swings(Axis.Y, 55f, 14f).At(y: 5.4f)).Static();

    /// <summary>
    /// The outline is in fractions of beam and length with its bow at z -0.5, and Scale stretches
    /// only those two, as the slab already has its height. A beam of 6 and a length of 20 put the
    /// bow at z -10 and the sides at x 3 and -3.
    /// </summary>
    private static Model Hull(float beam, float length, float height, Color color) => Slab(
        height, color, (0f, -0.5f), (0.36f, -0.4f), (0.5f, -0.25f), (0.5f, 0.42f), (0.35f, 0.5f), (-0.35f, 0.5f),
        (-0.5f, 0.42f), (-0.5f, -0.25f), (-0.36f, -0.4f)).Scale(beam, 1f, length);
}
