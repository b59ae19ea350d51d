/*
 * Taps are heard only while the component is enabled; one that passes both interface filters goes
 * through the main camera to the nearest Clickable.
 */
namespace Tavrin.Game;

/// <summary>Hands a tap on the world to the <see cref="Clickable"/> under the finger.</summary>
public sealed class PickUpObjectFinger : Component
{
    public ScreenQuery ScreenQuery = new(LayerMask.All);
    public bool ignoreStartedOverGui = true;
    public bool ignoreIsOverGui;

    protected override void OnEnabled() => Fingers.Tapped += OnTap;

    protected override void OnDisabled() => Fingers.Tapped -= OnTap;

    private void OnTap(Finger finger)
    {
        if ((ignoreStartedOverGui && finger.StartedOverUi) || (ignoreIsOverGui && finger.IsOverUi))
            return;

        // An inactive Clickable still wins the query, so the tap then does nothing.
        if (ScreenQuery.Query<Clickable>(finger.Position) is { IsActiveAndEnabled: true } clickable)
            clickable.InvokeOnSelected();
    }
}
