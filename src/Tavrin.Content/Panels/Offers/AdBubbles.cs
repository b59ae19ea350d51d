/*
 * Builds the video bubbles, stacked in one place and hidden at first, and hands them to an AdTips
 * component. Bubble fills each Info with its node and time bar, and Build then gathers those
 * nodes, so the infos must be complete before the stack is made.
 */
using static Tavrin.Content.Widgets;
using Info = Tavrin.Game.AdTips.Info;

namespace Tavrin.Content;

/// <summary>The home screen's video bubbles, one of which shows at a time, each with the time it has left.</summary>
public static class AdBubbles
{
    private const float Size = 150f;

    public static AdTips Build()
    {
        Info[] infos =
        [
            Bubble(new AdTips.MoneyInfo(), Icons.GoldPile),
            Bubble(new AdTips.DiamondInfo(), Icons.DiamondHandful),
            Bubble(new AdTips.OrderInfo(), Icons.Carton),
            Bubble(new AdTips.GarbageInfo(), Icons.Truck),
            Bubble(new AdTips.SpeedUpInfo(), Icons.Speed),
        ];
        // The 48 beyond the face is room for the time bar, 36 high, and the gap above it.
        return Stack(infos.Select(info => info.node)).Named(nameof(AdTips)).Sized(Size, Size + 48f).Add(new AdTips { infos = infos });
    }

    /// <summary>
    /// Fills the given info and returns the same object, so that Build can list the bubbles in one
    /// expression.
    /// </summary>
    private static Info Bubble(Info info, string icon)
    {
        SceneObject face = Node("Face").Sized(Size).Skinned(Style.Reward.Button).Holding(
            Icon(icon, 104f).Pinned(Alignment.Center, 0f, 6f),
            Icon(Icons.Video, 60f).Pinned(Alignment.TopRight, 18f, 18f));
        info.timeSlider = Progress(Style.Reward).Sized(Size - Gap.Small, 36f);
        // Only the face takes the press and wiggles; the time bar below it stays still.
        info.node = Column(Tappable(face.Moving(Motions.Wiggle), info.OnClick), info.timeSlider)
            .Spaced(Gap.Tiny).Named(info.type).Hidden();
        return info;
    }
}
