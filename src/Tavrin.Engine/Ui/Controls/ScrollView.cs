namespace Tavrin.Engine;

/// <summary>
/// Moves its content, by drags and the wheel, within the content's parent, which a <see cref="RectClip"/> should clip.
/// The content glides on after a flick, and springs back when it is pulled past an end.
/// </summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    // Per step.
    private const float Friction = 0.955f;
    private const float FrictionPastEnd = 0.6f;
    private const float Spring = 0.2f;
    private const float SpeedSmoothing = 0.4f;

    // In canvas units, and canvas units a second.
    private const float RestDistance = 0.5f;
    private const float RestSpeed = 20f;

    private Finger? dragger;
    private Vector2 grabPoint;
    private Vector2 grabOffset;
    private Vector2 lastOffset;
    private Vector2 velocity;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 160f;

    public UiRect Viewport => (UiRect)Content.Parent!;

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get
        {
            Vector2 origin = Content.LocalPosition.XY();
            (Rect view, Rect content) = (Viewport.Rect, Content.Rect);
            return Axes * new Vector2(view.X - origin.X - content.X, origin.Y + content.Max.Y - view.Max.Y);
        }

        private set
        {
            Vector2 change = Axes * (value - Offset);
            Content.AnchoredPosition += new Vector2(-change.X, change.Y);
        }
    }

    public Vector2 MaxOffset => Axes * Vector2.Max(Content.Rect.Size - Viewport.Rect.Size, Vector2.Zero);

    public bool IsMoving => dragger is not null || velocity != Vector2.Zero || Overshoot(Offset).Length() > RestDistance;

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>Jumps to an offset, or as near as the content allows, and stops there.</summary>
    public void ScrollTo(Vector2 offset)
    {
        dragger = null;
        velocity = Vector2.Zero;
        UiLayout.Flush();
        Offset = offset - Overshoot(offset);
    }

    /// <summary>Jumps so that a part of the content is in the middle of the view.</summary>
    public void ScrollTo(UiRect part) => ScrollTo(Offset + DistanceTo(part));

    /// <summary>The change of offset that would bring a part of the content to the middle of the view.</summary>
    public Vector2 DistanceTo(UiRect part)
    {
        UiLayout.Flush();
        Vector3 middle = part.TransformPoint(new Vector3(part.Rect.Center, 0f));
        Vector2 away = Viewport.InverseTransformPoint(middle).XY() - Viewport.Rect.Center;
        return Axes * new Vector2(away.X, -away.Y);
    }

    public void OnScroll(float notches) =>
        ScrollTo(Offset - notches * WheelStep * (Vertical ? Vector2.UnitY : Vector2.UnitX));

    public void OnBeginDrag(Finger finger)
    {
        dragger = finger;
        velocity = Vector2.Zero;
        grabPoint = Viewport.ScreenToLocal(finger.StartPosition);
        grabOffset = lastOffset = Offset;
    }

    public void OnDrag(Finger finger)
    {
        if (finger != dragger)
            return;

        Vector2 moved = Viewport.ScreenToLocal(finger.Position) - grabPoint;
        Vector2 wanted = grabOffset + new Vector2(-moved.X, moved.Y);

        // The further past an end, the less the content follows.
        Vector2 past = Overshoot(wanted);
        Vector2 reach = Vector2.Max(Viewport.Rect.Size, Vector2.One);
        Offset = wanted - past + past * reach / (2f * (reach + Vector2.Abs(past)));
    }

    public void OnEndDrag(Finger finger)
    {
        if (finger == dragger)
            dragger = null;
    }

    protected override void OnDisabled() => (dragger, velocity) = (null, Vector2.Zero);

    protected override void Update()
    {
        Vector2 offset = Offset;
        if (dragger is not null)
        {
            velocity = Vector2.Lerp(velocity, (offset - lastOffset) / Time.Delta, SpeedSmoothing);
            lastOffset = offset;
            return;
        }

        Vector2 glided = offset + velocity * Time.Delta;
        Vector2 past = Overshoot(glided);
        if (velocity == Vector2.Zero && past.Length() < RestDistance / 10f)
            return;

        Offset = glided - (past.Length() < RestDistance ? past : past * Spring);
        velocity *= past == Vector2.Zero ? Friction : FrictionPastEnd;
        if (velocity.Length() < RestSpeed)
            velocity = Vector2.Zero;
    }

    private Vector2 Overshoot(Vector2 offset) => offset - Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
}
