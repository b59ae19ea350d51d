namespace Tavrin.Game;

/// <summary>Sound, language and the account, with a way to write to the makers and to find them online.</summary>
public sealed partial class SettingPanel : BaseUI
{
    /// <summary>Above this, a volume counts as on.</summary>
    private const float Audible = 0.01f;

    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    public Dropdown langDropdown = null!;

    /// <summary>Says that the language has changed.</summary>
    public SceneObject langTips = null!;

    /// <summary>Emptied when the panel is made; nothing fills it.</summary>
    public Dropdown? bgmDropdown;

    public Label versionText = null!;
    public Label udidText = null!;

    private (string Name, Language Language)[] languages = [];
    private Language current;

    private static AudioManager Audio => AudioManager.Instance;

    public override void OnCreate(object? param) => bgmDropdown?.SetOptions([]);

    public override void OnShow(object? param)
    {
        musicToggle.SetWithoutNotify(Audio.BackgroundVolme > Audible);
        soundToggle.SetWithoutNotify(Audio.EffectVolume > Audible);
        versionText.Text = App.Version;
        udidText.Text = SDK.Instance.GetUUID();
        ShowLanguages();
        HideBoxes();
        ShowAccount();
    }

    public void MusicSwtich(bool isOn) =>
        Audio.SetVolume(isOn ? Audio.GetDefaultVolume(AudioGroup.Background) : 0f, AudioGroup.Background);

    public void SoundSwtich(bool isOn)
    {
        Audio.SetVolume(isOn ? Audio.GetDefaultVolume(AudioGroup.UI) : 0f, AudioGroup.UI);
        Audio.SetVolume(isOn ? Audio.GetDefaultVolume(AudioGroup.Effect) : 0f, AudioGroup.Effect);
    }

    public void OnLanguageChange()
    {
        if ((uint)langDropdown.Value >= (uint)languages.Length)
            return;

        current = languages[langDropdown.Value].Language;
        LocalizationManager.Instance.SetLanguage(current);
        langTips.Active = true;
    }

    /// <summary>Takes the drop-down's choice, which it is handed.</summary>
    public void OnLanguageChange(int option) => OnLanguageChange();

    public void OnBgmChanged()
    {
    }

    private void ShowLanguages()
    {
        languages = LocalizationManager.Instance.GetLanguages();
        current = LocalizationManager.Instance.Current;
        langDropdown.SetOptions(languages.Select(entry => entry.Name));
        langDropdown.SetWithoutNotify(Math.Max(0, Array.FindIndex(languages, entry => entry.Language == current)));
        langTips.Active = false;
    }
}
