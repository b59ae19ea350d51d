namespace Tavrin.Content;

public static partial class Widgets
{
    /// <summary>A column that scrolls in a well.</summary>
    public static ScrollView Scroll(float height, params IEnumerable<ISceneNode> children) =>
        Scroller(height, Column(children).Spaced(Gap.Small).Padded(new Padding(0f, Gap.Tiny)).Docked(Alignment.Top));

    /// <summary>A row that scrolls in a well.</summary>
    public static ScrollView ScrollAcross(float height, params IEnumerable<ISceneNode> children) =>
        Scroller(height, Row(children).Pinned(Alignment.Left), across: true);

    /// <summary>A long column in a well, of which only the entries in view exist.</summary>
    public static RecyclingList List(float height, params IEnumerable<ISceneNode> templates) =>
        Recycling(new RecyclingList(), height, templates.Select(template => template.Docked(Alignment.Top)));

    /// <inheritdoc cref="List"/>
    public static RecyclingList ListAcross(float height, ISceneNode template) =>
        Recycling(new RecyclingList(), height, [template.Pinned(Alignment.Left)], across: true);

    /// <summary>A long grid in a well, of which only the cells in view exist. The template needs a fixed size.</summary>
    public static RecyclingGrid GridList(float height, int columns, ISceneNode template) =>
        Recycling(new RecyclingGrid { Columns = columns }, height, [template.Pinned(Alignment.TopLeft)]);

    private static TView Recycling<TView>(TView view, float height, IEnumerable<ISceneNode> templates, bool across = false)
        where TView : RecyclingView
    {
        view.Templates = [.. templates.Select(template => template.Object.Hidden())];
        (view.Spacing, view.Margin) = (new Vector2(Gap.Small), Gap.Tiny);
        return Scroller(height, Node("Content").Holding(view.Templates).Covering(), across).Object.Add(view);
    }

    private static ScrollView Scroller(float height, SceneObject content, bool across = false)
    {
        RectClip viewport = Node("Viewport", new RectClip()).Holding(content.Named("Content")).Covering();
        viewport.UiRect.SetOffsets(new Vector2(Gap.Small, Gap.Tiny), -new Vector2(Gap.Small, Gap.Tiny));
        var scroll = new ScrollView { Content = (UiRect)content.Transform, Horizontal = across, Vertical = !across };
        Node(nameof(Scroll), scroll).Skinned(Skins.Well).Holding(viewport).Height(height).Grow();

        // When a window is too tall for the screen, its list gives way.
        return across ? scroll : scroll.MinHeight(height / 2f);
    }
}
