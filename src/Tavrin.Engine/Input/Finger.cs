namespace Tavrin.Engine;

/// <summary>One touch, or one hold of the left mouse button, from the press to the release.</summary>
public sealed class Finger
{
    internal Finger(long id, Vector2 point) => (Id, StartPosition, Position) = (id, point, point);

    /// <summary>How many pixels a finger may stray before it is a drag and no longer a tap.</summary>
    public static float DragThreshold => Screen.Height / 96f;

    public long Id { get; }

    public Vector2 StartPosition { get; }

    public Vector2 Position { get; private set; }

    /// <summary>The latest move, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The finger has been further than <see cref="DragThreshold"/> from where it started.</summary>
    public bool HasStrayed { get; private set; }

    public bool StartedOverUi { get; internal set; }

    public bool IsOverUi => UiEvents.ObjectAt(Position) is not null;

    /// <summary>It was cancelled or took part in a pinch, so lifting it is no tap.</summary>
    internal bool IsSpent { get; set; }

    /// <summary>The widget's object that took the press, and the one that takes a drag.</summary>
    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Dragged { get; set; }

    internal bool IsDragging { get; set; }

    internal void MoveTo(Vector2 point)
    {
        Delta = point - Position;
        Position = point;
        HasStrayed |= Vector2.Distance(point, StartPosition) > DragThreshold;
    }
}
