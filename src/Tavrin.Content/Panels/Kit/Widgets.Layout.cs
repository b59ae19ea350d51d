namespace Tavrin.Content;

/// <summary>
/// The builders that panels are written with. Each returns the component or object that a panel would keep, and
/// takes either as a child. A container hugs its children, and grows along an axis if one of them does.
/// </summary>
public static partial class Widgets
{
    public static SceneObject Column(params IEnumerable<ISceneNode> children) =>
        Container(nameof(Column), new ColumnLayout { Spacing = Gap.Medium }, children);

    public static SceneObject Row(params IEnumerable<ISceneNode> children) =>
        Container(nameof(Row), new RowLayout { Spacing = Gap.Small }, children);

    /// <summary>A row whose whole width is shared equally, whatever its children hold.</summary>
    public static SceneObject EvenRow(params IEnumerable<ISceneNode> children) =>
        Row(children.Select(child => child.Width(0f).MinWidth(0f).Grow()));

    /// <summary>Children over one another, the last on top: layers of a picture, or looks that take turns.</summary>
    public static SceneObject Stack(params IEnumerable<ISceneNode> children) =>
        Container(nameof(Stack), new StackLayout(), children);

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<ISceneNode> cells)
    {
        var grid = new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(Gap.Small) };
        return Node(nameof(Grid), grid).Object.Holding(cells);
    }

    /// <summary>Takes up the spare width of a row.</summary>
    public static SceneObject Spacer() => Node(nameof(Spacer)).Sized(0f).Grow();

    /// <summary>Takes up the spare height of a column.</summary>
    public static SceneObject Filler() => Node(nameof(Filler)).Sized(0f).GrowTall();

    /// <summary>An outlined cream card that stands by itself over the world.</summary>
    public static SceneObject Card(params IEnumerable<ISceneNode> children) => Column(children).Named(nameof(Card))
        .Skinned(Skins.Window).Padded(new Padding(Gap.Large, Gap.Medium, Gap.Large, Gap.Medium + Skins.Foot));

    /// <summary>A column in a hollow, as wide as there is room.</summary>
    public static SceneObject Well(params IEnumerable<ISceneNode> children) =>
        Column(children).Named(nameof(Well)).Skinned(Skins.Well).Padded(Gap.Medium).Spaced(Gap.Small).Grow();

    /// <summary>A raised column: a cell of a grid or an entry of a list.</summary>
    public static SceneObject Tile(params IEnumerable<ISceneNode> children) => Column(children).Named(nameof(Tile))
        .Skinned(Skins.Tile).Padded(new Padding(Gap.Small, Gap.Small, Gap.Small, Gap.Medium)).Spaced(Gap.Tiny);

    /// <summary>A row on a smoked capsule, for outlined text.</summary>
    public static SceneObject Pill(params IEnumerable<ISceneNode> children) => Row(children).Named(nameof(Pill))
        .Skinned(Skins.Pill).Padded(new Padding(Gap.Medium, Gap.None)).Spaced(Gap.Tiny).Height(68f);

    /// <summary>A bare rectangle.</summary>
    public static SceneObject Node(string name) => UiRect.Create(name).Object;

    private static T Node<T>(string name, T component)
        where T : Component => Node(name).Add(component);

    private static SceneObject Container(string name, LayoutGroup layout, IEnumerable<ISceneNode> children)
    {
        SceneObject container = Node(name, layout).Object.Holding(children);
        foreach (Transform child in container.Transform.Children)
        {
            if (child.Get<LayoutElement>() is { IgnoreLayout: false, FlexibleWidth: > 0f })
                container.Grow();
            if (child.Get<LayoutElement>() is { IgnoreLayout: false, FlexibleHeight: > 0f })
                container.GrowTall();
        }

        return container;
    }
}
