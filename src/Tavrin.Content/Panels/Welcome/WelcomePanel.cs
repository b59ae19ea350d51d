namespace Tavrin.Content;

/// <summary>Greets the player, who can go through the game's languages on it.</summary>
public sealed class WelcomePanel : BaseUI
{
    public void OnLanguage()
    {
        LocalizationManager texts = LocalizationManager.Instance;
        var languages = texts.GetLanguages();
        int current = Array.FindIndex(languages, choice => choice.Language == texts.Current);
        texts.SetLanguage(languages[(current + 1) % languages.Length].Language);
    }

    public void OnStart() => Hide();
}
