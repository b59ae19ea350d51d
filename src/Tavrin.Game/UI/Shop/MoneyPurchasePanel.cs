namespace Tavrin.Game;

/// <summary>Offers the plant's income in advance to a player who is short of gold.</summary>
public sealed class MoneyPurchasePanel : BaseUI
{
    /// <summary>The seconds of income that a video is worth.</summary>
    public int duration = 1800;

    public AdButton adBtn = null!;
    public Label durationText = null!;
    public Label adGetText = null!;
    public MoneyPurchaseItem[] items = [];

    private int getNum;

    public override void OnShow(object? param)
    {
        getNum = OfflineReward.Instance.GoldFor(duration);
        durationText.Text = Minutes(duration);
        adGetText.Text = UtilTool.GetGoldStr(getNum, 1);
    }

    public void OnAd()
    {
        int[] award = [ItemId.Gold, getNum];
        GameData.Instance.AddItems(award);
        GetPanel.Open(award);
    }

    internal static string Minutes(int seconds) =>
        seconds / 60 + LocalizationManager.Instance.GetString(TextKey.MinutesSuffix);
}
