/*
 * Builds a person as a tree of named parts from the looks in a `Figure`. `Person` models one leg
 * and one arm, uses both twice, and hangs the arms and the head from `HeadOf` on the body, so that
 * they go along when it bends, while the legs stay outside it. The clips find the parts by the
 * names given here; `PeopleTemplates` makes characters of the result and `Picture` makes
 * portraits.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The people of the plant. Each faces +Z and has the parts that <see cref="PeopleClips"/> moves.</summary>
public static class People
{
    /// <summary>All that is above the legs; it bends at the hips.</summary>
    public const string Body = "Body";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>
    /// The body and the legs are both set at this height and the shoes reach as far below it, so
    /// the soles come to y = 0.
    /// </summary>
    private const float HipHeight = 0.62f;
    private const float Chest = 0.6f;

    private static readonly PortraitView Bust = new() { Yaw = 200f, Pitch = 10f, TopShare = 0.62f };

    internal static Figure Sorter { get; } = new() { Shirt = Palette.Plant, Gloves = Palette.Water };

    public static Model SortingHand() => Person(Sorter);

    public static Model Person(Figure figure)
    {
        float width = 0.56f * figure.Girth;
        // The origin is the hip, about which the clips turn the leg. The trousers end at -0.5 and
        // the shoe begins at -0.48, an overlap that leaves no gap.
        Model leg = Group(
            Box(0.21f, HipHeight - 0.08f, 0.23f, figure.Trousers).At(y: 0.12f - HipHeight),
            Box(0.23f, 0.14f, 0.34f, Palette.Charcoal).At(0f, -HipHeight, 0.05f));
        Model arm = Group(
            Box(0.16f, 0.46f, 0.18f, figure.Shirt).At(y: -0.38f),
            Box(0.17f, 0.17f, 0.19f, figure.Gloves ?? figure.Skin).At(y: -0.55f));
        // The tool is grouped with the right arm under one name, so it follows the arm's swing;
        // -0.48 lies within the hand, which spans -0.55 to -0.38. The shoulders move out with the
        // girth: at 1.2 the width is 0.672 and they are at 0.416 to either side.
        Model body = Group(
            Box(width, Chest, 0.36f, figure.Vest ?? figure.Shirt).Bevel(0.07f),
            figure.Vest is null ? Model.Empty : Box(width + 0.02f, 0.08f, 0.38f, Palette.White).At(y: 0.2f),
            Decal(0.13f, 0.48f, figure.Shirt).Facing(Axis.Z).At(0f, 0.3f, 0.19f),
            HeadOf(figure).Named(Head).At(y: Chest),
            arm.Named(LeftArm).At(-width / 2f - 0.08f, Chest - 0.12f),
            Group(arm, figure.InHand.At(y: -0.48f)).Named(RightArm).At(width / 2f + 0.08f, Chest - 0.12f));
        return Group(
            body.Named(Body).At(y: HipHeight),
            leg.Named(LeftLeg).At(-width / 4f, HipHeight),
            leg.Named(RightLeg).At(width / 4f, HipHeight));
    }

    public static Sprite Picture(Func<Model> person) => Portrait.Of(() => person().Build(nameof(Picture)), Bust);

    /// <summary>
    /// A helmet takes the place of the crown of hair, while the hair at the back of the head stays
    /// under both.
    /// </summary>
    private static Model HeadOf(Figure figure) => Group(
        Box(0.48f, 0.46f, 0.44f, figure.Skin).Bevel(0.09f),
        Box(0.51f, 0.3f, 0.24f, figure.Hair).At(0f, 0.13f, -0.12f),
        Decal(0.06f, 0.1f, Palette.Hole).Facing(Axis.Z).At(0.1f, 0.26f, 0.22f).Mirror(),
        Decal(0.12f, 0.03f, figure.Skin.Darker(0.4f)).Facing(Axis.Z).At(0f, 0.13f, 0.22f),
        figure.Helmet is { } helmet
            ? Group(
                Lathe(helmet, (0.33f, 0f), (0.29f, 0.15f), (0.17f, 0.25f), (0f, 0.28f)).Sides(8),
                Box(0.44f, 0.04f, 0.2f, helmet).At(z: 0.28f)).At(y: 0.39f)
            : Box(0.53f, 0.16f, 0.49f, figure.Hair).Bevel(0.06f).At(y: 0.38f),
        figure.OnHead);
}
