/*
 * Checks when a button counts a press as a click, and how it copes with clones, failing handlers
 * and the Enter key. The constructor puts a button with a separate face in the middle of the
 * canvas and counts its clicks. Pointer and key events are only queued, and take effect in the
 * next Step.
 */
namespace Tavrin.Engine.Tests;

public class ButtonTests : ControlTest
{
    private readonly Button button;
    private readonly UiRect face;
    private int clicks;

    public ButtonTests()
    {
        button = Box(Root).Object.Add<Button>();
        button.Face = face = Box(button.Transform);
        button.OnClick.Bind(() => clicks++);
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("released outside", 0)]
    [InlineData("cancelled", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("locked by a group", 0)]
    [InlineData("covered", 0)]
    [InlineData("under a progress bar", 1)]
    public void APressOnTheFaceClicksUnlessSomethingStopsIt(string situation, int expected)
    {
        int announced = 0;
        Selectable.Clicked += _ => announced++;
        button.Interactable = situation != "not interactable";
        Root.Object.Add(new CanvasGroup { Interactable = situation != "locked by a group" });
        // A later box of the same size in the same place lies on top and takes the press.
        if (situation == "covered")
            Box(Root);
        // A slider that cannot be used lies over the face, but lets the press through.
        if (situation == "under a progress bar")
            Box(face).Object.Add(new Slider { Interactable = false });

        InputQueue.PointerDown(Middle);
        if (situation == "cancelled")
            InputQueue.PointerCancel();
        InputQueue.PointerUp(situation == "released outside" ? Vector2.One : Middle);
        Step();

        Assert.Equal((expected, expected), (clicks, announced));
        // However the press ended, the face must be back up.
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);
    }

    [Fact]
    public void TheCloneOfAPressedButtonIsRaisedAndWorks()
    {
        InputQueue.PointerDown(Middle);
        Step();
        Button clone = button.Object.Clone(Root).Require<Button>();

        Assert.Equal(-button.SinkDepth, face.AnchoredPosition.Y);
        // The original is sunk at this moment, so the clone must not copy that offset, and its
        // Face must be its own.
        Assert.Equal(0f, clone.Face!.AnchoredPosition.Y);
        LetGo();
        // The clone now lies over the original, so letting go there is no click on the original.
        Assert.Equal(0, clicks);
        Click(clone.Transform);
        Assert.NotEqual(button, UiEvents.Focus);
        Assert.Equal(SelectionState.Normal, clone.State);
    }

    [Fact]
    public void AHandlerThatThrowsOrHidesTheButtonDoesNotRobTheNext()
    {
        bool relayed = false;
        button.Object.Add<PointerTrigger>().OnClick.AddListener(_ => relayed = true);
        button.OnClick.AddListener(() =>
        {
            button.Object.Active = false;
            throw new InvalidOperationException("broken");
        });

        Click(Middle);

        // The trigger on the same object hears the click even though the button's handler hid the
        // object and threw.
        Assert.True(relayed);
        ExpectError("broken");
    }

    [Fact]
    public void EnterRepeatsAClickUntilTheButtonIsCovered()
    {
        Click(Middle);
        InputQueue.Key(EditKey.Enter);
        Step();
        Box(Root);
        InputQueue.Key(EditKey.Enter);
        Step();

        // One click by pointer and one by Enter; the second Enter finds the button covered and
        // adds none.
        Assert.Equal(2, clicks);
    }
}
