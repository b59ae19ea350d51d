namespace Tavrin.Game;

/// <summary>Hands over what the plant earned while the player was away: as it is, doubled or tripled.</summary>
public sealed class OfflinePanel : BaseUI
{
    public const int VideoRate = 2;
    public const int DiamondRate = 3;

    /// <summary>The price of the tripled claim.</summary>
    public int dmdCost = 20;

    public Label offlineTimeText = null!;
    public Label goldText = null!;

    /// <summary>Where the currencies start their flight.</summary>
    public Transform flyTransform = null!;

    public AdButton adButton = null!;

    public override void OnShow(object? param) => RefreshUI();

    public override void OnHide()
    {
        if (SignPanel.CanSign)
            UIManager.Instance.Show<SignPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);
    }

    public void RefreshUI()
    {
        int gold = GameData.Instance.GetOfflineItemNum(ItemId.Gold);
        goldText.Text = UtilTool.GetGoldStr(gold, 1);
        offlineTimeText.Text = TimeTool.FormatTimeStr(OfflineReward.Instance.LastOfflineTime, showMilSec: false);
        adButton.SetAnalytics(ItemId.Gold, gold);
    }

    public void OnGet() => Claim(rate: 1);

    public void OnAdGet() => Claim(VideoRate);

    public void OnDiamondGet()
    {
        if (GameData.Instance.TrySpendDiamonds(dmdCost, nameof(OfflinePanel)))
            Claim(DiamondRate);
    }

    private void Claim(int rate)
    {
        OfflineReward.Instance.OnReward(flyTransform.Position, rate);
        Hide();
    }
}
