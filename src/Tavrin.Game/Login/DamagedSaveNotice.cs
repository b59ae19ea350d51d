namespace Tavrin.Game;

/// <summary>
/// Tells the player, in the launch screen's box and before the plant, that the saved game could not be read: which
/// game is played in its place, and where the damaged file is kept. The next start loads that game, which is whole, so
/// this is said once.
/// </summary>
public sealed class DamagedSaveNotice : Launcher.Task
{
    /// <summary>The languages of the texts, as the main scene's <see cref="LocalizationManager"/> has them.</summary>
    public List<LocalizationManager.LanguageMap> languages = [];

    public override IEnumerator Execute()
    {
        // Read first: a record that cannot be read is found, and the save replaced, as the game data loads.
        int level = GameData.Instance.commonData.level;
        if (Prefs.Damaged is not { } damaged)
            yield break;

        (string text, string button) = Words(damaged, level);
        Log.Info($"Told the player: {text.ReplaceLineEndings(" ")}");
        yield return Loading.MsgTip(text, button, "", null, Loading.Subject.Save);
    }

    /// <summary>The notice and its button, in the language that the main scene will show.</summary>
    /// <param name="level">Of the game that is played in the damaged one's place.</param>
    public (string Text, string Button) Words(DamagedSave damaged, int level)
    {
        // The text table's manager is in the main scene, which is not up yet. This one is made alike and only read:
        // it is in no scene and no registry.
        var texts = new LocalizationManager { languageMap = languages, loader = new ExcelLocalizationLoader() };
        texts.OnInit();
        string played = damaged.FromBackup
            ? texts.Format(TextKey.DamagedSaveBackup, level)
            : texts.Format(TextKey.DamagedSaveNewGame);
        string text = damaged.KeptAs is { } name ? $"{played}\n{texts.Format(TextKey.DamagedSaveKept, name)}" : played;
        return (text, texts.Format(TextKey.DamagedSaveContinue));
    }
}
