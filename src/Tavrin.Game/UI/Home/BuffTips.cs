namespace Tavrin.Game;

/// <summary>The home screen's marks of the boosts that videos have bought.</summary>
public sealed class BuffTips : Component
{
    public BuffTipsItem[] items = [];

    public void RefreshUI()
    {
        foreach (BuffTipsItem item in items)
            item.RefreshUI();
    }

    protected override void OnCreated()
    {
        foreach (BuffTipsItem item in items)
            item.SetActive(false);
    }
}
