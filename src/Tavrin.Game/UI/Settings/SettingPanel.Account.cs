namespace Tavrin.Game;

// The player's id, the cloud, quitting and the makers' pages.
public sealed partial class SettingPanel
{
    /// <summary>The settings that hold the addresses of the social pages, in the order of <see cref="socialNodes"/>.</summary>
    public static readonly string[] SocialSettings = ["social_english", "social_russian", "social_chinese", "social_discord"];

    /// <summary>The buttons of the social pages; one whose address is not set is hidden.</summary>
    public SceneObject?[] socialNodes = new SceneObject?[4];

    /// <summary>The heading and the buttons of the social pages, hidden when none has an address.</summary>
    public SceneObject? socialRoot;

    public void OnCopyUdid()
    {
        App.Clipboard = udidText.Text;
        Toast.Show(TextKey.UserIdCopied);
    }

    public void OnUploadGameData() => DataSaveManager.Instance.SaveNetData();

    public void OnQuit() => App.Quit();

    public void OnFBEnglish() => OpenSocial(0);

    public void OnFBRussian() => OpenSocial(1);

    public void OnFBChinese() => OpenSocial(2);

    public void OnDiscord() => OpenSocial(3);

    public void OnRestore()
    {
    }

    public void OnCleanCache()
    {
    }

    public void OnFixError()
    {
    }

    private static string? SocialLink(int page) => App.Setting(SocialSettings[page]) is { Length: > 0 } link ? link : null;

    private static void OpenSocial(int page)
    {
        if (SocialLink(page) is { } link)
            App.OpenUrl(link);
    }

    private void ShowAccount()
    {
        bool any = false;
        for (int page = 0; page < socialNodes.Length; page++)
        {
            bool linked = SocialLink(page) is not null;
            socialNodes[page]?.Active = linked;
            any |= linked;
        }

        socialRoot?.Active = any;
    }
}
