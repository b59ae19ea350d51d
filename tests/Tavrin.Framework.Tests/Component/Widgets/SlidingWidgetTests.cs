/*
 * Samples two animated widgets at chosen moments: a switch whose knob slides and a slider with a
 * second, trailing bar. The switch test also records what its listeners are told, while the slider
 * test runs through one rise and one fall, each sample following on from the last.
 */
namespace Tavrin.Framework.Tests;

public class SlidingWidgetTests : WidgetTest
{
    [Fact]
    public void ASwitchSlidesOrJumpsAndTellsOnlyOfChanges()
    {
        Image track = Box();
        Image knob = Box(track, 60f);
        SliderToggle toggle = track.Object.Add(new SliderToggle { TargetGraphic = track, graphic = knob });
        List<bool> told = [];
        toggle.onValueChanged.AddListener(told.Add);
        // The switch is already off, so no one is told. The knob rests at -(200 - 60) / 2 = -70.
        toggle.isOn = false;
        Assert.Equal(-70f, knob.Transform.LocalPosition.X);

        Click();
        Run(0.05);
        // Halfway through the slide the knob is at the centre.
        Assert.Equal(0f, knob.Transform.LocalPosition.X, 0.1f);
        Run(0.1);
        Assert.Equal(70f, knob.Transform.LocalPosition.X);

        toggle.toggleTransition = SliderToggle.ToggleTransition.None;
        toggle.isOn = false;
        Assert.Equal(-70f, knob.Transform.LocalPosition.X);

        toggle.Interactable = false;
        Click();
        Assert.Equal([true, false], told);

        // This call tells the listeners the current value again, although it has not changed.
        toggle.OnKnobAnimated();
        Assert.Equal([true, false, false], told);
    }

    /// <summary>
    /// The fade speed grows with the range, so both ranges give the same fractions.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(100f)]
    public void TheTrailingBarLeadsARiseAndLagsAFall(float range)
    {
        Image track = Box();
        Image bar = Box(track);
        Image fill = Box(track);
        fill.Fill = FillMethod.Horizontal;
        SliderEx slider = track.Object.Add(
            new SliderEx { Fill = fill.UiRect, fade = bar, MaxValue = range, Value = 0.2f * range, fadeSpeed = range });

        slider.Value = 0.6f * range;
        // The trailing bar moves first, by 0.2 of the range in 0.2 seconds; the fill follows
        // later.
        Shows(after: 0.2, filled: 0.2f, trailing: 0.4f);
        Shows(after: 0.3, filled: 0.4f, trailing: 0.6f);
        Shows(after: 0.2, filled: 0.6f, trailing: 0.6f);

        slider.Value = 0.2f * range;
        Shows(after: 0.1, filled: 0.4f, trailing: 0.6f);
        Shows(after: 0.3, filled: 0.2f, trailing: 0.4f);

        // Setting the same value in mid-fall must not stop the trailing bar from catching up.
        slider.Value = 0.2f * range;
        Shows(after: 0.3, filled: 0.2f, trailing: 0.2f);

        void Shows(double after, float filled, float trailing)
        {
            // Times add up: each is counted from the previous sample.
            Run(after);
            Assert.Equal(filled, fill.FillAmount, 0.04f);
            Assert.Equal(trailing, bar.UiRect.AnchorMax.X, 0.04f);
        }
    }
}
