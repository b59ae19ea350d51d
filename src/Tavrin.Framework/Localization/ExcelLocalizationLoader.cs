namespace Tavrin.Framework;

/// <summary>Takes the texts from the <see cref="LanguageConfig"/> table.</summary>
public sealed class ExcelLocalizationLoader : LocalizationLoader
{
    private static readonly int RowLength = Enum.GetValues<Language>().Length;

    /// <summary>The columns of a row: those of <see cref="Framework.Language"/>, and one more.</summary>
    public enum Language
    {
        AR,
        ZH_TW,
        ZH_CN,
        EN,
        FR,
        DE,
        IT,
        JA,
        KO,
        PT_BR,
        RU,
        ES,
        TH,
        TR,
        VN,
        ID,
    }

    public override void Load(Dictionary<int, string?[]> infos)
    {
        foreach (LanguageConfig config in ConfigMgr.Instance.GetAllConfig<LanguageConfig>())
        {
            string?[] row = infos[config.id] = new string?[RowLength];
            row[(int)Language.EN] = config.English;
            row[(int)Language.ZH_CN] = config.ChineseSimplified;
            row[(int)Language.RU] = config.Russian;
        }
    }
}
