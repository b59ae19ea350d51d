namespace Tavrin.Game;

// The settings panel's notices.
public static partial class TextKey
{
    public const int UserIdCopied = 55;
    public const int FeedbackThanks = 3527;
}
