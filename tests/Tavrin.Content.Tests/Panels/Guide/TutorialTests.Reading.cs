/*
 * Watches the speech box and the hole in the guide's mask while the tutorial runs, either at a
 * reader's pace or by the driver's own play. It shares the driver, Panel and Position with the
 * other tutorial tests, and compares rectangles on the screen. What must be seen at some moment is
 * gathered in a flag or a count during the run and asserted after it.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// The tutorial as a patient reader meets it: each page is let to write itself out before the tap that turns it.
public sealed partial class TutorialTests
{
    private const double ReadingBeat = 0.1;

    [Fact]
    public void AReaderWhoLetsEachPageWriteItselfOutSeesTheRepairBarInTheHole()
    {
        driver.RunUntil(() => Position.Guide >= 0, limit: 5);
        bool seen = false;
        // Ends when the first guide is left, or after 120 seconds of game time if it gets stuck.
        for (double limit = Time.Now + 120; Position.Guide == 0 && Time.Now < limit;)
        {
            // Waits for the last character, since a tap on a half-written page only completes it.
            if (Panel.plotNode.ActiveInHierarchy && Panel.charIndex >= Panel.talkStr.Length)
                driver.Tap(Driver.Find("SpeechBox", Panel.Object));
            driver.Run(ReadingBeat);
            seen |= RepairBarInTheHole();
        }

        Assert.True(seen, "The repair bar was never shown in the hole while the guide waited for the crew.");
    }

    [Fact]
    public void TheSpeechBoxHoldsItsSpeedButtonOnItsBandAndItsPortraitWithinItself()
    {
        driver.RunUntil(() => Panel.plotNode.ActiveInHierarchy, limit: 5);
        driver.Run(1);
        Rect RectOf(string name) => ((UiRect)Driver.Find(name, Panel.Object).Transform).ScreenRect;
        Rect box = RectOf("SpeechBox"), band = RectOf("Band"), portrait = RectOf("Portrait");
        Rect speed = ((UiRect)Panel.Object.GetAllInChildren<GuideSpeedView>().Single().Transform).ScreenRect;

        Assert.True(Contains(band, speed), $"The speed button {speed} runs over the edge of its band {band}.");
        Assert.True(Contains(box, portrait), $"The portrait {portrait} stands out of the speech box {box}, over the world.");
    }

    [Fact]
    public void TheSpeechBoxNeverCoversWhatItsStoryIsAbout()
    {
        // Counts the checks made, so the test cannot pass by never meeting a target.
        int told = 0;
        driver.PlayTutorialUntil(() =>
        {
            if (Panel.plotNode.ActiveInHierarchy && Panel.currStep?.maskTrans?.Get<GuideAim>() is { Target: { } target })
            {
                Rect box = ((UiRect)Driver.Find("SpeechBox", Panel.Object).Transform).ScreenRect;
                Rect overlap = box.Intersect(target);
                // Touching edges are allowed: an overlap with no width or no height covers
                // nothing.
                Assert.True(overlap.Width <= 0f || overlap.Height <= 0f,
                    $"guide {Position.Guide}, step {Position.Step}: the speech box {box} covers {target}");
                told++;
            }

            // Never asks to stop, so the whole tutorial is played.
            return false;
        });

        Assert.True(told > 0, "No story was told beside a target.");
    }

    /// <summary>
    /// The whole bar must lie inside the hole, and both must be active; the machine is picked by
    /// the feeder's id.
    /// </summary>
    private static bool RepairBarInTheHole()
    {
        if (!Panel.maskNode.ActiveInHierarchy
            || Panel.currStep?.maskTrans?.Transform.Find(GuidePanel.HoleName) is not UiRect { Object.ActiveInHierarchy: true } hole)
            return false;

        return Scenes.FindAll<ConveyorMachineHud>().Any(hud => hud.cm?.Id == GuideScript.Feeder
            && hud.enduranceSlider.Object.ActiveInHierarchy
            && Contains(hole.ScreenRect, ((UiRect)hud.enduranceSlider.Transform).ScreenRect));
    }
}
