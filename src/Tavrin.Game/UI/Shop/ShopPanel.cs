/*
 * Shows one page at a time and hands out the two video rewards. OnShow picks the first page, and
 * the switch bar is given OnOpenPage for later changes. The reward handlers grant through GameData
 * and then open GetPanel, which only displays the award. Update keeps the red dot current.
 */
namespace Tavrin.Game;

/// <summary>The shop: offers for videos and diamonds, store packs, and the awards of the player's levels.</summary>
public sealed class ShopPanel : BaseUI
{
    public const int PacksPage = 1;
    public const int LevelsPage = 2;

    public SwicthBar swicthView = null!;
    public CurrencyView currencyView = null!;
    public SceneObject[] pages = [];
    public SceneObject redfDot = null!;
    public Label? adGoldText;

    /// <summary>The diamonds that a video is worth.</summary>
    public int diamond = 5;

    private int second = -1;

    public static void Open(int? page = null) =>
        UIManager.Instance.Show<ShopPanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: true, page);

    public override void OnShow(object? param)
    {
        // A null page, or a parameter that is not an int, opens page 0.
        int page = param as int? ?? 0;
        currencyView.Show();
        adGoldText?.Text = UtilTool.GetGoldStr(Equation.AdGold(), 1);
        swicthView.Init(page, OnOpenPage);
        OnOpenPage(page);
    }

    public void OnOpenPage(int index)
    {
        for (int i = 0; i < pages.Length; i++)
            pages[i].Active = i == index;
        // An index outside the array has hidden the pages by now, and the lookup gives null, so
        // nothing is refreshed.
        pages.ElementAtOrDefault(index)?.GetInChildren<LevelRewardView>()?.UpdateData();
    }

    public void OnGetGoldAd()
    {
        int[] award = [ItemId.Gold, Equation.AdGold()];
        GameData.Instance.AddItems(award);
        GetPanel.Open(award);
    }

    public void OnGetDiamondAd()
    {
        int[] award = [ItemId.Diamond, diamond];
        GameData.Instance.AddItems(award, nameof(ShopPanel));
        GetPanel.Open(award);
    }

    protected override void Update()
    {
        // Looks the dot up only when the game second has changed, rather than on every frame.
        if (second == GameClock.Instance.gameTimestamp)
            return;

        second = GameClock.Instance.gameTimestamp;
        redfDot.Active = HotDotManager.Instance.GetHotDot<GameLevelAward>().has;
    }
}
