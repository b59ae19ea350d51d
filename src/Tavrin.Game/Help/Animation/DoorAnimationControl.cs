namespace Tavrin.Game;

/// <summary>Opens a door for the first to enter its trigger, and closes it behind the last.</summary>
public sealed class DoorAnimationControl : Component, ITriggerListener
{
    public const string Open = "open";
    public const string Close = "close";

    private Animator? m_animator;
    private int num;

    private Animator? Door => m_animator ??= GetInChildren<Animator>();

    public void OnTriggerEnter(Collider other)
    {
        if (num++ == 0)
            Door?.SetTrigger(Open);
    }

    public void OnTriggerExit(Collider other)
    {
        if (--num == 0)
            Door?.SetTrigger(Close);
    }
}
