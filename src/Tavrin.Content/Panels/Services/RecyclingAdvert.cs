/*
 * Builds the looping picture story of the rewarded video. Shoot turns the pairs in Lives into one
 * clip, which Build plays on a node that holds all the icons and the recycling sign. The clip's
 * tracks find those children by name, so the names in Shoot and Build must agree. Meadow is a
 * separate backdrop with its own clip for the truck.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>What the rewarded video shows: waste hops into the recycling sign and comes out as new goods.</summary>
internal static class RecyclingAdvert
{
    private const float Beat = 1.25f;
    private const float Reach = 350f;
    private const string Sign = nameof(Sign);

    /// <summary>
    /// Has to stay above Film: static initializers run in textual order, and Film's calls Shoot,
    /// which reads this list. Each pair adds one beat to the clip, so four make 4 × 1.25 = 5
    /// seconds.
    /// </summary>
    private static readonly (string Waste, string Goods)[] Lives =
    [
        (Icons.Plastic, Icons.ToyDuck),
        (Icons.Paper, Icons.Carton),
        (Icons.Iron, Icons.Girder),
        (Icons.TrashBag, Icons.Bucket),
    ];

    private static readonly AnimatorController Film = AnimatorController.Playing(Shoot());

    /// <summary>
    /// The truck has shrunk to nothing at both ends, which hides its jump back when the clip loops.
    /// </summary>
    private static readonly AnimatorController Driving = AnimatorController.Playing(
        new AnimationClip(nameof(Driving), 5f, loops: true)
            .Move("", (0f, Vector3.UnitX * -560f), (5f, Vector3.UnitX * 560f, Ease.Linear))
            .Scale("", (0f, 0f), (0.3f, 1f, Ease.Back), (4.7f, 1f), (5f, 0f, Ease.In)));

    public static Sprite Sky { get; } = Plate.Skin(8f, 256f, 0f, new Border(2f), plate =>
        plate.Fill(Style.Secondary.Body, Style.Secondary.Light.Lighter(0.7f)));

    private static Sprite Grass { get; } = Plate.Skin(8f, 400f, 0f, new Border(2f), plate =>
        plate.Fill(UiPalette.Ink).Trim(top: Skins.Line).Fill(Style.Primary.Light, Style.Primary.Deep));

    /// <summary>The ground, across a screen of any width, with the truck on its way from the town to the plant.</summary>
    public static SceneObject Meadow() => Picture(Grass).Object.Height(400f).Docked(Alignment.Bottom).Holding(
        Icon(Icons.Town, 280f).Pinned(Alignment.Top, -360f, 240f),
        Icon(Icons.Factory, 280f).Pinned(Alignment.Top, 360f, 240f),
        Icon(Icons.Truck, 240f).Pinned(Alignment.Top, 0f, 100f).Moving(Driving));

    /// <summary>
    /// The sign is the last child, so waste and goods vanish and appear behind it.
    /// </summary>
    public static SceneObject Build() => Column(
        Label(Text.VideoSlogan, Style.Prize with { Wraps = true }).Width(960f),
        Node(nameof(Film)).Sized(1000f, 640f).Moving(Film).Holding(
        [
            Picture(Skins.Rays).Sized(900f).Pinned(Alignment.Center).Moving(Motions.Turn),
            .. Lives.SelectMany(life => new[] { life.Waste, life.Goods })
                .Select(icon => Icon(icon, 250f).Pinned(Alignment.Center)),
            Icon(Icons.Recycle, 400f).Named(Sign).Pinned(Alignment.Center),
        ]),
        Label(Text.VideoMoral, Style.Action).Width(860f))
        .Padded(new Padding(0f, 0f, 0f, 380f));

    private static AnimationClip Shoot()
    {
        var film = new AnimationClip(nameof(Film), Beat * Lives.Length, loops: true);
        List<Keyframe> turns = [(0f, Vector3.Zero)];
        List<Keyframe> gulps = [(0f, 1f)];
        for (int i = 0; i < Lives.Length; i++)
        {
            // Turns a share of the current beat into clip time: for the second pair, At(0.25) is
            // (1 + 0.25) × 1.25 = 1.5625 seconds.
            float At(float share) => (i + share) * Beat;

            (string waste, string goods) = (Path.GetFileName(Lives[i].Waste), Path.GetFileName(Lives[i].Goods));
            // The waste is gone at 0.45 of the beat and the goods start at 0.5, then vanish by 1,
            // so pairs never overlap.
            film.Move(waste, (At(0.25f), Vector3.UnitX * -Reach), (At(0.45f), Vector3.Zero, Ease.In))
                .Scale(waste, (At(0f), 0f), (At(0.15f), 1f, Ease.Back), (At(0.3f), 1f), (At(0.45f), 0f, Ease.In))
                .Move(goods, (At(0.5f), Vector3.Zero), (At(0.7f), Vector3.UnitX * Reach, Ease.Back))
                .Scale(goods, (At(0.5f), 0f), (At(0.7f), 1f, Ease.Back), (At(0.92f), 1f), (At(1f), 0f, Ease.In));
            // One full turn per beat, resting in between. After four beats the sign stands at
            // -1440 degrees, which looks like 0, so the loop has no visible jump.
            turns.AddRange((At(0.3f), Vector3.UnitZ * -360f * i), (At(0.8f), Vector3.UnitZ * -360f * (i + 1)));
            gulps.AddRange((At(0.35f), 1f), (At(0.48f), 1.15f), (At(0.65f), 1f));
        }

        return film.Turn(Sign, [.. turns]).Scale(Sign, [.. gulps]);
    }
}
