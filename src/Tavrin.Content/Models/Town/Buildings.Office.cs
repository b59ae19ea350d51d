/*
 * Builds the plant's office from the same Walls, FlatRoof and Porch as the town's buildings, with
 * the roof garden and the stair tower grouped so that their fittings are placed from their own
 * base.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Buildings
{
    /// <summary>The plant's office: two floors with a roof garden, and a glazed stair tower.</summary>
    public static Model Office()
    {
        const float Width = 15f;
        const float Depth = 7.6f;
        const float Tower = 3f * Storey;
        // The panes lie on the tower's front, 2.1 being half its depth of 4.2, and start above the
        // porch.
        Model glazing = Pane(1.5f, 1.5f, Palette.White).Row(2, x: 1.66f).Facing(-Axis.Z).At(0f, Storey + 1f, -2.1f);
        // The tower's centre is at Z -3, so its front is at -5.1, 1.3 ahead of the wall at -3.8.
        return Group(
            Walls(Width, Depth, 2, Palette.White),
            Box(Width + 0.2f, 0.3f, Depth + 0.2f, Palette.Plant).Bevel(0f).At(y: Storey - 0.2f),
            Group(
                FlatRoof(Width, Depth, Palette.Plant),
                Scenery.SolarPanel().Scale(0.8f).At(4.4f, 0f, -0.6f),
                Scenery.Bush().At(y: 0.2f).AtEach((-6f, -2.2f), (-4.4f, -2.4f), (-6.1f, 0f))).At(y: 2f * Storey),
            Group(
                Box(4.4f, Tower + 1f, 4.2f, Palette.Plant),
                Box(4.7f, 0.3f, 4.5f, Palette.White).OnTop(),
                glazing.Repeat(2, y: 1.66f),
                Signs.Badge(1.1f).Facing(-Axis.Z).At(0f, Tower - 0.4f, -2.1f),
                Signs.Badge(1.1f).Facing(-Axis.X).At(-2.2f, Tower - 0.4f),
                Porch(Palette.Safety).Scale(1.7f, 1f, 1.4f).At(z: -2.1f)).At(-1f, 0f, -Depth / 2f + 0.8f)).Static();
    }
}
