namespace Tavrin.Game;

/// <summary>Pops up with what was just earned, and goes back to the pool when its animation is over.</summary>
public sealed class BubbleHUD : HUDItem
{
    public Image m_icon = null!;
    public Label m_numText = null!;
    public Animator m_animation = null!;

    public void Set(int id, int num)
    {
        m_numText.Text = $"{num}";
        m_icon.Sprite = ConfigMgr.Instance.GetConfig<ItemConfig>(id) is { } item ? Resources.Load<Sprite>(item.icon) : null;
        Object.Active = true;
        StartRoutine(Task());
    }

    private IEnumerator Task()
    {
        if (m_animation.State?.Length is > 0f and float length)
            yield return Wait.Seconds(length);
        HUDManager.Instance.Recycle(this);
    }
}
