namespace Tavrin.Framework;

/// <summary>One text in each of the game's languages. Its id is the text key.</summary>
[ConfigInfo("Configs/LanguageConfig")]
public sealed class LanguageConfig : ConfigRecord
{
    public string ChineseSimplified { get; private set; } = "";

    public string English { get; private set; } = "";

    public string Russian { get; private set; } = "";
}
