namespace Tavrin.Engine.Tests;

/// <summary>Gives each test a screen canvas of 1080 by 1920 on a screen of half that, seen by its own camera.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest()
    {
        UiCamera = SceneObject.Spawn("UiCamera").Add(new Camera { Order = 1 });
        UiCamera.Transform.Position = new Vector3(50f, 20f, -10f);
        Root = UiRect.Create("Canvas");
        Root.Object.Add(new Canvas { Camera = UiCamera });
        Scenes.Active.Add(Root.Object);
    }

    protected Camera UiCamera { get; }

    protected UiRect Root { get; }

    protected static Vector2 Middle => Screen.Size / 2f;

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");

    /// <summary>Checks a rectangle's box, counted from the top left of its parent.</summary>
    protected static void Placed(UiComponent widget, float left, float top, float width, float height)
    {
        Rect parent = ((UiRect)widget.Transform.Parent!).Rect;
        Vector2 at = widget.UiRect.LocalPosition.XY();
        Rect own = widget.UiRect.Rect;
        Near(new Vector2(left, top), new Vector2(at.X + own.X - parent.X, parent.Max.Y - at.Y - own.Max.Y));
        Near(new Vector2(width, height), own.Size);
    }

    protected T Put<T>(T widget, Component? parent = null, float width = 100f, float height = 100f)
        where T : Component
    {
        var rect = UiRect.Create(typeof(T).Name, parent?.Transform ?? Root);
        rect.SizeDelta = new Vector2(width, height);
        return rect.Object.Add(widget);
    }
}
