/*
 * Queues raw pointer and wheel input and checks what fingers, buttons and lists make of it.
 * Nothing is heard until Step works through the queue, so several events can fall into one step
 * and must still be handled singly and in order. Middle lies over the controls that the tests put
 * up, Outside over none.
 */
namespace Tavrin.Engine.Tests;

public class FingerTests : ControlTest
{
    private static readonly Vector2 Outside = new(100f, 100f);

    [Fact]
    public void ClicksWithinOneStepAllArrive()
    {
        (int clicks, int taps) = (0, 0);
        Box(Root).Object.Add<Button>().OnClick.AddListener(() => clicks++);
        Fingers.Tapped += _ => taps++;

        for (int i = 0; i < 20; i++)
            QueueClick(Middle);
        Step();

        Assert.Equal((20, 20), (clicks, taps));
        // The pointer went down and up within the step, so both are true although it is no longer
        // held; the next step must clear them.
        Assert.True(Pointer.WentDown() && Pointer.WentUp() && !Pointer.IsHeld());
        Step();
        Assert.False(Pointer.WentDown() || Pointer.WentUp());
    }

    [Fact]
    public void ASwipeRemembersWhereItStartedAndIsNoTap()
    {
        Box(Root);
        List<string> heard = [];
        Fingers.Down += finger => heard.Add($"down {finger.IsOverUi}");
        Fingers.Updated += finger => heard.Add($"at {finger.Position.X}");
        Fingers.Up += finger => heard.Add($"up {finger.StartedOverUi} {finger.IsOverUi}");
        Fingers.Tapped += _ => heard.Add("tap");

        InputQueue.PointerDown(Middle);
        // No move is queued, so the new position comes with the release and must be reported
        // before Up.
        InputQueue.PointerUp(Outside);
        // The right button reaches Pointer but makes no finger, so no second "down" is heard.
        InputQueue.PointerDown(Outside, button: PointerButton.Right);
        Step();

        Assert.Equal(["down True", "at 100", "up True False"], heard);
        Assert.True(Pointer.WentDown(PointerButton.Right));
    }

    [Fact]
    public void ASecondFingerPinchesAndNeitherTaps()
    {
        List<float> scales = [];
        Fingers.Pinched += (_, scale) => scales.Add(scale);
        Fingers.Tapped += _ => Assert.Fail("A pinch tapped.");

        InputQueue.PointerDown(Outside, id: 1);
        InputQueue.PointerDown(new(200f, 100f), id: 2);
        InputQueue.PointerMove(new(220f, 100f), id: 2);
        // This finger never moved, yet having been part of a pinch it must not tap.
        InputQueue.PointerUp(Outside, id: 1);
        InputQueue.PointerUp(new(300f, 100f), id: 2);
        Step();

        // The gap grew from 100 to 120, a scale of 1.2. The last move, to 300, comes after the
        // first finger has left and pinches nothing.
        Assert.Equal(1.2f, Assert.Single(scales), 1e-4f);
    }

    [Fact]
    public void TheWheelScrollsAListAndPinchesOnlyOverTheWorld()
    {
        ScrollView list = Scroller();
        UiRect panel = Box(Root, y: 600f);
        List<float> scales = [];
        Fingers.Pinched += (_, scale) => scales.Add(scale);

        InputQueue.Wheel(Middle, -2f);
        // The panel is no list and no world either, so this turn must neither scroll nor pinch.
        InputQueue.Wheel(panel.ScreenRect.Center, -1f);
        InputQueue.Wheel(Outside, 1f);
        Step();

        Assert.Equal(2f * list.WheelStep, list.Offset.Y, 0.01f);
        Assert.True(Assert.Single(scales) > 1f);
    }
}
