/*
 * Turns finger events into calls on the current rig: a touch that begins off the UI starts a pan,
 * updates move it and a lift ends it, while a pinch changes the zoom. The handlers share
 * isSwiping, so updates and lifts do nothing unless a pan has started. They are subscribed in
 * OnEnabled and removed in OnDisabled.
 */
namespace Tavrin.Game;

// One finger pans the current rig; two fingers, or the wheel, zoom it.
public sealed partial class CameraController
{
    private bool isSwiping;

    /// <summary>While set, no pan starts.</summary>
    public bool cantSwipingFlag { get; private set; }

    public void SetCantSwipingFlag(bool flag) => cantSwipingFlag = flag;

    protected override void OnEnabled()
    {
        Fingers.Down += HandleFingerDown;
        Fingers.Updated += OnFingerUpdate;
        Fingers.Up += HandleFingerUp;
        Fingers.Pinched += HandleGesture;
    }

    protected override void OnDisabled()
    {
        Fingers.Down -= HandleFingerDown;
        Fingers.Updated -= OnFingerUpdate;
        Fingers.Up -= HandleFingerUp;
        Fingers.Pinched -= HandleGesture;
    }

    private void HandleFingerDown(Finger finger)
    {
        if (currVirtualCamera is null || cantSwipingFlag || finger.StartedOverUi || finger.IsOverUi)
            return;

        isSwiping = true;
        currVirtualCamera.OnScrollStart(finger.Position);
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (isSwiping)
            currVirtualCamera?.OnScroll(finger.Position);
    }

    private void HandleFingerUp(Finger finger)
    {
        if (!isSwiping || currVirtualCamera is null)
            return;

        isSwiping = false;
        currVirtualCamera.OnScrollEnd(finger.Position);
    }

    private void HandleGesture(IReadOnlyList<Finger> fingers, float pinch)
    {
        if (currVirtualCamera is null || pinch is 0f or 1f)
            return;

        // The change is the distance from 1: a pinch of 1.25 adds 0.25, one of 0.75 adds -0.25.
        currVirtualCamera.AddZoomRate(pinch - 1f);
        // Ends a running pan, which only a new touch can restart.
        if (fingers.Count > 0)
            HandleFingerUp(fingers[0]);
    }
}
