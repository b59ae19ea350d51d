using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>What tells one goods factory's hall from its twin.</summary>
/// <param name="Accent">Of its walls, and of the floors at both ends of the line.</param>
/// <param name="Second">Of the floor between them.</param>
/// <param name="Tanks">They fill the tank farm.</param>
/// <param name="Tower">Stands in the far corner, where it hides nothing.</param>
/// <param name="Mascot">Greets the road.</param>
/// <param name="Supplies">One of the things on its racks.</param>
internal sealed record WorksStyle(Color Accent, Color Second, Model Tanks, Model Tower, Model Mascot, Model Supplies)
{
    public static WorksStyle Paper => new(
        Palette.Paper,
        Palette.Glass,
        Group(Works.Vat(Palette.Paper, Palette.Cream).At(x: -2.9f), Works.Vat(Palette.White, Palette.Water).At(x: 2.9f)),
        Works.BoilerHouse(),
        Works.PaperPlane(),
        Rod(Axis.Z, 0.42f, 0.9f, Palette.Cream).At(y: 0.42f));

    public static WorksStyle Plastic => new(
        Palette.Plastic,
        Palette.Safety,
        Group(
            Works.Vat(Palette.Plastic, Palette.Water).At(x: 2.9f),
            Works.Bunker(Palette.Red).At(-4.1f, 0f, -1.4f),
            Works.Bunker(Palette.Safety).At(-1.4f, 0f, -1.4f),
            Works.Bunker(Palette.Paper).At(-4.1f, 0f, 1.4f),
            Works.Bunker(Palette.Green).At(-1.4f, 0f, 1.4f)),
        Works.Silo(Palette.Plastic).AtEach((0.9f, 0.2f), (-1.9f, 0.2f)),
        Goods.ToyDuck().Scale(4f).Turn(80f),
        Scenery.Barrel(Palette.Glass));
}
