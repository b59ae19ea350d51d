/*
 * Checks that the device's language tag decides the language, French falling back to English,
 * until the player's choice is stored and outlasts both a restart and a change of the device's
 * language.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class LanguageChoiceTests
{
    [Theory]
    [InlineData("zh-CN", Language.ZH_CN)]
    [InlineData("ru", Language.RU)]
    [InlineData("fr-FR", Language.EN)]
    public void TheDeviceDecidesUntilThePlayerChooses(string tag, Language expected)
    {
        var device = new MemoryDevice { Language = tag };
        using var driver = new Driver(GameContent.CreateSetup() with { Device = device });
        Assert.Equal(expected, LocalizationManager.Instance.Current);
        // Following the device must not be stored as a choice.
        Assert.False(Prefs.Has("Language"));

        LocalizationManager.Instance.SetLanguage(Language.RU);
        device.Language = "en";
        driver.Restart();
        Assert.Equal(10, Prefs.GetInt("Language"));
        Assert.Equal(Language.RU, LocalizationManager.Instance.Current);
    }
}
