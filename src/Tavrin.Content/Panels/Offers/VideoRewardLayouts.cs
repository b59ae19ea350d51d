/*
 * Lays out two dialogs that each show a reward above a button for a video. DiamondOffer writes the
 * panel's diamond count into its pill while building and binds its button to a placement, whereas
 * Single leaves an item tile for the panel to fill and calls the panel's OnAd from a plain button.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The looks of the two pop-ups that pay one currency for a video.</summary>
public static class VideoRewardLayouts
{
    public static readonly AdPlacement DiamondVideo = new("diamond_offer");

    public static SceneObject DiamondOffer() => Dialog<DiamondPurchasePanel>(Text.DiamondOfferTitle, panel => Column(
        Showcase(Icon(Icons.DiamondBag, 220f), 250f),
        Label(Text.DiamondOfferInfo, Style.Body).Grow(),
        Pill(Icon(Icons.Diamond, 64f), Number($"×{panel.diamond}")).Spaced(Gap.Tiny).Padded(new Padding(Gap.Medium, 0f)),
        panel.AdBtn = VideoButton(DiamondVideo, panel.OnAd, Text.OfferWatch).Width(480f)), Style.Reward);

    public static SceneObject Single() => Dialog<ADPanel>(Text.VideoRewardTitle, panel => Column(
        Showcase(panel.item = ItemTile(220f), 260f),
        Label(Text.VideoRewardInfo, Style.Body).Grow(),
        Button(Style.Reward, panel.OnAd, Icon(Icons.Video), Label(Text.OfferWatch, Style.Action)).Width(480f)), Style.Reward);
}
