/*
 * Makes one shot per language by tapping the language button as many times as the entry's position
 * in the list.
 */
namespace Tavrin.DevTools;

/// <summary>The welcome card in each language.</summary>
internal sealed class WelcomeShots : ShotSet
{
    /// <summary>
    /// The order matters: en needs no tap, zh one and ru two, so it must follow the button's own
    /// cycle.
    /// </summary>
    private static readonly string[] Languages = ["en", "zh", "ru"];

    public override string Topic => "welcome";

    public override IEnumerable<Shot> Shots => Languages.Select((language, taps) => new Shot(language, driver =>
    {
        driver.Run(1);
        for (int i = 0; i < taps; i++)
            driver.Tap("Language");
    }));
}
