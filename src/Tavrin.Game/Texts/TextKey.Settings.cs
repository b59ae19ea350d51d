namespace Tavrin.Game;

// The settings panel's notices, and those of saving.
public static partial class TextKey
{
    public const int UserIdCopied = 55;
    public const int FeedbackThanks = 3527;
    public const int CannotSave = 3528;
    public const int SavingAgain = 3529;
}
