/*
 * Asks UiHits.At which graphic lies under a screen point and checks the answer against sorting,
 * hierarchy, clips and world space. The screen tests stack graphics over the middle; the last one
 * places two world canvases before a perspective of its own and then covers them with a screen
 * image. A point that nothing accepts gives null.
 */
namespace Tavrin.Engine.Tests;

public class UiHitsTests : CanvasTest
{
    [Fact]
    public void TheTopmostWillingGraphicIsHit()
    {
        // Created first, this layer would lie at the bottom without its sorting order of 4.
        Canvas layer = Put(new Canvas { OverrideSorting = true, SortingOrder = 4 });
        Image raised = Put(new Image(), layer);
        // A clear colour does not stop a graphic from being hit.
        Image parent = Put(new Image { Color = Color.Clear });
        Image child = Put(new Image(), parent);
        CanvasGroup group = Put(new CanvasGroup());
        Image later = Put(new Image(), group);
        // The label is topmost among the unsorted graphics, but hits go through it.
        Put(new Label { Text = "Passed through" });

        (Graphic Hit, Action Remove)[] fromTheTop =
        [
            (raised, () => layer.Enabled = false),
            (later, () => group.BlocksHits = false),
            (child, () => child.Transform.LocalScale = Vector3.Zero),
            (parent, () => parent.Object.Active = false),
        ];
        // Each removal uses a different means and uncovers the next graphic, so the order of the
        // entries matters.
        foreach ((Graphic hit, Action remove) in fromTheTop)
        {
            Assert.Same(hit, UiHits.At(Middle));
            remove();
        }

        Assert.Null(UiHits.At(Middle));
    }

    [Fact]
    public void NestedClipsCutHits()
    {
        // The clips overlap in 100 by 100 units, which is 50 pixels, or 25 to each side of the
        // middle: 24 is inside and 26 is outside.
        RectClip inner = Put(new RectClip(), Put(new RectClip(), null, 100f, 400f), 400f, 100f);
        Image image = Put(new Image(), inner, 400f, 400f);

        Assert.Same(image, UiHits.At(Middle + new Vector2(24f)));
        Assert.Null(UiHits.At(Middle + new Vector2(26f, 0f)));
        Assert.Null(UiHits.At(Middle + new Vector2(0f, 26f)));
    }

    [Fact]
    public void WorldCanvasesAreHitNearestFirstAndLieUnderTheScreensUi()
    {
        Camera main = SceneObject.Spawn("Main").Add<Camera>();
        main.Object.Tag = Camera.MainTag;
        main.Transform.Position = new Vector3(-20f, 30f, -20f);
        main.Transform.LookAt(Vector3.Zero);
        var spot = new Vector3(2f, 0f, 1f);
        Image near = Hud(spot);
        // This second canvas is one unit further along the camera's view, directly behind the
        // first.
        Hud(spot + main.Transform.Forward);
        Vector2 point = main.WorldToScreen(spot).XY();

        Assert.Same(near, UiHits.At(point + new Vector2(45f)));
        Assert.Null(UiHits.At(point + new Vector2(50f)));

        // At 2000 by 2000 it covers the whole canvas, and screen UI wins over world canvases
        // however near they are.
        Image cover = Put(new Image(), null, 2000f, 2000f);
        Assert.Same(cover, UiHits.At(point));

        Image Hud(Vector3 position)
        {
            var rect = UiRect.Create("Hud");
            rect.Object.Add(new Canvas { Space = CanvasSpace.World });
            rect.LocalScale = new Vector3(0.01f);
            // Sharing the camera's rotation keeps the canvas flat to the view, so its edges can be
            // tested with equal offsets in x and y.
            rect.SetPositionAndRotation(position, main.Transform.Rotation);
            Scenes.Active.Add(rect.Object);
            return rect.Object.Add<Image>();
        }
    }
}
