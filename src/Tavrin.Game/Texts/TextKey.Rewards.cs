namespace Tavrin.Game;

// Videos, purchases, the sign-in calendar and the mini-game.
public static partial class TextKey
{
    public const int NoVideoReady = 46;
    public const int VideoCoolingDown = 56;
    public const int VideoLimitReached = 57;

    /// <summary>Serves a purchase that failed, was cancelled or was refused.</summary>
    public const int PurchaseFailed = 58;

    /// <summary>{0}: the day's number.</summary>
    public const int SignInDay = 490;

    public const int OneSlotLeft = 759;
}
