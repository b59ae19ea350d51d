namespace Tavrin.Game;

// The settings panel's notices, and those of saving.
public static partial class TextKey
{
    public const int UserIdCopied = 55;
    public const int FeedbackThanks = 3527;
    public const int CannotSave = 3528;
    public const int SavingAgain = 3529;

    /// <summary>{0}: the player level of the backup that is played in the place of a damaged save.</summary>
    public const int DamagedSaveBackup = 3530;

    /// <summary>A new game is played in the place of a damaged save, as no backup could be read.</summary>
    public const int DamagedSaveNewGame = 3531;

    /// <summary>{0}: the name of the file, in the data folder, that keeps the damaged save.</summary>
    public const int DamagedSaveKept = 3532;

    /// <summary>The button that goes on from the notice of a damaged save.</summary>
    public const int DamagedSaveContinue = 3533;
}
