/*
 * Works toggles, sliders, a dropdown and a text field through simulated clicks, drags and keys,
 * and checks the values and events that come out. Each test builds its control from plain boxes,
 * and the input helpers move the frames on. Two tests also clone a control, to show that the copy
 * keeps to its own group or starts closed.
 */
namespace Tavrin.Engine.Tests;

public class ValueControlTests : ControlTest
{
    [Fact]
    public void AClonedGroupKeepsExactlyOneOfItsOwnTogglesOn()
    {
        ToggleGroup group = Box(Root).Object.Add<ToggleGroup>();
        Toggle original = Box(group.Transform, x: -300f).Object.Add(new Toggle { Group = group, IsOn = true });
        Box(group.Transform, x: 300f).Object.Add(new Toggle { Group = group });
        List<Toggle> toggles = group.Object.Clone(Root).GetAllInChildren<Toggle>();

        // The first click switches this toggle on and its neighbour off; the second must not leave
        // the group with none on.
        Click(toggles[1].Transform);
        Click(toggles[1].Transform);

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
        // The copies answer to the cloned group, so the source group is untouched.
        Assert.True(original.IsOn);
    }

    /// <summary>
    /// The drag ends 50 right of and 500 above the centre of a 200 by 200 track. Sideways that is
    /// (100 + 50) / 200 = 0.75, or 0.25 from the right; upwards it is past the edge and clamps to a
    /// full or empty slider.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 7.5f, 150f, 200f)]
    [InlineData(SliderDirection.RightToLeft, 2.5f, 50f, 200f)]
    [InlineData(SliderDirection.BottomToTop, 10f, 200f, 200f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 200f, 0f)]
    public void ASliderFollowsADrag(SliderDirection direction, float value, float width, float height)
    {
        UiRect track = Box(Root, 200f, 200f);
        UiRect fill = Box(track, 0f, 0f);
        Slider slider = track.Object.Add(new Slider { Direction = direction, MaxValue = 10f, Fill = fill });

        Pull(Middle, new(50f, 500f));

        Assert.Equal(value, slider.Value, 0.01f);
        Assert.Equal(new Vector2(width, height), fill.Size);
    }

    [Fact]
    public void ADropdownOpensAboveLaterSiblingsAndClosesOnAnyClick()
    {
        Dropdown dropdown = Box(Root).Object.Add<Dropdown>();
        UiRect template = Box(dropdown.Transform, 200f, 300f, y: -200f);
        template.Object.Add<ColumnLayout>();
        template.Object.Active = false;
        Box(template).Object.Add<Toggle>();
        dropdown.Template = template.Object;
        dropdown.SetOptions(["one", "two", "three"]);
        List<int> chosen = [];
        dropdown.OnValueChanged.AddListener(chosen.Add);
        // This later sibling spans 700 to 100 below the middle and overlaps the popup, so the
        // option click below lands only if the popup lies on top.
        Box(Root, 800f, 600f, y: -400f);

        Click(Middle);
        // The dropdown is open when it is cloned, yet the copy is closed.
        Assert.False(dropdown.Object.Clone(Box(Root, y: 800f)).Require<Dropdown>().IsOpen);
        Click(dropdown.Transform.Find("Popup/Box/Option2")!);
        Assert.False(dropdown.IsOpen);
        Click(Middle);
        Assert.True(dropdown.IsOpen);
        Click(Vector2.One);

        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimitWhileFocused()
    {
        InputField field = Box(Root).Object.Add(new InputField { CharacterLimit = 4 });
        List<string> ended = [];
        field.OnEndEdit.AddListener(ended.Add);

        // Nothing has focus yet, so this text is dropped.
        InputQueue.Text("lost");
        Click(Middle);
        Assert.True(InputQueue.WantsText);
        // Four whole characters fit, giving "aб😀中"; the emoji counts as one although it takes two
        // UTF-16 units. Left and Backspace then remove it entirely, leaving "aб中".
        InputQueue.Text("aб😀中 too long");
        InputQueue.Key(EditKey.Left);
        InputQueue.Key(EditKey.Backspace);
        InputQueue.Key(EditKey.Home);
        // Backspace at the start does nothing; Delete then takes the "a", and "x" goes in before
        // "б中".
        InputQueue.Key(EditKey.Backspace);
        InputQueue.Key(EditKey.Delete);
        InputQueue.Text("x");
        InputQueue.Key(EditKey.End);
        InputQueue.Key(EditKey.Delete);
        Click(Vector2.One);

        Assert.Equal(["xб中"], ended);
        Assert.False(InputQueue.WantsText);
    }
}
