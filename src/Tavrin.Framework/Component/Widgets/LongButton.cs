namespace Tavrin.Framework;

/// <summary>A button that clicks when it is let go early, and repeats for as long as it is held.</summary>
public class LongButton : Selectable
{
    /// <summary>Seconds until a press is no longer a click. The first repeat comes one interval later.</summary>
    public float longWaitTime = 1f;

    public float longIntervalTime = 0.3f;

    [Setting] private Signal m_OnClick = new();
    [Setting] private Signal m_OnLongClickUpdate = new();
    private Routine? hold;
    private bool isLongClick;
    private bool isPointerDown;

    public Signal onClick
    {
        get => m_OnClick;
        set => m_OnClick = value;
    }

    public Signal onLongClickUpdate
    {
        get => m_OnLongClickUpdate;
        set => m_OnLongClickUpdate = value;
    }

    public override void OnPointerDown(Finger finger)
    {
        if (!IsUsable)
            return;

        EndHold();
        isPointerDown = true;
        hold = StartRoutine(Hold());
        base.OnPointerDown(finger);
    }

    public override void OnPointerUp(Finger finger)
    {
        bool wasShort = isPointerDown && !isLongClick;

        // Even if the button was locked during the hold: it would otherwise repeat for ever.
        EndHold();
        base.OnPointerUp(finger);
        if (wasShort && AcceptClick())
            m_OnClick.Invoke();
    }

    protected override void OnDisabled()
    {
        EndHold();
        base.OnDisabled();
    }

    private IEnumerator Hold()
    {
        yield return Wait.Seconds(longWaitTime);
        isLongClick = true;
        while (true)
        {
            yield return Wait.Seconds(longIntervalTime);
            m_OnLongClickUpdate.Invoke();
        }
    }

    private void EndHold()
    {
        hold?.Stop();
        isLongClick = isPointerDown = false;
    }
}
