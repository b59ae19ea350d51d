/*
 * Grants a fixed number of diamonds in OnAd and then opens GetPanel, which only displays the pair;
 * the same number goes to the ad button's analytics on showing.
 */
namespace Tavrin.Game;

/// <summary>Offers diamonds for a video when they run short.</summary>
public sealed class DiamondPurchasePanel : BaseUI
{
    public int diamond = 5;

    public AdButton AdBtn = null!;

    public override void OnShow(object? param) => AdBtn.SetAnalytics(ItemId.Diamond, diamond);

    public void OnAd()
    {
        GameData.Instance.AddDiamond(diamond, nameof(DiamondPurchasePanel));
        UIManager.Instance.Show<GetPanel>(
            UILayer.Popup, useMask: false, useInstance: true, exclusive: false, new[] { ItemId.Diamond, diamond });
    }
}
