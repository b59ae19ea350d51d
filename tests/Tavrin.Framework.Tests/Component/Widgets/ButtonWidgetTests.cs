/*
 * Presses, holds and drags button widgets at the middle of the screen and counts the events they
 * raise. Hold leaves the pointer down, so a test decides what happens before LetGo, and the later
 * Run gives late events time to show up. Label colours and a relay that shares its object with a
 * button are checked as well.
 */
namespace Tavrin.Framework.Tests;

public class ButtonWidgetTests : WidgetTest
{
    /// <summary>
    /// A short hold clicks once on release. By 1.1 seconds the click is lost but no repeat has come
    /// yet; longer holds give repeats instead.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1, 0)]
    [InlineData(1.1, 0, 0)]
    [InlineData(1.35, 0, 1)]
    [InlineData(2.0, 0, 3)]
    public void ALongButtonClicksOrRepeats(double seconds, int clicks, int repeats)
    {
        LongButton button = Box().Object.Add<LongButton>();
        (int Clicks, int Repeats) seen = default;
        button.onClick.AddListener(() => seen.Clicks++);
        button.onLongClickUpdate.AddListener(() => seen.Repeats++);

        Hold(seconds);
        LetGo();
        Run(2);

        Assert.Equal((clicks, repeats), seen);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALongButtonLockedDuringAHoldFallsSilentOnceItIsLetGo(bool interactable, bool enabled)
    {
        LongButton button = Box().Object.Add<LongButton>();
        button.onClick.AddListener(() => Assert.Fail("Clicked."));
        button.onLongClickUpdate.AddListener(() => Assert.Fail("Repeated."));

        Hold(0.5);
        (button.Interactable, button.Enabled) = (interactable, enabled);
        // The release arrives while the button is locked. Half a second would otherwise count as a
        // click.
        LetGo();
        (button.Interactable, button.Enabled) = (true, true);
        // The button is unlocked again, so a hold that was still being timed would repeat within
        // these two seconds.
        Run(2);

        Assert.Equal(SelectionState.Normal, button.State);
    }

    [Fact]
    public void AButtonGreysItsLabelOnlyIfItHasATransition()
    {
        Label label = UiRect.Create("Label").Object.Add<Label>();
        ButtonEx button = Box().Object.Add(new ButtonEx { Text = label, Interactable = false });
        Assert.Equal(button.disableTextColor, label.Color);

        button.Interactable = true;
        // The transition has to be off before the button is locked, or the label would turn grey
        // as it did above.
        button.HasTransition = false;
        button.Interactable = false;
        Assert.Equal(button.normalTextColor, label.Color);
    }

    [Fact]
    public void ARelayHearsClicksBesideAButtonAndEveryMoveOfADrag()
    {
        List<string> heard = [];
        Button button = Box().Object.Add<Button>();
        button.OnClick.AddListener(() => heard.Add("button"));
        EventListen relay = button.Object.Add<EventListen>();
        relay.SetButtonClick(() => heard.Add("click"));
        relay.SetDrag(() => heard.Add("drag"));

        Click();
        relay.RemoveButtonClick();
        Click();
        // The press stays down, and each of the two moves gives one drag.
        Hold();
        MoveBy(30f);
        MoveBy(30f);

        Assert.Equal(["button", "click", "button", "drag", "drag"], heard);
    }
}
