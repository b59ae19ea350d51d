namespace Tavrin.Game;

/// <summary>The home screen's mark of one running boost.</summary>
public sealed class BuffTipsItem : Component
{
    public BuffType type;
    public UiRect node = null!;
    public Label timeText = null!;

    /// <summary>The video boost whose time is left that the entry shows.</summary>
    public enum BuffType
    {
        None = 0,
        ProductionSpeedBonus = 1,
        ProductionIncomeBonus = 2,
    }

    public void RefreshUI()
    {
        int seconds = type switch
        {
            BuffType.ProductionSpeedBonus => FactoryManager.Instance.GetAdAreaSpeedTime(),
            BuffType.ProductionIncomeBonus => FactoryManager.Instance.GetAdMoneyUpTime(),
            _ => 0,
        };
        if (seconds > 0)
            timeText.Text = TimeTool.FormatTimeStr(seconds, showMilSec: false);
        SetActive(seconds > 0);
    }

    public void SetActive(bool active) => node.Object.Active = active;

    public void ShowTips() => TipInfo.Show<BuffType>((int)type, node);
}
