/*
 * Numbers the captions from 31000 to 31019 in one run without gaps, where the blank lines mark
 * groups but not jumps in the count. The notices begin at 31200, so the run has to end before
 * that.
 */
namespace Tavrin.Content;

// The video offers: the limited offers of the bubbles, the daily boost, the diamond pop-up and the single reward.
public static partial class Text
{
    public const int OfferTitle = 31000;
    public const int OfferDiamond = 31001;
    public const int OfferOrder = 31002;
    public const int OfferMoney = 31003;
    public const int OfferGarbage = 31004;
    public const int OfferSpeedUp = 31005;
    public const int OfferMoneyUp = 31006;
    public const int OfferWatch = 31007;
    public const int OfferUnloading = 31008;

    public const int DailyBoostTitle = 31009;
    public const int DailyBoostInfo = 31010;
    public const int DailyBoostVideos = 31011;
    public const int DailyBoostLeft = 31012;
    public const int DailyBoostFull = 31013;
    public const int DailyBoostCollected = 31014;

    public const int DiamondOfferTitle = 31015;
    public const int DiamondOfferInfo = 31016;

    public const int VideoRewardTitle = 31017;
    public const int VideoRewardInfo = 31018;
    /// <summary>
    /// Numbered after the video reward's captions, and so apart from the other Offer keys, which
    /// run from 31000 to 31008.
    /// </summary>
    public const int OfferGift = 31019;
}
