/*
 * Builds the widgets that take a player's input: slider, switch, text box and dropdown. Each
 * method makes the visible parts first, hands them to the component that drives them, and puts
 * both into a skinned container. All but the text box take an optional handler, which Bind
 * connects to the component's value signal.
 */
namespace Tavrin.Content;

public static partial class Widgets
{
    private const float FieldHeight = 100f;
    private const float KnobSize = 72f;

    /// <summary>A knob that is dragged along a bar.</summary>
    public static Slider Slider(Action<float>? changed = null, Tone? tone = null)
    {
        Image fill = Fill(tone);
        Image knob = Picture(Style.Plain.Capsule).Sized(KnobSize);
        // The inset is half the knob, 36 of 72, so a knob centred on either end of the rail stays
        // within the slider's width.
        SceneObject rail = Node("Rail").Holding(knob).Covering(KnobSize / 2f);
        var slider = new Slider { Fill = fill.UiRect, Handle = knob.UiRect, TargetGraphic = knob };
        Bind(slider.OnValueChanged, changed);
        // The clear skin draws nothing but gives the slider a graphic over its full height of 72,
        // where the track has 48.
        return Stack(Track(fill), rail).Named(nameof(Slider))
            .Skinned(Skins.Blank).Tinted(Color.Clear).Height(KnobSize).Add(slider);
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Toggle(Action<bool>? changed = null, bool on = false)
    {
        var toggle = new Toggle
        {
            OnLook = Look(Style.Primary, Alignment.Right),
            OffLook = Look(Style.Muted, Alignment.Left),
            IsOn = on,
        };
        // Bound after IsOn has its starting value, so setting that value cannot call the handler.
        Bind(toggle.OnValueChanged, changed);
        return Node(nameof(Toggle), toggle).Holding(toggle.OffLook, toggle.OnLook).Sized(140f, KnobSize);

        static SceneObject Look(Tone tone, Alignment side) =>
            Stack(Picture(Style.Plain.Capsule).Sized(KnobSize)).Aligned(side).Skinned(tone.Capsule).Covering();
    }

    /// <summary>A box to type into; with more than one line, Enter starts a new one.</summary>
    public static InputField Input(Caption placeholder, int lines = 1)
    {
        Label text = Text(default, UiPalette.Text);
        Label hint = Text(placeholder, UiPalette.Tan.Darker(0.15f));
        // One line gives the plain field height of 100, and each further line adds one body line
        // height, so three lines add two.
        return Node(nameof(Input), new InputField { Label = text, Placeholder = hint.Object, Multiline = lines > 1 })
            .Skinned(Skins.Field).Holding(hint, text)
            .Height(FieldHeight + (lines - 1) * Style.Body.Size * TextLayout.LineHeight).Grow();

        Label Text(Caption caption, Color color) =>
            Label(caption, Style.Body with { Color = color }).Aligned(Alignment.TopLeft).Covering(Gap.Medium + 1f);
    }

    /// <summary>A choice among the texts that its panel gives it.</summary>
    public static Dropdown Dropdown(Action<int>? changed = null)
    {
        SceneObject mark = Picture(Skins.Well).Covering().Object;
        Toggle option = Row(mark, Label(Style.Name)).Skinned(Skins.Blank).Tinted(Color.Clear)
            .Padded(new Padding(Gap.Medium, 0f)).Aligned(Alignment.Left).Height(84f).Grow()
            .Add(new Toggle { OnLook = mark });
        // The offset drops the list's top edge by the field's height and a tiny gap, so it opens
        // below the field.
        SceneObject list = Column(option).Named("Options").Skinned(Skins.Field).Padded(Gap.Small).Spaced(Gap.None)
            .Docked(Alignment.Top, -FieldHeight - Gap.Tiny).Hidden();

        var dropdown = new Dropdown { Caption = Label(Style.Name).Aligned(Alignment.Left).Grow(), Template = list };
        Bind(dropdown.OnValueChanged, changed);
        return Row(dropdown.Caption, Icon(Icons.ArrowDown, 48f), list).Named(nameof(Dropdown))
            .Skinned(Skins.Field).Padded(Gap.Medium).Height(FieldHeight).Add(dropdown);
    }

    /// <summary>
    /// A null handler leaves the signal unbound, which lets callers omit the callback.
    /// </summary>
    private static void Bind<T>(Signal<T> signal, Action<T>? handler)
    {
        if (handler is not null)
            signal.Bind(handler);
    }
}
