/*
 * Lists the award from payItem's config row; buying is left to PayItem.
 */
namespace Tavrin.Game;

/// <summary>Offers the starter pack.</summary>
public sealed class StarterPackPanel : BaseUI
{
    public PayItem payItem = null!;
    public ItemListView itemListView = null!;

    public override void OnShow(object? param) => itemListView.ShowList(payItem.cfg.award);
}
