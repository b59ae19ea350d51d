namespace Tavrin.Content;

/// <summary>The text table, merged from every CSV file of this folder, and the languages that it is written in.</summary>
public static class GameTexts
{
    public static IReadOnlyList<LocalizationManager.LanguageMap> Languages { get; } =
    [
        new(SystemLanguage.English, Language.EN, "English"),
        new(SystemLanguage.Chinese, Language.ZH_CN, "简体中文"),
        new(SystemLanguage.Russian, Language.RU, "Русский"),
    ];

    public static void AddTexts(this ResourceCatalog catalog) => catalog.AddGameTable<LanguageConfig>(() =>
    {
        TableRow[] written = [.. CsvFiles.ReadFolder("Texts")];
        return [.. written, .. MissionRows.Texts(written)];
    });

    public static SceneObject Manager()
    {
        var holder = new SceneObject(nameof(LocalizationManager));
        holder.Add(new LocalizationManager { languageMap = [.. Languages], loader = holder.Add<ExcelLocalizationLoader>() });
        return holder;
    }
}
