/*
 * Numbers the captions of the settings screens in one unbroken run from 31100 to 31126. The run
 * follows no grouping by name, so a new key goes at the end, at 31127, and leaves the present
 * numbers alone. The names share one class with the other features' keys, and a name used twice
 * there does not compile.
 */
namespace Tavrin.Content;

// The settings: sound, language, the account, feedback and the makers' pages.
public static partial class Text
{
    public const int SettingsTitle = 31100;
    public const int SettingsMusic = 31101;
    public const int SettingsSound = 31102;
    public const int SettingsLanguage = 31103;
    public const int SettingsLanguageChanged = 31104;
    public const int SettingsVersion = 31105;
    public const int SettingsUserId = 31106;
    public const int SettingsCopy = 31107;
    public const int SettingsUpload = 31108;
    public const int SettingsQuit = 31109;
    public const int SettingsFeedback = 31110;
    public const int SettingsFeedbackHint = 31111;
    public const int SettingsSend = 31112;
    public const int SettingsRename = 31113;
    public const int SettingsNewName = 31114;
    public const int SettingsOk = 31115;
    public const int SettingsFindUs = 31116;
    /// <summary>
    /// The four social captions sit inside the run, between SettingsFindUs at 31116 and
    /// SettingsDeveloper at 31121.
    /// </summary>
    public const int SocialEnglish = 31117;
    public const int SocialRussian = 31118;
    public const int SocialChinese = 31119;
    public const int SocialChat = 31120;
    public const int SettingsDeveloper = 31121;
    public const int SettingsClearCache = 31122;
    public const int SettingsRestore = 31123;
    public const int SettingsFixErrors = 31124;
    public const int SettingsCancel = 31125;
    public const int SettingsCommand = 31126;
}
