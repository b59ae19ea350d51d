namespace Tavrin.Content;

/// <summary>
/// A piece of the UI that keeps its own place unless something lies in the way: each frame it goes back there first,
/// then moves up or down by what <see cref="Shift"/> asks.
/// </summary>
public abstract class StepsAside : Component
{
    [Transient] private Vector3? home;

    private UiRect Place => (UiRect)Transform;

    /// <summary>Screen points to a design unit.</summary>
    protected float PerUnit => Place.ScreenRect.Height / Math.Max(Place.Rect.Height, 1f);

    /// <summary>How far to move up from its own place (down when negative), in screen points; 0 to stay.</summary>
    protected abstract float Shift(Rect place);

    protected override void LateUpdate()
    {
        home ??= Place.LocalPosition;
        Place.LocalPosition = home.Value;
        float shift = Shift(Place.ScreenRect);
        if (shift != 0f)
            Place.LocalPosition = home.Value + new Vector3(0f, shift / PerUnit, 0f);
    }
}
