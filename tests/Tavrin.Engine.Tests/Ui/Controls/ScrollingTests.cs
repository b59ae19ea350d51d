/*
 * Feeds queued pointer and wheel input to scroll views, recycling lists and a recycling grid, then
 * checks offsets, clicks and screen positions. Recycler builds a view around one 100 by 100
 * template, and the tests that use it call Init with a callback that supplies rows through
 * NewItem. Top reads a shown row's upper edge; screen y grows upwards, so later rows have smaller
 * values.
 */
namespace Tavrin.Engine.Tests;

public class ScrollingTests : ControlTest
{
    [Fact]
    public void ADragFromAButtonScrollsInsteadOfClickingAndGlidesToRest()
    {
        ScrollView view = Scroller();
        Button button = Box(view.Content, y: 800f).Object.Add<Button>();
        button.OnClick.AddListener(() => Assert.Fail("A drag clicked."));

        // The 30 sideways is dropped, and the drag takes the press away from the button, whose
        // state is Normal even before the release.
        Pull(Middle, new(30f, 150f));
        Assert.Equal(new Vector2(0f, 150f), view.Offset);
        Assert.Equal(SelectionState.Normal, button.State);
        LetGo();
        Run(3);

        // The offset was 150 at the release, so 300 or more proves the glide.
        Assert.InRange(view.Offset.Y, 300f, 700f);
        Assert.False(view.IsMoving);
    }

    [Fact]
    public void ContentPulledPastItsEndResistsAndSpringsBack()
    {
        ScrollView view = Scroller();

        Pull(Middle, new(0f, -300f));
        // At most half of the 300 pulled gets through.
        Assert.InRange(view.Offset.Y, -150f, -30f);
        LetGo();
        Run(1);

        Assert.Equal(0f, view.Offset.Y, 0.1f);
    }

    [Fact]
    public void AListReusesAFewRowsAndStacksRowsOfDifferentSizes()
    {
        RecyclingList list = Recycler<RecyclingList>();
        list.Templates.Add(Box(null, 400f, 250f).Object);
        list.Init(200, (rows, index) => rows.NewItem(index == 1 ? 1 : 0));
        // Row 0 is 100 high and row 1, from the second template, is 250: 1160 - 100 = 1060, then
        // 1060 - 250 = 810.
        Assert.Equal([1160f, 1060f, 810f], Enumerable.Range(0, 3).Select(index => Top(list, index)));
        Assert.Null(list.ShownItem(3));

        for (int i = 0; i < 150; i++)
        {
            InputQueue.Wheel(Middle, -1f);
            Step();
        }

        // The last row ends at 860 - 100 = 760, which is the bottom edge of the view.
        Assert.Equal(860f, Top(list, 199), 0.1f);
        Assert.InRange(list.Scroll.Content.Children.Count, 5, 7);

        list.MoveTo(50);
        Assert.Equal(1160f, Top(list, 50), 0.1f);
        list.SetCount(2, resetPosition: false);
        Assert.Equal(1160f, Top(list, 0), 0.1f);
        // Inactive children are left out of the count, since rows kept for reuse are not shown.
        Assert.Equal(2, list.Scroll.Content.Children.Count(row => row.Object.Active));
    }

    [Fact]
    public void RefreshingRowsUnderAPressKeepsTheClick()
    {
        RecyclingList list = Recycler<RecyclingList>();
        list.Templates[0].Add<Button>();
        List<int> clicked = [];
        list.Init(20, (rows, index) =>
        {
            SceneObject row = rows.NewItem();
            // A refresh can run this callback on a row that already has a listener, which would
            // then record the click twice.
            row.Require<Button>().OnClick.RemoveAllListeners();
            row.Require<Button>().OnClick.AddListener(() => clicked.Add(index));
            return row;
        });

        // This is y = 960 + 50 = 1010, inside row 1, which spans 1060 down to 960.
        InputQueue.PointerDown(Middle + new Vector2(0f, 50f));
        Step();
        list.RefreshShown();
        list.RefreshItem(1);
        LetGo();

        Assert.Equal([1], clicked);
    }

    [Fact]
    public void AGridFilledWhileHiddenShowsCentredRowsAndClonesEmpty()
    {
        RecyclingGrid grid = Recycler<RecyclingGrid>();
        (grid.Columns, grid.Spacing, grid.Margin) = (3, new(20f, 10f), 5f);
        grid.Object.Active = false;
        List<(int, int, int)> asked = [];
        grid.Init(5, (cells, index, row, column) =>
        {
            asked.Add((index, row, column));
            return cells.NewItem();
        });
        grid.Object.Active = true;
        Step();

        Assert.Equal([(0, 0, 0), (1, 0, 1), (2, 0, 2), (3, 1, 0), (4, 1, 1)], asked);
        // A full row is 3 * 100 + 2 * 20 = 340 wide and starts at 540 - 170 = 370; the short
        // second row keeps to that start. Downwards, 1160 - 5 - 100 - 10 - 100 = 945.
        Assert.Equal(new Rect(370f, 945f, 100f, 100f), ((UiRect)grid.ShownItem(3)!.Transform).ScreenRect);

        RecyclingGrid clone = grid.Object.Clone(Root).Require<RecyclingGrid>();
        Step();
        Assert.Empty(clone.Scroll.Content.Children);
        Assert.False(clone.IsInitialized);
    }

    private static float Top(RecyclingView list, int index) => ((UiRect)list.ShownItem(index)!.Transform).ScreenRect.Max.Y;

    private T Recycler<T>()
        where T : RecyclingView, new()
    {
        ScrollView view = Scroller(contentHeight: 400f);
        view.Content.AnchoredPosition = Vector2.Zero;
        return view.Object.Add(new T { Templates = [Box(null, 100f, 100f).Object] });
    }
}
