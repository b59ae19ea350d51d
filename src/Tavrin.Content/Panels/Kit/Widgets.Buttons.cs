namespace Tavrin.Content;

public static partial class Widgets
{
    private const float ButtonHeight = 132f;
    private const float ButtonWidth = 320f;

    /// <summary>A button with words. It is named after its handler, less the "On".</summary>
    public static Button Button(Caption caption, Tone tone, Action? click) =>
        Button(tone, click, Label(caption, Style.Action));

    /// <summary>A button that holds a row of anything, such as an icon and a price.</summary>
    public static Button Button(Tone tone, Action? click, params IEnumerable<ISceneNode> content) =>
        Thick(Row(content).Padded(Gap.Large), tone, click).Height(ButtonHeight).MinWidth(ButtonWidth);

    /// <summary>A square button with one icon.</summary>
    public static Button IconButton(string icon, Action? click, Tone? tone = null, float size = ButtonHeight) =>
        Thick(Stack(Icon(icon, (size - Skins.Foot) * 0.68f)), tone ?? Style.Plain, click).Sized(size);

    /// <summary>A large icon over its name, for the edges of the home screen.</summary>
    public static Button MenuButton(string icon, Caption caption, Action? click, Tone? tone = null) =>
        Thick(Stack(), tone ?? Style.Plain, click).Sized(160f).Holding(
            Icon(icon, 124f).Pinned(Alignment.Top, 0f, -2f),
            Label(caption, Style.Tag).MaxWidth(176f).Pinned(Alignment.Bottom, 0f, 6f));

    /// <summary>Makes any widget a button, over its whole rectangle.</summary>
    public static Button Tappable(ISceneNode widget, Action? click)
    {
        Graphic target = widget.Object.Get<Graphic>() ?? widget.Object.Add(new Image { Color = Color.Clear });
        target.RaycastTarget = true;
        return Bound(widget.Object.Add(new Button { TargetGraphic = target }), click);
    }

    /// <summary>A tab's button with its two looks, which a tab bar switches. Tabs go in an <see cref="EvenRow"/>.</summary>
    public static Button Tab(Caption caption, out SceneObject chosen, out SceneObject idle)
    {
        chosen = Look(Style.Secondary.Button, Style.Amount).Hidden();
        idle = Look(Style.Plain.Button, Style.Name);
        return Tappable(Node(nameof(Tab)).Holding(idle, chosen).Sized(ButtonWidth, 112f), null);

        SceneObject Look(Sprite skin, TextStyle text) => Stack(Label(caption, text))
            .Skinned(skin).Padded(new Padding(Gap.Medium, 0f, Gap.Medium, Skins.Foot)).Covering();
    }

    private static Button Thick(SceneObject container, Tone tone, Action? click) =>
        Bound(container.Skinned(tone.Button).Named(nameof(Button)).Add<ThickButton>().Wear(tone), click);

    private static Button Bound(Button button, Action? click)
    {
        if (click is null)
            return button;

        button.OnClick.Bind(click);
        return NameOf(click) is { } name ? button.Named(name) : button;
    }

    /// <summary>A handler's name less the "On"; none for a lambda.</summary>
    private static string? NameOf(Action click)
    {
        string handler = click.Method.Name;
        return handler.Contains('<') ? null : handler.StartsWith("On", StringComparison.Ordinal) ? handler[2..] : handler;
    }
}
