/*
 * Numbers the captions of the video offer, the purchase dialog and the rating dialog, each group
 * from a new ten. Constants are compiled into the code that uses them, so a changed number needs
 * that code rebuilt.
 */
namespace Tavrin.Content;

public static partial class Text
{
    public const int VideoTag = 24500;
    public const int VideoSlogan = 24501;
    public const int VideoMoral = 24502;
    public const int VideoUnfinished = 24503;
    public const int VideoCollect = 24504;

    public const int PurchaseTitle = 24510;
    public const int PurchaseNoCharge = 24511;
    public const int PurchaseForShow = 24512;
    public const int PurchasePrice = 24513;
    public const int PurchaseCancel = 24514;
    public const int PurchaseConfirm = 24515;

    public const int RatingTitle = 24520;
    public const int RatingHint = 24521;
    public const int RatingLater = 24522;
    public const int RatingSend = 24523;
}
