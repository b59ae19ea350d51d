/*
 * Sells getParam seconds of income for costNum of costType. The amount is worked out when the
 * component is enabled, and OnGet pays out that stored figure, so the award matches what getText
 * shows.
 */
namespace Tavrin.Game;

/// <summary>An offer of the <see cref="MoneyPurchasePanel"/>: some of the plant's income for diamonds.</summary>
public sealed class MoneyPurchaseItem : Component
{
    public int getType = ItemId.Gold;

    /// <summary>Seconds of income.</summary>
    public int getParam = 5;

    public int costType = ItemId.Diamond;
    public int costNum;
    public Label getText = null!;
    public Label costText = null!;
    public Label? durationText;

    private readonly DoubleTapGuard guard = new();
    private int getNum;

    public void OnGet()
    {
        if (!guard.Admit())
            return;

        GameData data = GameData.Instance;
        // The check comes before the charge: on a shortage the shop opens, and nothing is taken or
        // granted.
        if (!data.SubItemCheckNoTip(costType, costNum))
        {
            ShopPanel.Open();
            return;
        }

        // A cost of 0 skips the charge and still grants the award.
        if (costNum > 0)
            data.AddItem(costType, -costNum, nameof(MoneyPurchasePanel));
        int[] award = [getType, getNum];
        data.AddItems(award);
        GetPanel.Open(award);
    }

    protected override void OnEnabled()
    {
        getNum = OfflineReward.Instance.GoldFor(getParam);
        getText.Text = UtilTool.GetGoldStr(getNum, 1);
        costText.Text = $"×{costNum}";
        durationText?.Text = MoneyPurchasePanel.Minutes(getParam);
    }
}
