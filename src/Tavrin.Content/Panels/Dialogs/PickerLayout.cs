/*
 * Builds a dialog that stacks a scrolling grid and a message for when there is nothing to pick,
 * which starts hidden. The grid gets a single cell as its pattern, and the cell's ItemView carries
 * the picture, the amount and the tap.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="SelectedPanel"/>: a grid of held items, a tap on one picks it.</summary>
public static class PickerLayout
{
    private const int Columns = 4;
    private const float CellSize = 176f;

    public static SceneObject Build() => Dialog<SelectedPanel>(Text.PickerTitle, panel => Stack(
        panel.loopGridView = GridList(760f, Columns, Cell()),
        panel.emptyNode = Column(Icon(Icons.Box, 200f), Label(Text.PickerEmpty, Style.Body).Grow())
            .Spaced(Gap.Medium).MinHeight(400f).Hidden()));

    private static SceneObject Cell()
    {
        // The sizes follow CellSize: at 176 the icon is about 109 wide and the padding about 25,
        // which leaves the amount its strip.
        Image icon = Icon(CellSize * 0.62f);
        Label amount = Label(Style.Amount).MaxWidth(CellSize - Gap.Small).Pinned(Alignment.Bottom, 0f, 4f);
        SceneObject tile = Stack(icon).Skinned(Skins.Tile).Padded(new Padding(0f, 0f, 0f, CellSize * 0.14f))
            .Holding(amount).Sized(CellSize);
        var view = new ItemView { icon = icon, numText = amount };
        return Tappable(tile.Add(view), view.OnClick).Named(nameof(ItemView)).Object;
    }
}
