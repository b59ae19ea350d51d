/*
 * Runs a sprite sheet and a pointer trail for set times and checks the cell or points they show.
 * Both depend on elapsed time, so the order and length of the Run calls matter. Sheet, nested
 * below, exposes the protected sprite area.
 */
namespace Tavrin.Framework.Tests;

public class EffectWidgetTests : WidgetTest
{
    /// <summary>
    /// The times fit a tenth of a second per cell: 0.35 is in cell 3, and 0.45 has looped back to
    /// cell 0, the top left at (0, 0.5).
    /// </summary>
    [Theory]
    [InlineData(0.25, true, 0f, 0f)]
    [InlineData(0.35, true, 0.5f, 0f)]
    [InlineData(0.45, true, 0f, 0.5f)]
    [InlineData(0.15, false, 0.5f, 0f)]
    public void ASheetLoopsThroughItsCells(double seconds, bool topStart, float x, float y)
    {
        Sheet sheet = UiRect.Create("Sheet", Root).Object.Add(
            new Sheet { tileX = 2, tileY = 2, end = 3, topStart = topStart });

        Run(seconds);

        Assert.Equal(new Rect(x, y, 0.5f, 0.5f), sheet.Shown);
    }

    [Fact]
    public void ASheetIsSeenOnlyWhileItPlays()
    {
        Sheet sheet = UiRect.Create("Sheet", Root).Object.Add(new Sheet { playAutomatically = false });
        Step();
        Assert.True(sheet.Culled);

        sheet.Play(0.5f);
        Run(0.4);
        Assert.False(sheet.Culled);
        Run(0.2);
        Assert.True(sheet.Culled);
    }

    [Fact]
    public void ATrailCurvesThroughThePointersPlacesAndDiesFromItsTail()
    {
        var eye = SceneObject.Spawn("Camera");
        eye.Tag = Camera.MainTag;
        // Half the screen height as size makes one world unit one pixel, with the middle at the
        // origin.
        eye.Add(new Camera { Size = Screen.Height / 2f });
        LineRenderer line = SceneObject.Spawn("Trail").Add<LineRenderer>();
        line.Object.Add<MouseTrail>();

        Hold();
        MoveBy(5f);
        // Five pixels are too short a move to start a trail.
        Assert.Empty(line.Points);
        MoveBy(95f);
        Assert.Equal([Vector3.Zero, new(100f, 0f, 0f)], line.Points);

        Run(0.2);
        MoveBy(0f, 100f);
        // Two stretches of five steps and the starting point make 11, with the pointer's places at
        // 0, 5 and 10.
        Assert.Equal(11, line.Points.Count);
        Assert.Equal(0f, Vector3.Distance(new(100f, 0f, 0f), line.Points[5]), 0.01f);
        // This is a Catmull-Rom curve at t = 0.4 from (100, 0) to (100, 100), with (100, 200) as
        // the mirrored point beyond the end; it swings 7.2 outside the corner.
        Assert.Equal(0f, Vector3.Distance(new(107.2f, 32.8f, 0f), line.Points[7]), 0.01f);
        Assert.Equal(0f, Vector3.Distance(new(100f, 100f, 0f), line.Points[10]), 0.01f);

        Run(0.2);
        Assert.Equal(2, line.Points.Count);
        // The tail is part of the way up the last stretch, so it shrinks smoothly and does not
        // drop a whole stretch at once.
        Assert.InRange(line.Points[0].Y, 1f, 99f);
        Run(0.2);
        Assert.Empty(line.Points);
        LetGo();
        Assert.False(line.Enabled);
    }

    private sealed class Sheet : ImageWithSheet
    {
        public Rect Shown => SpriteArea;
    }
}
