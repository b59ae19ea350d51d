/*
 * Checks at two screen sizes that the welcome panel's labels fit and have every glyph in each
 * language shown, and that its close button works.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class WelcomePanelTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void CyclesThroughLanguagesThatFitAndCloses(int width, int height)
    {
        using var driver = new Driver(width: width, height: height);
        driver.Run(1);
        WelcomePanel panel = Driver.Find<WelcomePanel>();

        // Labels are read before the tap, so each later pass checks what the tap before it
        // brought.
        foreach (string language in (string[])["English", "简体中文", "Русский", "English"])
        {
            Assert.All(panel.Object.GetAllInChildren<Label>(), label =>
            {
                Assert.Empty(Fonts.MissingIn(label.Text));
                Assert.False(label.Overflows, label.Text);
            });
            driver.Tap(Driver.FindControl(language));
        }

        driver.Tap(Widgets.CloseButtonName);
        Assert.False(panel.Object.Active);
    }
}
