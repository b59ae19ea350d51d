/*
 * Checks what the UI turns into: the area covered by filled images, the batches and colours in a
 * draw list, and the sprites painted ahead of need. Draw fills a fresh DrawList from the UI
 * camera, and the tests read its vertices and batches. The canvas here has two units to a screen
 * pixel, so expected positions are half the sizes given to Put.
 */
using System.Collections.Concurrent;

namespace Tavrin.Engine.Tests;

public class UiDrawingTests : CanvasTest
{
    private static readonly Sprite Rounded = new(40f, 40f, _ => { }, new Border(16f));

    /// <summary>
    /// The 400 by 200 image covers -100 to 100 by -50 to 50 pixels around the middle. A horizontal
    /// quarter therefore ends at -50, and a radial quarter is the upper right quadrant; reversed, a
    /// radial half is the left side.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, false, 0.25f, -100f, -50f, -50f, 50f)]
    [InlineData(FillMethod.Horizontal, true, true, 0.5f, 0f, -50f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, false, true, 0.5f, -100f, -50f, 100f, 0f)]
    [InlineData(FillMethod.Radial, false, false, 0.25f, 0f, 0f, 100f, 50f)]
    [InlineData(FillMethod.Radial, true, false, 0.5f, -100f, -50f, 0f, 50f)]
    public void AFilledImageCoversItsShare(
        FillMethod fill, bool reversed, bool sliced, float amount, float left, float bottom, float right, float top)
    {
        Image image = Put(new Image { Fill = fill, FillReversed = reversed, FillAmount = amount }, null, 400f, 200f);
        image.Sprite = sliced ? Rounded : null;

        // Vertices are taken back to screen pixels from the middle, so their minimum and maximum
        // give the covered box.
        Vector2[] points =
            [.. Draw().Vertices.ToArray().Select(corner => UiCamera.WorldToScreen(corner.Position).XY() - Middle)];

        Near(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
        Near(new Vector2(right, top), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void OnlyAClipBreaksTheBatchAndGroupsFadeAndGreyWhatIsBelow()
    {
        Put(new Image { Sprite = Rounded });
        Put(new Image());
        Put(new Image(), Put(new Canvas { Enabled = false }));
        RectClip clip = Put(new RectClip(), Put(new CanvasGroup { Alpha = 0.5f, Greyed = true }));
        Put(new Image { Color = new Color(1f, 0f, 0f, 0.5f) }, clip);
        Put(new Image(), clip).UiRect.AnchoredPosition = new Vector2(0f, 600f);

        DrawList list = Draw();

        // The sliced sprite has nine quads and the plain image one, at six each: 54 + 6 = 60. The
        // image under the disabled canvas and the one moved 600 out of the clip add nothing.
        Assert.Equal([60, 6], list.Batches.ToArray().Select(batch => batch.Count));
        Near(Middle - new Vector2(25f), list.Batches[1].State.Clip!.Value.Min);
        // Pure red greys to 0.3, and the image's alpha of 0.5 is halved by the group to 0.25.
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 0.25f).Pack(), list.Vertices[^1].Color);
    }

    [Fact]
    public void PaintingAheadFillsTheAtlasForAHiddenSubtreeAndOnlyWhereAHostDraws()
    {
        // The bag accepts names from several threads but keeps no order, which is why they are
        // sorted before the comparison.
        ConcurrentBag<string> painted = [];
        Sprite Counted(string name) => new(10f, 10f, _ => painted.Add(name));
        CanvasGroup panel = Put(new CanvasGroup(), Put(new Canvas { Enabled = false }));
        Put(new Image { Sprite = Counted("inside") }, panel);
        Put(new Image { Sprite = Counted("fading in") }, Put(new CanvasGroup { Alpha = 0f }, panel));
        Put(new Image { Sprite = Counted("elsewhere") });

        // With no snapshot painter set and the canvas disabled, nothing would draw this panel, so
        // nothing is painted.
        UiDrawing.Paint(panel.Transform, UiCamera);
        Atlas.Finish();
        Assert.Empty(painted);

        Snapshots.Painter = (_, _) => { };
        try
        {
            UiDrawing.Paint(panel.Transform, UiCamera);
            Atlas.Finish();
        }
        finally
        {
            // The painter is static and would otherwise stay set for later tests.
            Snapshots.Painter = null;
        }

        // The fully faded image is painted too, but not the one outside the panel.
        Assert.Equal(["fading in", "inside"], painted.Order());
    }

    private DrawList Draw()
    {
        var list = new DrawList();
        UiDrawing.Draw(list, UiCamera);
        return list;
    }
}
