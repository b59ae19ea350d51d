/*
 * Checks two box stackers by the places and numbers of their boxes. The area size sets how many
 * unit boxes fit, and the tests add, take or resize and compare the result with cells worked out
 * by hand. The first stacker gets its boxes from the catalog filled in the constructor, the second
 * from its own prefab.
 */
namespace Tavrin.Game.Tests;

public sealed class BoxStackerTests : WorldTest
{
    public BoxStackerTests()
    {
        Catalog.AddTable<MaterialConfig>("id,res\n1,Crate");
        Catalog.AddTemplate("Crate", () => new SceneObject("Crate").With(new SceneObject("yz")));
    }

    /// <summary>
    /// Each row gives a corner and the centre of the first cell there. An area 3 wide and 2 deep
    /// has columns at -1, 0 and 1 and rows at -0.5 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(BoxStacker.StartPoint.BottomLeft, -1f, -0.5f)]
    [InlineData(BoxStacker.StartPoint.BottomRight, 1f, -0.5f)]
    [InlineData(BoxStacker.StartPoint.TopRight, 1f, 0.5f)]
    [InlineData(BoxStacker.StartPoint.TopLeft, -1f, 0.5f)]
    public void FillsColumnsFromItsCornerAndRefillsWhatWasTaken(BoxStacker.StartPoint corner, float x, float z)
    {
        BoxStacker stack = Place(new BoxStacker { stackAreaSize = new(3f, 2f, 2f), startPointOption = corner });
        // A column is filled upwards first, then the next one along X, then the other row. From
        // the bottom left the order begins (-1, 0.5, -0.5), (-1, 1.5, -0.5), (0, 0.5, -0.5).
        Vector3[] cells =
        [
            .. from row in new[] { z, -z }
            from column in new[] { x, 0f, -x }
            from y in new[] { 0.5f, 1.5f }
            select new Vector3(column, y, row),
        ];

        for (int count = 1; count <= cells.Length; count++)
        {
            // Adding, taking and adding again nets one box per pass and shows that the freed cell
            // is the next to be filled.
            Assert.True(stack.Enqueue(1) && stack.Dequeue(1) && stack.Enqueue(1));
            Assert.Equal(cells[..count], stack.boxes.Select(box => box.position));
        }

        Assert.False(stack.AddBox());
    }

    [Fact]
    public void AddsAllOrNothingButRemovesWhatItCan()
    {
        // A width of 3.5 holds three whole columns, so 3 x 2 x 1 gives six places. With three
        // taken, a request for four adds none.
        BoxStacker stack = Place(new BoxStacker { stackAreaSize = new(3.5f, 2f, 1f) });
        Assert.True(stack.Enqueue(3));
        Assert.False(stack.Enqueue(4));
        Assert.Equal((3, 3), (stack.GetBoxCount(), stack.GetRemainingSpace()));

        stack.SetStackAreaSize(4f, 1f, 1f);
        // The boxes move to the new grid: four columns stand at -1.5, -0.5, 0.5 and 1.5, and the
        // third box is at 0.5.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), stack.GetLastBox().position);
        Assert.True(stack.Dequeue(10));
        Assert.False(stack.Dequeue(1));

        // Four boxes do not fit into three places, and the resize then empties the stack.
        stack.ResetBoxNum(4);
        stack.SetStackAreaSize(3f, 1f, 1f);
        Assert.True(stack.IsStackEmpty());
        Assert.Empty(stack.Transform.Children);
    }

    [Fact]
    public void ShowsOnlyExposedBoxesAndShadowsOnlyOnTheFloor()
    {
        BoxStacker stack = Place(new BoxStacker { stackAreaSize = new(3f) });
        stack.Enqueue(27);
        Step();

        // Of 3 x 3 x 3 boxes only the middle one is covered on all sides, so it has no object.
        Assert.Equal(26, stack.Transform.Children.Count);
        Assert.All(stack.Transform.Children, box => Assert.Equal(box.LocalPosition.Y < 1f, box.Find("yz")!.Object.Active));
    }

    [Fact]
    public void TheCentredStackRefusesWhatItCannotDoInFull()
    {
        BoxStacker2 stack = Place(new BoxStacker2 { stackAreaSize = new(3f), boxPrefab = new SceneObject("Box") });
        stack.Enqueue(28);
        Assert.Empty(stack.VisibleBoxes);

        stack.Enqueue(27);
        // Taking 28 of 27 is refused outright, which leaves the 26 visible boxes of a full cube.
        stack.Dequeue(28);
        Assert.Equal(26, stack.VisibleBoxes.Count);

        stack.Dequeue(26);
        Assert.Equal(-Vector3.One, Assert.Single(stack.VisibleBoxes).Transform.LocalPosition);
    }

    private static T Place<T>(T stack)
        where T : Component => SceneObject.Spawn("Stack").Add(stack);
}
