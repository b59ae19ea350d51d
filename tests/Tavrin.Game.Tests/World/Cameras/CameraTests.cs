/*
 * Plays the whole game through a Driver and checks how the shared CameraController answers wheel,
 * drag, tap and resize input, and calls from game code. The constructor runs half a second before
 * each test, and Dispose ends that driver's game. A test feeds input, calls Settle so that the
 * camera's movement can finish, and only then reads the look-at point or size of the main camera.
 */
using Tavrin.Content;
using Tavrin.DevTools;

using static Tavrin.Game.CameraController;

namespace Tavrin.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Driver driver = new();

    public CameraTests() => driver.Run(0.5);

    private static CameraController Cameras => CameraController.Instance;

    private static Vector2 Middle => Screen.Size / 2f;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(540, 960, 0f)]
    [InlineData(540, 960, 5f)]
    [InlineData(1600, 900, -3f)]
    public void TheGroundStaysUnderADraggingFinger(int width, int height, float notches)
    {
        driver.Resize(width, height);
        driver.Step(2);
        driver.Wheel(Middle, notches);
        Settle();
        // This ground point lies under the middle of the screen, so once the drag has settled it
        // must project to where the finger ended, within a pixel.
        Vector3 held = Cameras.GetCurrentLookAtPos();
        Vector2 drag = new(-90f, -120f);

        driver.Drag(Middle, Middle + drag);
        Settle();

        Assert.InRange(Vector2.Distance(Middle + drag, Cameras.Main.WorldToScreen(held).XY()), 0f, 1f);
    }

    [Fact]
    public void ZoomAndPanStopAtTheirLimitsAndANewScreenShapeResetsThem()
    {
        (Vector3 home, float size) = (Cameras.GetCurrentLookAtPos(), Cameras.Main.Size);
        VirtualCamera rig = Cameras.currVirtualCamera!;
        // The size is designSize divided by the zoom rate, so the greatest rate gives the smallest
        // view. The lower limit comes twice: the second pass starts at the limit and must leave
        // the size as it is.
        foreach ((float notches, float limit) in new[] { (30f, rig.maxZoomRate), (-30f, rig.minZoomRate), (-30f, rig.minZoomRate) })
        {
            for (int i = 0; i < 3; i++)
                driver.Wheel(Middle, notches);
            Settle();
            Assert.Equal(rig.designSize / limit, Cameras.Main.Size, 0.01f);
        }

        for (int i = 0; i < 5; i++)
            driver.Drag(Middle, Middle + new Vector2(0f, 300f));
        Assert.InRange(Vector3.Distance(Polyline.Lift(SitePlan.Roaming.Min), Cameras.GetCurrentLookAtPos()), 0f, 0.05f);

        driver.Resize(960, 540);
        Settle();
        Assert.Equal((home, size), (Cameras.GetCurrentLookAtPos(), Cameras.Main.Size));
    }

    [Fact]
    public void ATapPicksButADragOrAWidgetOverTheTargetDoesNot()
    {
        int taps = 0;
        SceneObject target = SceneObject.Spawn("Target");
        target.Transform.Position = Cameras.Main.ScreenToWorld(Middle, 20f);
        PlantBuilder.MakeTappable(target, new Vector3(8f), () => taps++);

        driver.Tap(Middle);
        Assert.Equal(1, taps);

        driver.Drag(Middle, Middle + new Vector2(0f, 15f));
        Settle();
        // Read after the short drag has settled, so the last comparison measures only the drag
        // that starts on the cover.
        Vector3 looked = Cameras.GetCurrentLookAtPos();
        // The cover has no action of its own, yet it must still keep the tap and the drag from the
        // world beneath it.
        UIManager.Instance.MainCanvas.Object.With(Widgets.Tappable(Widgets.Node("Cover").Sized(200f), null).Object);
        driver.Step();
        driver.Tap(Middle);
        driver.Drag(Middle, Middle + new Vector2(200f, 0f));
        Assert.Equal((1, looked), (taps, Cameras.GetCurrentLookAtPos()));
    }

    [Fact]
    public void APreviewFollowsItsTargetAboveTheMiddleUntilSentToAPoint()
    {
        Transform walker = SceneObject.Spawn("Walker").Transform;
        Cameras.ActiveVirtualCamera(SceneCameraLayer.WorkerPreview);
        Cameras.LookAt(walker);
        walker.Position = new(30f, 0f, 30f);
        Settle();
        Vector3 seen = Cameras.Main.WorldToScreen(walker.Position);
        Assert.Equal(Middle.X, seen.X, 1f);
        Assert.InRange(seen.Y, Middle.Y + 10f, Screen.Height);

        Cameras.LookAt(Vector3.Zero);
        Settle();
        Assert.InRange(Cameras.GetCurrentLookAtPos().Length(), 0f, 0.01f);
    }

    [Fact]
    public void TheWorldIsDrawnAgainOnceEveryScreenThatCoveredItHasGone()
    {
        // Each false covers the world and each true uncovers it once. The first true has nothing
        // to undo and must not be saved up: after two false requests, one true still leaves the
        // world hidden and the second shows it.
        foreach ((bool request, bool drawn) in new[] { (true, true), (false, false), (false, false), (true, false), (true, true) })
        {
            Cameras.RequestEnable_MainCamera(request);
            driver.Step();
            Assert.Equal(drawn, Cameras.Main.Enabled);
        }
    }

    [Fact]
    public void TheMostAdvancedFactorySetsTheStartingZoom()
    {
        float size = Cameras.Main.Size;
        FactoryDataManager.Instance.Unlock(Factory.CalculateId(FactoryType.Paper));

        // The starting zoom is chosen as the game starts, so the unlock shows only after a
        // restart.
        driver.Restart();
        Settle();

        Assert.True(Cameras.Main.Size > size);
    }

    private void Settle() => driver.Run(1.5);
}
