/*
 * Puts together the launch screen: a camera and a canvas of its own under one root, with the
 * pictures of LaunchArt, a logo, a progress bar and a hidden message box. Build creates the
 * Loading component first and passes it to Bar and MessageBox, which store their labels, icons and
 * buttons in its fields and bind its handlers. LaunchFade gets the CanvasGroup of the whole
 * canvas, so everything on it fades together once another scene is active. The wording is written
 * out here or taken from App, not from Text.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of <see cref="Loading"/>. It is up before the text table is, so it has no captions of its own.</summary>
public static class LaunchScreen
{
    /// <summary>
    /// The camera's drawing order, high enough for this screen to cover the panels while both
    /// scenes are up.
    /// </summary>
    private const int AboveThePanels = 10;
    private const float BarSeconds = 0.7f;

    /// <summary>
    /// The camera looks at the whole UI layer, so it is distance, not the layer mask, that keeps
    /// the panels out of its view.
    /// </summary>
    private static readonly Vector3 ClearOfThePanels = new(0f, 100f, 0f);

    /// <summary>
    /// Rises 22 and sinks back within four seconds; the first and last keys are equal, so the loop
    /// has no jump.
    /// </summary>
    private static readonly AnimatorController Hover = AnimatorController.Playing(
        new AnimationClip(nameof(Hover), 4f, loops: true)
            .Move("", (0f, Vector3.Zero), (2f, Vector3.UnitY * 22f), (4f, Vector3.Zero)));

    /// <summary>
    /// The pictures are held from back to front: sky, rays, clouds and island, then logo, bar and
    /// version. The message box comes last so that it lies over them all.
    /// </summary>
    public static SceneObject Build()
    {
        Camera camera = new SceneObject("LaunchCamera")
            .Add(new Camera { Order = AboveThePanels, Layers = LayerMask.Of(LayerMask.UiLayer) });
        // Moved before the canvas is tied to this camera.
        camera.Transform.LocalPosition = ClearOfThePanels;
        SceneObject canvas = Node("LaunchCanvas").Add(new Canvas { Camera = camera }).Object;
        canvas.Add(new LaunchFade { group = canvas.Add<CanvasGroup>() });
        Loading view = canvas.Add(new Loading { time = BarSeconds });
        canvas.Holding(
            Picture(LaunchArt.Sky).Covering(),
            Picture(Skins.Rays, Color.White with { A = 0.4f }).Sized(1900f).Pinned(Alignment.Center).Moving(Motions.Turn),
            Clouds(),
            Stack(Icon(1040f).With(image => image.Sprite = LaunchArt.Island)).Padded(new Padding(0f, 190f, 0f, 0f))
                .Covering().Moving(Hover),
            Logo().Pinned(Alignment.Center, 0f, 630f),
            Bar(view).Pinned(Alignment.Center, 0f, -740f),
            Label(App.Version, Style.Tag).Pinned(Alignment.BottomRight, -Gap.Medium, Gap.Small),
            view.msgNode = MessageBox(view));
        // One root for both, so that removing it takes the camera away along with the canvas.
        return new SceneObject(nameof(LaunchScreen)).With(camera.Object, canvas);
    }

    /// <summary>
    /// The negative spacing draws the capsule up over the foot of the big word.
    /// </summary>
    private static SceneObject Logo() => Column(
        Label("TAVRIN", Style.Prize with { Size = 230f }),
        Row(Icon(Icons.Recycle, 120f), Label("RECYCLING", Style.Title with { Size = 96f }))
            .Skinned(Style.Brand.Capsule).Padded(new Padding(Gap.Large, Gap.Small, Gap.Huge, Gap.Medium))
            .Untouchable()).Spaced(-Gap.Large).Named(nameof(Logo));

    /// <summary>
    /// Fills view.stepInfo and view.aniSlider, through which Loading can reach the text and the
    /// bar.
    /// </summary>
    private static SceneObject Bar(Loading view) => Column(
        view.stepInfo = Label("Loading...", Style.Amount).Height(60f),
        view.aniSlider = Progress(Style.Reward).Height(60f)).Width(800f);

    // The outer ones are for wide windows.
    private static SceneObject Clouds() => Node(nameof(Clouds)).Covering().Holding(
        Cloud(-430f, 310f, 380f), Cloud(450f, 220f, 300f), Cloud(400f, 880f, 340f), Cloud(-440f, -520f, 420f),
        Cloud(470f, -480f, 360f), Cloud(-1150f, 560f, 520f), Cloud(1200f, 420f, 560f), Cloud(-1300f, -260f, 420f),
        Cloud(1150f, -420f, 460f));

    /// <summary>
    /// Offsets are from the screen's centre, with y upwards. The height is half the width, as in
    /// the drawing: a cloud 380 wide is 190 high, undistorted.
    /// </summary>
    private static Image Cloud(float x, float y, float width) =>
        Picture(LaunchArt.Cloud).Sized(width, width / 2f).Pinned(Alignment.Center, x, y);

    /// <summary>
    /// Starts hidden, but its two icons lie in one stack and neither is hidden, so whoever shows
    /// the box must also pick the icon. With no close handler given, OnCancel and OnOK are the
    /// answers bound here.
    /// </summary>
    private static SceneObject MessageBox(Loading view) => Node(nameof(MessageBox)).Covering().Holding(
        Node("Shade").Add(new Image { Color = UiPalette.Ink with { A = 0.55f } }).Covering(),
        DialogFrame(
            Label(App.Name, Style.Title),
            Column(
                Stack(
                    view.connectionIcon = Icon(Icons.Globe, 170f).Object,
                    view.saveIcon = Icon(Icons.Warning, 170f).Object),
                view.msgInfo = Label(Style.Body with { Size = 46f }),
                EvenRow(
                    view.cancelBtnNode = Button(
                        Style.Secondary, view.OnCancel, Icon(Icons.ArrowRight), view.cancelBtnInfo = Label(Style.Action)).Object,
                    view.okBtnNode = Button(
                        Style.Primary, view.OnOK, Icon(Icons.Check), view.okBtnInfo = Label(Style.Action)).Object))
                .Spaced(Gap.Large),
            close: null)).Hidden();
}
