namespace Tavrin.Engine.Tests;

/// <summary>A canvas whose units are screen pixels, and a hand to work it with.</summary>
public abstract class ControlTest : WorldTest
{
    protected ControlTest()
    {
        Screen.Resize(1080, 1920);
        Root = UiRect.Create("Canvas");
        Root.Object.Add<Canvas>();
        Scenes.Active.Add(Root.Object);
    }

    protected static Vector2 Middle => Screen.Size / 2f;

    protected UiRect Root { get; }

    protected static UiRect Box(Transform? parent, float width = 200f, float height = 100f, float x = 0f, float y = 0f)
    {
        var box = UiRect.Create("Box", parent);
        box.SizeDelta = new(width, height);
        box.AnchoredPosition = new(x, y);
        box.Object.Add<Image>();
        return box;
    }

    protected static void QueueClick(Vector2 point)
    {
        InputQueue.PointerDown(point);
        InputQueue.PointerUp(point);
    }

    protected static void Click(Vector2 point)
    {
        QueueClick(point);
        Step();
    }

    protected static void Click(Transform widget) => Click(((UiRect)widget).ScreenRect.Center);

    /// <summary>Presses and moves over ten steps, and does not let go.</summary>
    protected static Vector2 Pull(Vector2 from, Vector2 by)
    {
        InputQueue.PointerDown(from);
        for (int i = 1; i <= 10; i++)
        {
            InputQueue.PointerMove(from + by * i / 10f);
            Step();
        }

        return from + by;
    }

    protected static void LetGo()
    {
        InputQueue.PointerUp(Pointer.Position);
        Step();
    }

    /// <summary>A view of 400 by 400 in the middle of the screen, at the top of its content.</summary>
    protected ScrollView Scroller(float contentHeight = 2000f)
    {
        UiRect view = Box(Root, 400f, 400f);
        view.Object.Add<RectClip>();
        UiRect content = Box(view, 400f, contentHeight, y: 200f - contentHeight / 2f);
        return view.Object.Add(new ScrollView { Content = content });
    }
}
