/*
 * Lays out the UI kit's icons and widgets on sample panels, with no game scene behind them. Start
 * opens a scene that holds only a camera; Showing adds a built panel to it, lets it settle, and
 * then runs an optional action for states that need input or data, such as a pressed button, an
 * open dropdown or filled lists. The builder methods below only compose widgets, and their buttons
 * do nothing.
 */
using Tavrin.Framework;
using static Tavrin.Content.Widgets;

namespace Tavrin.DevTools;

/// <summary>Every icon and widget of the UI kit, for whoever changes it or looks for a piece.</summary>
internal sealed class KitShots : ShotSet
{
    private const string EmptyScene = "Kit";

    public override string Topic => "kit";

    /// <summary>
    /// The buttons shot sends a pointer press with no release, so the button is pictured held down.
    /// It is found by the text "Pressed", which must match the caption given in Buttons.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        Showing("icons", IconSheet),
        Showing("buttons", Buttons, _ =>
            InputQueue.PointerDown(Aim.At(Driver.FindControl("Pressed").Object).Point)),
        Showing("inputs", Inputs, driver =>
        {
            // Three scripts in one list show whether the font covers them all. The options must be
            // set before the tap that opens the list.
            Driver.Find<Dropdown>().SetOptions(["English", "简体中文", "Русский"]);
            driver.Tap(Driver.Find<Dropdown>());
        }),
        Showing("lists", Lists, _ =>
        {
            // Lists get their items here, after the panel is built: 20 each, made from the cell
            // given to the builder.
            foreach (RecyclingList list in Driver.Find(nameof(Sample)).GetAllInChildren<RecyclingList>())
                list.Init(20, (view, _) => view.NewItem());
            // The grid's callback takes other arguments than the lists' does, so it is filled
            // apart from them.
            Driver.Find<RecyclingGrid>().Init(20, (view, _, _, _) => view.NewItem());
        }),
        Showing("page", Edges),
    ];

    public override Driver Start()
    {
        WorldSetup setup = GameContent.CreateSetup();
        // The camera is all that the scene needs, as each shot brings its own UI root.
        setup.Catalog.AddScene(EmptyScene, () => [Stage.MainCamera(Vector3.Zero, size: 1f)]);
        return new Driver(setup, firstScene: EmptyScene);
    }

    /// <summary>
    /// The action runs after a second, when the panel is already up, and the single step after it
    /// lets its effect reach the picture.
    /// </summary>
    private static Shot Showing(string name, Func<SceneObject> build, Action<Driver>? then = null) => new(name, driver =>
    {
        Scenes.Active.Add(UiRoot(build()));
        driver.Run(1);
        then?.Invoke(driver);
        driver.Step();
    });

    /// <summary>
    /// Takes its paths from Icons.All, so an icon added there appears without a change here.
    /// </summary>
    private static SceneObject IconSheet() =>
        Dialog<Sample>("Icons", _ => Grid(7, 106f, 106f, Icons.All.Select(path => Icon(path))));

    /// <summary>
    /// Covers each button style, with text, icons or both. The long Russian caption shares its row
    /// evenly with another button, which tests how text fits a narrow width; one button is made
    /// non-interactive to show its disabled look.
    /// </summary>
    private static SceneObject Buttons() => Dialog<Sample>("Buttons", tone: Style.Premium, body: _ => Column(
        Showcase(Icon(Icons.Box, 220f)),
        Label("+6000", Style.Prize),
        Label("Heading", Style.Heading),
        Label("Body text wraps when it is longer than the card is wide."),
        Label("A note is small and faint.", Style.Note),
        EvenRow(
            Button("Очень длинная надпись", Style.Primary, null),
            Button(Style.Premium, null, Icon(Icons.Diamond), Number("25"))),
        EvenRow(Button(Style.Reward, null, Icon(Icons.Video), Number("x2")), Button("Pressed", Style.Danger, null)),
        Row(
            Button("Off", Style.Primary, null).With(button => button.Interactable = false),
            IconButton(Icons.Settings, null).Holding(Dot()),
            IconButton(Icons.Plus, null, Style.Primary),
            Badge(Label("New", Style.Tag)))));

    /// <summary>
    /// Sets the widgets to telling states, since their defaults would show little: one toggle on
    /// beside one left as built, the slider at 0.6, and the bar at 0.3 to agree with its label,
    /// 12/40.
    /// </summary>
    private static SceneObject Inputs() => Dialog<Sample>("Inputs", tone: Style.Secondary, body: _ => Column(
        EvenRow(SampleTab("Plant", isChosen: true), SampleTab("Town", isChosen: false)),
        Stat(Icon(Icons.Globe), Label("Language", Style.Name), Dropdown().Width(400f)),
        Well(
            Stat(Icon(Icons.Speed), Label("Speed", Style.Name), Row(Label("20 lb/s", Style.Name), Label("+4", Style.Gain))),
            Divider(),
            Stat(Icon(Icons.Weight), Label("Load", Style.Name), Label("400 lb", Style.Name))),
        Stat(Icon(Icons.Music), Label("Music", Style.Name), Row(Toggle(), Toggle(on: true))),
        Row(Icon(Icons.Sound), Slider().With(slider => slider.Value = 0.6f)),
        Progress(Style.Reward, Label("12/40", Style.Tag)).With(bar => bar.Value = 0.3f),
        Input("Your name"),
        Input("Tell us more", lines: 3)));

    /// <summary>
    /// Each list is given one sample cell, which stays a pattern until Init asks for items. The
    /// scrolled text repeats a sentence 20 times to outgrow its height of 200.
    /// </summary>
    private static SceneObject Lists() => Sheet<Sample>("Lists", _ => Column(
        ListAcross(230f, Cell(Icons.Truck).Skinned(Style.Secondary.Tile)),
        List(440f, Tile(Stat(
            Icon(Icons.Mission, 110f),
            Label("Upgrade the paper baler", Style.Body),
            Button("Go", Style.Secondary, null).MinWidth(200f)))),
        GridList(320f, 5, Cell(Icons.Bricks)),
        Scroll(200f, Label(string.Concat(Enumerable.Repeat("A long text scrolls. ", 20))))));

    /// <summary>
    /// Pieces that belong at the screen's edges, so they go on a full page instead of a dialog:
    /// counters docked at the top, a card pinned left, menu buttons at the bottom.
    /// </summary>
    private static SceneObject Edges() => Page(
        EvenRow(Counter(Icons.Gold, "128.4K"), Counter(Icons.Diamond, "250"), Counter(Icons.Token, "12"))
            .Padded(Gap.Medium).Docked(Alignment.Top),
        Card(Stat(Icon(Icons.Mission), Label("Sell ten bales", Style.Name), Number("3/10")))
            .Width(640f).Pinned(Alignment.Left, Gap.Medium),
        Row(
            MenuButton(Icons.Shop, "Shop", null),
            MenuButton(Icons.Research, "Исследования", null).Holding(Dot()),
            MenuButton(Icons.Town, "Town", null)).Pinned(Alignment.Bottom, 0f, Gap.Large));

    /// <summary>
    /// A tab holds both its looks as separate objects, and just one of them may be active; here the
    /// caller's flag decides which.
    /// </summary>
    private static Button SampleTab(Caption caption, bool isChosen)
    {
        Button tab = Tab(caption, out SceneObject chosen, out SceneObject idle);
        (chosen.Active, idle.Active) = (isChosen, !isChosen);
        return tab;
    }

    /// <summary>
    /// A fixed size of 176 by 200, shared by the row and the grid in Lists.
    /// </summary>
    private static SceneObject Cell(string icon) => Tile(Icon(icon, 110f), Label("Lv. 3", Style.Tag)).Sized(176f, 200f);

    /// <summary>
    /// The number takes the room that the icon leaves, so amounts of different lengths fit the same
    /// pill.
    /// </summary>
    private static SceneObject Counter(string icon, string amount) => Pill(Icon(icon, 84f), Number(amount).Grow());

    /// <summary>A bare panel to frame the samples in.</summary>
    private sealed class Sample : BaseUI;
}
