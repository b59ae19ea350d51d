/*
 * Builds small trees of rows, columns, grids and labels, runs the layout and compares the results
 * with sums that can be done by hand. Placed takes x and y from the parent's top left corner, then
 * width and height. Layout normally happens in Step; RebuildNow gives the result at once.
 */
namespace Tavrin.Engine.Tests;

// No fonts are loaded, so every character is half an em wide; a line is 1.2 ems high.
public class LayoutTests : CanvasTest
{
    [Fact]
    public void ARowSharesSpareRoomAndTakesItBack()
    {
        RowLayout row = Put(new RowLayout { Spacing = 10f, Padding = new Padding(20f) }, width: 560f, height: 140f);
        Image icon = Put(new Image(), row, 100f, 60f);
        LayoutElement one = Put(new LayoutElement { FlexibleWidth = 1f }, row, 0f);
        LayoutElement three = Put(new LayoutElement { FlexibleWidth = 3f }, row, 0f);
        LayoutElement badge = Put(new LayoutElement { IgnoreLayout = true }, row);
        Step();
        Placed(icon, 20f, 40f, 100f, 60f);
        // Inside the padding are 560 - 40 = 520 units. The icon takes 100 and two gaps take 20, so
        // 400 are left to share 1 to 3: 100 and 300.
        Placed(one, 130f, 20f, 100f, 100f);
        Placed(three, 240f, 20f, 300f, 100f);
        // The badge takes no part in the row and stays centred: (560 - 100) / 2 = 230.
        Placed(badge, 230f, 20f, 100f, 100f);

        (one.FlexibleWidth, three.Object.Active, row.Alignment) = (0f, false, Alignment.BottomRight);
        Step();
        // The icon, one gap and an empty element need 110, so the row starts at 540 - 110 = 430;
        // the bottom edge gives 140 - 20 - 60 = 60.
        Placed(icon, 430f, 60f, 100f, 60f);
        Placed(one, 540f, 20f, 0f, 100f);
    }

    [Fact]
    public void AWrappedLabelDeepInsideSetsTheHeightOfItsDialog()
    {
        ColumnLayout dialog = Put(new ColumnLayout { Stretch = true, Padding = new Padding(10f) }, width: 160f);
        dialog.Object.Add(new ContentFitter { FitHeight = true });
        RowLayout row = Put(new RowLayout(), dialog);
        Put(new Image(), row, 40f, 10f);
        Label label = Put(new Label { Text = "aaaa bbbb", FontSize = 20f }, row);
        Image button = Put(new Image(), dialog, height: 30f);
        Step();
        // The label has 140 - 40 = 100 units and needs 90, so it stays on one line of 24, and the
        // button starts at 10 + 24.
        Placed(button, 10f, 34f, 140f, 30f);

        label.Text = "aaaa bbbb <color=#ff0000>cccc dddd</color> eeee";
        UiLayout.RebuildNow(dialog.UiRect);
        // Tags take up no width. Nine characters fill 90 of the 100 units, so the text breaks into
        // three lines of 24, and the dialog needs 10 + 72 + 30 + 10 = 122.
        Placed(label, 40f, 0f, 100f, 72f);
        Near(new Vector2(160f, 122f), dialog.UiRect.Size);
        Assert.False(label.Overflows);

        label.Object.Destroy();
        Step();
        // The 10 high image now sets the row's height: 10 + 10 + 30 + 10.
        Near(new Vector2(160f, 60f), dialog.UiRect.Size);
    }

    [Fact]
    public void AStretchedGridFlowsAgainWhenTheWindowWidens()
    {
        GridLayout grid = Put(new GridLayout { CellSize = new(350f, 100f), Spacing = new(15f) });
        grid.Alignment = Alignment.TopLeft;
        grid.UiRect.Stretch();
        Image[] cells = [.. Enumerable.Range(0, 5).Select(_ => Put(new Image(), grid))];
        Step();
        // Three columns fit exactly, 3 * 350 + 2 * 15 = 1080, so cell 4 is second in the second
        // row.
        Placed(cells[4], 365f, 115f, 350f, 100f);

        Screen.Resize(960, 960);
        Step();
        // The canvas is now 1920 wide and five columns need 1810, so cell 4 ends the first row at
        // 4 * 365 = 1460.
        Placed(cells[4], 1460f, 0f, 350f, 100f);
    }

    /// <summary>
    /// At size 20 a character is 10 wide, so 20 characters fill the 200 units and 31 overflow.
    /// Wrapped into two lines those 31 fit, but a single 30 letter word has no place to break.
    /// </summary>
    [Theory]
    [InlineData("short", false, 40f, 40f, false)]
    [InlineData("twenty letters in it", false, 20f, 20f, false)]
    [InlineData("thirty letters are far too many", false, 20f, 20f, true)]
    [InlineData("thirty letters are far too many", true, 20f, 24f, false)]
    [InlineData("onewordofmorethantwentyletters", true, 20f, 20f, true)]
    public void ALabelShrinksToFitAndOwnsUpWhenItCannot(string text, bool wrap, float least, float most, bool overflows)
    {
        Label label = Put(new Label { Text = text, Wrap = wrap, FontSize = 40f, MinFontSize = 20f }, null, 200f, 60f);

        Assert.InRange(label.Shown.FontSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void NothingIsMeasuredUnlessSomethingChanged()
    {
        RowLayout row = Put(new RowLayout());
        Probe probe = Put(new Probe(), row);
        Label label = Put(new Label { Text = "same" }, row);
        Step();
        int measured = probe.Count;

        label.Text = "same";
        row.UiRect.AnchoredPosition += Vector2.One;
        Step(3);

        // Guards against a probe that was never measured, for which the next check would pass
        // without meaning.
        Assert.True(measured > 0);
        Assert.Equal(measured, probe.Count);
    }

    private sealed class Probe : UiComponent, IMeasurable
    {
        public int Count { get; private set; }

        public Extent Measure(int axis) => new(0f, ++Count);
    }
}
