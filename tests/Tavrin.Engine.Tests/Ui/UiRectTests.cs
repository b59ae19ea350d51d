/*
 * Checks how rectangles turn anchors, offsets and pivots into sizes, world positions and screen
 * points, and that these follow a window resize, a rotation and a clone. Expected screen sizes are
 * half the canvas units where the window keeps its starting size.
 */
namespace Tavrin.Engine.Tests;

public class UiRectTests : CanvasTest
{
    /// <summary>
    /// The canvas never gets smaller than 1080 by 1920 in these cases. For 1280 by 720 the height
    /// decides: 720 / 1920 = 0.375, and 1280 / 0.375 = 3413.333.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080f, 1920f)]
    [InlineData(1280, 720, 3413.333f, 1920f)]
    [InlineData(540, 1200, 1080f, 2400f)]
    public void TheCanvasFillsAnyWindowAndWidgetsKeepToTheirCorners(int width, int height, float wide, float high)
    {
        UiRect corner = Put(new Image()).UiRect;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        // Reading the position before the resize would expose a cached value that is not renewed.
        _ = corner.Position;

        Screen.Resize(width, height);
        Step();

        Near(new Vector2(wide, high), Root.Size);
        Near(Vector2.Zero, Root.ScreenRect.Min);
        Near(Screen.Size, corner.ScreenRect.Max);
        Assert.Equal(UiCamera.Size, corner.Position.Y - UiCamera.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void PositionsOffsetsAndScreenPointsAgree()
    {
        Image parent = Put(new Image(), width: 400f, height: 200f);
        parent.UiRect.Pivot = Vector2.Zero;
        UiRect child = Put(new Image(), parent).UiRect.Stretch(10f);
        child.OffsetMin = new Vector2(110f, 10f);
        // The parent is 400 by 200, so the child spans 110 to 390 and 10 to 190; its centre is
        // (250, 100) from the parent's lower left pivot.
        Near(new Vector2(280f, 180f), child.Size);
        Near(new Vector2(250f, 100f), child.LocalPosition.XY());

        child.Position = UiCamera.ScreenToWorld(Middle, 100f);
        // The parent's pivot is at the middle, and its centre, where the child is anchored, is
        // (200, 100) away.
        Near(new Vector2(-200f, -100f), child.AnchoredPosition);

        child.Rotate(Vector3.UnitZ, 90f);
        // Twenty pixels up are 40 units, which after a quarter turn lie along the child's own x
        // axis. The same turn swaps its sides: 180 by 280 units are 90 by 140 pixels.
        Near(new Vector2(40f, 0f), child.ScreenToLocal(Middle + new Vector2(0f, 20f)));
        Near(new Vector2(90f, 140f), child.ScreenRect.Size);
    }

    [Fact]
    public void ACloneOfALiveRowIsLaidOutByItself()
    {
        RowLayout row = Put(new RowLayout { Spacing = 10f, Padding = new Padding(5f) });
        row.Object.Add(new ContentFitter { FitWidth = true });
        row.UiRect.AnchoredPosition = new Vector2(30f, 40f);
        Put(new Image(), row, 50f);
        Put(new Label { Text = "ab", FontSize = 20f }, row);
        Step();

        var clone = (UiRect)row.Object.Clone(Root).Transform;
        clone.GetInChildren<Label>()!.Text += "cd";
        Step();

        // The row needs 5 + 50 + 10 + 20 + 5 = 90; two more characters of 10 make the clone 110
        // and leave the source alone.
        Near(new Vector2(90f, 100f), row.UiRect.Size);
        Near(new Vector2(110f, 100f), clone.Size);
        Assert.Equal(row.Transform.Position, clone.Position);
    }
}
