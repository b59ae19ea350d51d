/*
 * Exercises the settings panel from the home panel, as a player reaches it: sound and language,
 * the account buttons, social pages and feedback. The constructor sets up a Driver on a temporary
 * data folder and a storage held in memory, so a test can restart on the same data or read what
 * was uploaded. OpenFromHome is the way into the panel, and panels left by a launch are closed
 * before it is called.
 */
using Tavrin.DevTools;
using Tavrin.Services;

namespace Tavrin.Content.Tests;

public sealed class SettingPanelTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Kept in a field so that a test can read the cloud save behind the game's back.
    /// </summary>
    private readonly MemoryStorage platform = new();
    private readonly Driver driver;

    public SettingPanelTests()
    {
        // Two of the four pages get an address, one for the web and one for a local file; the
        // other two have none.
        Dictionary<string, string> pages = new()
        {
            [SettingPanel.SocialSettings[0]] = "https://example.com/en",
            [SettingPanel.SocialSettings[2]] = "file:///etc/passwd",
        };
        driver = new Driver(GameContent.CreateSetup() with
        {
            Bridge = GameContent.CreateSdk(platform, new StepDispatcher()),
            DataFolder = folder.FullName,
            Settings = pages,
        });
        driver.FinishLaunch();
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Run(1);
        driver.ClosePanels();
    }

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose()
    {
        // The driver ends before the folder it works in is deleted.
        driver.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheSoundAndTheLanguageAreKeptOverARestart()
    {
        // A volume set by hand lets the end of the test tell the group's default from a former
        // value brought back.
        Audio.SetVolume(0.3f, AudioGroup.Background);
        SettingPanel panel = OpenFromHome();
        Assert.True(panel.musicToggle.IsOn && panel.soundToggle.IsOn);
        driver.Tap(panel.musicToggle);
        driver.Tap(panel.soundToggle);
        // Two toggles silence three volumes, as effects and interface sounds share the sound
        // toggle.
        Assert.Equal((0f, 0f, 0f), (Audio.BackgroundVolme, Audio.EffectVolume, Audio.UIVolume));

        driver.Tap(panel.langDropdown);
        // Options count from zero, so this is the second one, seen again as dropdown value 1 after
        // the restart.
        driver.Tap(Driver.Find("Option1", panel.Object));
        Assert.Equal(Language.ZH_CN, LocalizationManager.Instance.Current);
        Assert.True(panel.langTips.Active);
        Assert.Equal("设置", Driver.Find("Band/Label", panel.Object).Require<Label>().Text);

        // A restart needs its launch finished and its panels closed again before the home panel
        // can be used.
        driver.Restart();
        driver.FinishLaunch();
        driver.ClosePanels();
        Assert.Equal((Language.ZH_CN, 0f, 0f), (LocalizationManager.Instance.Current, Audio.BackgroundVolme, Audio.EffectVolume));
        panel = OpenFromHome();
        // The language tip belongs to the change itself, so a panel opened after the restart
        // doesn't show it.
        Assert.Equal((false, false, 1, false), (panel.musicToggle.IsOn, panel.soundToggle.IsOn, panel.langDropdown.Value, panel.langTips.Active));

        // The group's default comes back, not what was set before.
        driver.Tap(panel.musicToggle);
        Assert.Equal(Audio.GetDefaultVolume(AudioGroup.Background), Audio.BackgroundVolme);
    }

    [Fact]
    public void TheAccountButtonsCopyUploadAndQuit()
    {
        SettingPanel panel = OpenFromHome();
        Assert.Equal((SDK.Instance.GetUUID(), App.Version), (panel.udidText.Text, panel.versionText.Text));
        Assert.NotEmpty(panel.udidText.Text);

        driver.Use(panel.OnCopyUdid);
        Assert.Equal(panel.udidText.Text, App.Clipboard);

        // The button asks nothing of its own: the timed upload carries the change within its interval.
        GameData.Instance.AddItem(ItemId.Tokens, 7);
        // The save as it stood before the button is compared after two steps, and again once the
        // interval has passed with a second to spare.
        string? before = platform.Read(SdkFiles.CloudSave);
        driver.Use(panel.OnUploadGameData);
        driver.Step(2);
        Assert.Equal(before, platform.Read(SdkFiles.CloudSave));
        driver.Run(DataSaveManager.Instance.netSaveInterval + 1);
        Assert.Contains($"{GameData.Instance.tokens}", platform.Read(SdkFiles.CloudSave));

        Assert.False(App.QuitRequested);
        driver.Use(panel.OnQuit);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void OnlySocialPagesWithAWebAddressAreOpened()
    {
        SettingPanel panel = OpenFromHome();
        // A button is shown when its page has an address, even the file one; whether that address
        // may be opened is decided on use.
        Assert.Equal([true, false, true, false], panel.socialNodes.Select(node => node!.Active));
        var device = (MemoryDevice)driver.Setup.Device;

        driver.Use(panel.OnFBEnglish);
        driver.Use(panel.OnFBChinese);
        // Both buttons were used, yet the device was sent to the web address alone.
        Assert.Equal([new Uri("https://example.com/en")], device.Browsed);
        Assert.Null(Driver.TryFind(nameof(SettingPanel.ShowRenamePanel), panel.Object));
    }

    [Fact]
    public void FeedbackIsThankedForAndKeptNowhere()
    {
        SettingPanel panel = OpenFromHome();
        driver.Use(panel.OnFeedbackOpen);
        driver.Type(panel.feedbackInput, "More trucks!");
        driver.Use(panel.OnFeedbackSubmit);
        driver.Run(1);

        // The thanks are looked for among the toast's labels, in the current language.
        Assert.Contains(LocalizationManager.Instance.GetString(TextKey.FeedbackThanks)!, Driver.Find<Toast>().Object.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.DoesNotContain(Directory.EnumerateFiles(folder.FullName), file => File.ReadAllText(file).Contains("More trucks!", StringComparison.Ordinal));
        driver.Use(panel.OnFeedbackClose);
        Assert.False(panel.feedbackNode.Active);
    }

    /// <summary>
    /// Needs a launched game with its home panel within reach, and returns once the settings panel
    /// is there.
    /// </summary>
    private SettingPanel OpenFromHome()
    {
        driver.Use(Driver.Find<HomePanel>().OnSettingPanel);
        return driver.Await<SettingPanel>();
    }
}
