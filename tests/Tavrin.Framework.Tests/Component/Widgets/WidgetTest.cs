/*
 * Gives widget tests a 1080 by 1920 screen, a canvas in the active scene and helpers that queue
 * pointer input and then run frames. Hold presses and leaves the pointer down; MoveBy and LetGo
 * carry on from its current position, so they belong after Hold.
 */
namespace Tavrin.Framework.Tests;

/// <summary>A canvas whose units are screen pixels, and a hand that works the middle of it.</summary>
public abstract class WidgetTest : WorldTest
{
    protected WidgetTest()
    {
        Screen.Resize(1080, 1920);
        Root.Object.Add<Canvas>();
        Scenes.Active.Add(Root.Object);
    }

    protected static Vector2 Middle => Screen.Size / 2f;

    protected UiRect Root { get; } = UiRect.Create("Canvas");

    protected static void Hold(double seconds = Time.Delta)
    {
        InputQueue.PointerDown(Middle);
        Run(seconds);
    }

    protected static void MoveBy(float x, float y = 0f)
    {
        InputQueue.PointerMove(Pointer.Position + new Vector2(x, y));
        Step();
    }

    protected static void LetGo()
    {
        InputQueue.PointerUp(Pointer.Position);
        Step();
    }

    protected static void Click()
    {
        Hold();
        LetGo();
    }

    /// <summary>
    /// Without a parent the box goes on the canvas root, centred under the pointer's Middle.
    /// </summary>
    protected Image Box(Component? parent = null, float width = 200f)
    {
        var box = UiRect.Create("Box", parent?.Transform ?? Root);
        box.SizeDelta = new Vector2(width, 100f);
        return box.Object.Add<Image>();
    }
}
