namespace Tavrin.Content;

public static partial class Widgets
{
    private const float IconSize = 72f;

    public static Label Label(Caption caption, TextStyle? style = null) => caption.ApplyTo(Label(style ?? Style.Body));

    /// <summary>A label that its panel fills.</summary>
    public static Label Label(TextStyle style) => style.ApplyTo(Node(nameof(Label), new Label()));

    /// <summary>An outlined number that its panel fills.</summary>
    public static Label Number(Caption caption = default) => Label(caption, Style.Amount);

    public static Image Icon(string path, float size = IconSize)
    {
        Image icon = Icon(size).Named(Path.GetFileName(path));
        icon.Sprite = Resources.Load<Sprite>(path) ?? throw new KeyNotFoundException($"No sprite at '{path}'.");
        return icon;
    }

    /// <summary>A picture that its panel fills.</summary>
    public static Image Icon(float size = IconSize) =>
        Node(nameof(Icon), new Image { PreserveAspect = true, RaycastTarget = false }).Sized(size);

    /// <summary>A skin by itself, which pointers pass through.</summary>
    public static Image Picture(Sprite skin, Color? color = null) =>
        Node(nameof(Picture), new Image { Sprite = skin, Color = color ?? Color.White, RaycastTarget = false });

    /// <summary>A prize in front of slowly turning rays, which reach beyond the room it takes.</summary>
    public static SceneObject Showcase(ISceneNode prize, float size = 300f) => Stack(
        Picture(Skins.Rays, UiPalette.Gold).Sized(size * 1.3f).Pinned(Alignment.Center).Moving(Motions.Turn),
        prize).Named(nameof(Showcase)).Sized(size);

    /// <summary>A short word or count on a coloured capsule.</summary>
    public static SceneObject Badge(Label text, Tone? tone = null) => Row(text).Named(nameof(Badge))
        .Skinned((tone ?? Style.Danger).Capsule).Padded(new Padding(Gap.Small, 0f, Gap.Small, 4f))
        .Height(54f).MinWidth(54f).Untouchable();

    /// <summary>The throbbing red mark on the corner of something that has news.</summary>
    public static SceneObject Dot() => Picture(Style.Danger.Capsule).Object.Named(nameof(Dot))
        .Sized(44f).Pinned(Alignment.TopRight, 8f, 8f).Moving(Motions.Throb);

    public static SceneObject Divider() => Picture(Skins.Blank, UiPalette.Tan).Object.Height(4f).Grow();

    /// <summary>One line of a table: an icon, a name, and a value at the far end.</summary>
    public static SceneObject Stat(Image icon, Label name, ISceneNode value) =>
        Row(icon, name.Aligned(Alignment.Left).Grow(), value).Named(nameof(Stat));

    /// <summary>A bar that shows a value from 0 to 1 and cannot be dragged, with anything laid over its middle.</summary>
    public static Slider Progress(Tone? tone = null, params IEnumerable<ISceneNode> over)
    {
        Image fill = Fill(tone);
        return Track(fill, over).Add(new Slider { Fill = fill.UiRect, Interactable = false })
            .Named(nameof(Progress)).Untouchable();
    }

    /// <summary>The groove round a <see cref="Fill"/>, for a panel that sets the image's amount itself.</summary>
    public static SceneObject Track(Image fill, params IEnumerable<ISceneNode> over) => Stack([fill, .. over])
        .Named(nameof(Track)).Skinned(Skins.Track).Padded(new Padding(Gap.Small, 0f)).Height(48f).Grow();

    public static Image Fill(Tone? tone = null) => Picture((tone ?? Style.Primary).Bar)
        .With(fill => fill.Fill = FillMethod.Horizontal).Named(nameof(Fill)).Covering(4f);
}
