namespace Tavrin.Content;

public static partial class Widgets
{
    public const string CloseButtonName = "Close";

    private const float DesignWidth = 1080f;
    private const float DialogWidth = 920f;
    private const float BandHeight = 140f;
    private const float CloseSize = 100f;

    /// <summary>The canvas that all panels stand on, with their manager and the camera that draws it over the world.</summary>
    public static SceneObject UiRoot(params IEnumerable<ISceneNode> children)
    {
        Camera camera = new SceneObject("UICamera").Add(new Camera { Order = 1, Layers = LayerMask.Of(LayerMask.UiLayer) });
        Canvas canvas = Node(nameof(Canvas), new Canvas { Camera = camera }).Holding(children);
        canvas.Object.Add(new UIManager { _uiPath = PanelCatalog.PathPattern });
        return new SceneObject("UI").With(camera.Object, canvas.Object);
    }

    /// <summary>A panel that covers the screen, named after its class.</summary>
    public static SceneObject Panel<TPanel>(Func<TPanel, ISceneNode> content)
        where TPanel : Component, new()
    {
        TPanel panel = Node(typeof(TPanel).Name, new TPanel()).Covering();
        return panel.Object.Holding(content(panel));
    }

    /// <summary>A titled card in the middle of the screen, whose close button hides the panel.</summary>
    public static SceneObject Dialog<TPanel>(Caption title, Func<TPanel, ISceneNode> body, Tone? tone = null)
        where TPanel : BaseUI, new() =>
        Panel<TPanel>(panel => DialogFrame(Label(title, Style.Title), body(panel), panel.Hide, tone));

    /// <summary>A titled card that rises from the bottom edge and leaves the world in view above it.</summary>
    public static SceneObject Sheet<TPanel>(Caption title, Func<TPanel, ISceneNode> body, Tone? tone = null)
        where TPanel : BaseUI, new() =>
        Panel<TPanel>(panel => SheetFrame(Label(title, Style.Title), body(panel), panel.Hide, tone));

    /// <summary>A dialog with its own heading and its own way of closing, or none.</summary>
    public static SceneObject DialogFrame(ISceneNode heading, ISceneNode body, Action? close, Tone? tone = null) =>
        Stack(Window(heading, body, close, tone, Gap.Large).Width(DialogWidth))
            .Padded(new Padding(0f, Gap.Huge)).Covering().Moving(Motions.PopIn);

    /// <summary>A sheet with its own heading and its own way of closing, or none.</summary>
    public static SceneObject SheetFrame(ISceneNode heading, ISceneNode body, Action? close, Tone? tone = null)
    {
        // The card's foot hangs below the screen, so that no gap opens when it overshoots on its way in.
        const float Hidden = 160f;
        return Stack(Window(heading, body, close, tone, Gap.Medium + Hidden).Width(DesignWidth))
            .Aligned(Alignment.Bottom).Padded(new Padding(0f, Gap.Huge, 0f, -Hidden)).Covering().Moving(Motions.Rise);
    }

    /// <summary>The design's column, centred however wide the window is. Pin or dock its children to its edges.</summary>
    public static SceneObject Page(params IEnumerable<ISceneNode> children)
    {
        var page = UiRect.Create(nameof(Page));
        page.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        page.SizeDelta = new Vector2(DesignWidth, 0f);
        return page.Object.Holding(children);
    }

    private static SceneObject Window(ISceneNode heading, ISceneNode body, Action? close, Tone? tone, float below)
    {
        float margin = close is null ? Gap.Large : CloseSize + Gap.Large;
        SceneObject band = Row(heading).Named("Band").Skinned((tone ?? Style.Brand).Band)
            .Padded(new Padding(margin, 0f, margin, Gap.Small)).Height(BandHeight).Grow();
        if (close is not null)
        {
            band.Holding(IconButton(Icons.Close, close, Style.Danger, CloseSize)
                .Named(CloseButtonName).Pinned(Alignment.Right, -Gap.Medium, -2f));
        }

        return Column(band, Column(body).Padded(new Padding(Gap.Large, Gap.Large, Gap.Large, below + Skins.Foot)).Grow())
            .Named(nameof(Window)).Skinned(Skins.Window).Spaced(Gap.None);
    }
}
