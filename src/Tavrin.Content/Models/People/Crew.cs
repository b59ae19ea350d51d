/*
 * Lists the hireable workers as pairs of an id and a Figure, and shapes the hair and accessories
 * that set them apart. A property left out keeps the default from Figure, while an explicit null
 * takes the item away: worker 4 names no vest and gets the plastic-coloured one, worker 3 has
 * none. The small methods below return models placed relative to the neck, with the face towards
 * positive Z, and Group joins several of them for one head.
 */
using static Tavrin.Content.Palette;
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The looks of the workers who can be hired. Each wears the colour of the area that he or she works in.</summary>
public static class Crew
{
    /// <summary>
    /// These colours have to stay above Figures, whose initialiser reads them; static members are
    /// set in the order of the text.
    /// </summary>
    private static readonly Color Blond = Color.Hex(0xF2CF66);
    private static readonly Color Ginger = Color.Hex(0xD9682B);
    private static readonly Color Tan = Color.Hex(0xC98B5B);
    private static readonly Color Brown = Color.Hex(0x8D5A3B);

    /// <summary>By worker id.</summary>
    public static IReadOnlyList<(int Id, Figure Figure)> Figures { get; } =
    [
        (1, new() { Shirt = Plant, Girth = 1.2f, OnHead = Moustache(Bark) }),
        (2, new() { Shirt = Plant, Vest = Safety, Helmet = White, Hair = Charcoal, OnHead = Group(Plaits(Charcoal), Glasses(Red)) }),
        (3, new() { Shirt = Paper, Vest = null, Helmet = Paper, Hair = Ginger, OnHead = Plaits(Ginger) }),
        (4, new() { Shirt = White, Helmet = Plastic, Skin = Tan, Hair = Charcoal, OnHead = EarMuffs(Red) }),
        (5, new() { Shirt = Metals, Vest = DarkSteel, Helmet = Metals, Hair = Ginger, Girth = 1.3f, OnHead = Beard(Ginger) }),
        (6, new() { Shirt = Glass, Vest = null, Helmet = null, Hair = Blond, OnHead = Group(Bun(Blond), Glasses(Glass)) }),
        (7, new() { Shirt = Soil, Helmet = Plant, Hair = LightSteel, OnHead = Beard(LightSteel) }),
        (8, new() { Shirt = Red, Vest = Safety, Helmet = Red, Skin = Brown, Hair = Charcoal, Girth = 1.15f }),
        (9, new() { Shirt = Paper, Vest = White, Helmet = null, Hair = LightSteel, Girth = 1.25f, OnHead = Bun(LightSteel) }),
        (10, new() { Shirt = White, Vest = Paper, Helmet = White, OnHead = Group(Glasses(Charcoal), Moustache(Charcoal)) }),
        (11, new() { Shirt = Pink, Vest = Paper, Helmet = null, Hair = Charcoal, Girth = 0.9f, OnHead = Bun(Charcoal) }),
        (12, new() { Shirt = Water, Helmet = Water, Skin = Brown, Hair = Charcoal, Gloves = Safety, OnHead = Plaits(Charcoal) }),
        (13, new() { Shirt = Green, Helmet = null, Skin = Tan, Hair = Charcoal, OnHead = Moustache(Charcoal) }),
        (14, new() { Shirt = Safety, Helmet = Pink, Hair = Blond, OnHead = Plaits(Blond) }),
        (15, new() { Shirt = Red, Vest = DarkSteel, Helmet = Safety, Skin = Tan, Hair = Charcoal, Girth = 1.1f, OnHead = Group(Beard(Charcoal), Glasses(Safety)) }),
    ];

    private static Model Moustache(Color hair) => Box(0.28f, 0.07f, 0.05f, hair).At(0f, 0.14f, 0.23f);

    /// <summary>
    /// Brings its own moustache, so a figure needs only one of the two. The beard ends at 0.11 and
    /// the moustache starts at 0.14, which leaves a slit for the mouth.
    /// </summary>
    private static Model Beard(Color hair) =>
        Group(Box(0.5f, 0.2f, 0.24f, hair).Bevel(0.05f).At(0f, -0.09f, 0.15f), Moustache(hair));

    /// <summary>
    /// One plait is placed at the side and mirrored. It hangs from 0.34 to 0.08 below the neck.
    /// </summary>
    private static Model Plaits(Color hair) => Box(0.12f, 0.42f, 0.14f, hair).At(0.29f, -0.08f).Mirror();

    /// <summary>
    /// Sits high and towards the back. The workers who wear it have no helmet that could cover it.
    /// </summary>
    private static Model Bun(Color hair) => Sphere(0.16f, hair).At(0f, 0.6f, -0.1f);

    private static Model EarMuffs(Color color) => Box(0.1f, 0.22f, 0.2f, color).At(0.28f, 0.14f).Mirror();

    /// <summary>
    /// Three boxes share one centre, each smaller but 0.02 deeper than the last, so each shows 0.01
    /// in front of the one around it. At 0.11 from the middle, the 0.22 wide frames meet over the
    /// nose.
    /// </summary>
    private static Model Glasses(Color frame) => Group(
        Box(0.22f, 0.18f, 0.03f, frame).At(y: -0.09f),
        Box(0.15f, 0.12f, 0.05f, White).At(y: -0.06f),
        Box(0.05f, 0.08f, 0.07f, Hole).At(y: -0.04f)).At(0.11f, 0.27f, 0.23f).Mirror();
}
