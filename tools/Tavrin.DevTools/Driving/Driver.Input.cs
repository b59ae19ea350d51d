namespace Tavrin.DevTools;

public sealed partial class Driver
{
    private const int MostWheelTurns = 500;

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Component target) => Tap(target.Object);

    /// <summary>Taps a widget or an object of the world, after scrolling any list that it is in.</summary>
    public void Tap(SceneObject target)
    {
        if (!TryTap(target, out string obstacle))
            throw new DriverException($"{target.Path} cannot be tapped: it is {obstacle}.");
    }

    public bool TryTap(SceneObject target, out string obstacle)
    {
        Aim aim = Aim.At(target);
        if (aim.Obstacle is not null && target.ActiveInHierarchy)
            aim = ScrollTo(target);

        obstacle = aim.Obstacle ?? "";
        if (aim.Obstacle is null)
            Tap(aim.Point);
        return aim.Obstacle is null;
    }

    public void Tap(Vector2 point) => Hold(point, Time.Delta);

    public void Hold(Vector2 point, double seconds)
    {
        InputQueue.PointerDown(point);
        Run(seconds);
        InputQueue.PointerUp(point);
        Step();
    }

    /// <summary>Drags at an even speed and lets go while still moving, so a list glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        InputQueue.PointerDown(from);
        Step();
        for (long step = 1, steps = Time.StepsIn(seconds); step <= steps; step++)
        {
            InputQueue.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }

        InputQueue.PointerUp(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        InputQueue.Wheel(point, notches);
        Step();
    }

    /// <summary>Taps a field, types after what it holds, and leaves it focused.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        InputQueue.Text(text);
        Step();
    }

    public void Press(EditKey key)
    {
        InputQueue.Key(key);
        Step();
    }

    /// <summary>Turns the wheel over a recycling list or grid until it has made an item.</summary>
    public SceneObject ScrollTo(RecyclingView list, int index)
    {
        if (list.ShownItem(index) is null)
            Step();

        for (int turn = 0; turn < MostWheelTurns && list.ShownItem(index) is null; turn++)
        {
            bool passed = Enumerable.Range(0, Math.Clamp(index, 0, list.Count)).All(i => list.ShownItem(i) is null);
            if (!TurnWheel(list.Scroll, passed ? 1f : -1f))
                break;
        }

        return list.ShownItem(index) ?? throw new DriverException($"{list.Object.Path} cannot be scrolled to item {index}.");
    }

    // Outermost list first, as an inner one may itself be out of view.
    private Aim ScrollTo(SceneObject target)
    {
        if (target.Transform is UiRect rect && rect.Parent?.GetInParent<ScrollView>() is { } list)
        {
            if (Aim.Over(list) is null)
                ScrollTo(list.Object);

            Vector2 distance = list.DistanceTo(rect);
            TurnWheel(list, -(list.Vertical ? distance.Y : distance.X) / list.WheelStep);
        }

        return Aim.At(target);
    }

    private bool TurnWheel(ScrollView list, float notches)
    {
        Vector2 before = list.Offset;
        if (Aim.Over(list) is { } point)
            Wheel(point, notches);
        return list.Offset != before;
    }
}
