/*
 * Shows one area's texts, requirements and price, and unlocks it through TryUnlock, which the area
 * list's entries use as well. OnShow fills the cost cells, and each item change then redraws those
 * holding that item, so the price display follows the player's purse while the panel is open.
 * Listening lasts from OnEnabled to OnDisabled.
 */
using static Tavrin.Game.CommunityViews;

namespace Tavrin.Game;

/// <summary>Offers to unlock the community area whose id it is shown with.</summary>
public sealed class CommunityUnlockPanel : BaseUI
{
    private const string UnlockReason = "CommunityUnlock";

    public Label lockNameText = null!;
    public Label lockInfoText = null!;
    public Label addExpText = null!;
    public Label unlockLevelText = null!;
    public Image lockImg = null!;
    public ItemListView lockCostView = null!;
    public AudioClip? unlockSound;

    private readonly HubListeners listeners = new();

    public int areaID { get; private set; }

    public CommunityAreaConfig cfg { get; private set; } = null!;

    public override void OnShow(object? param)
    {
        areaID = (int)param!;
        cfg = ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(areaID)!;
        lockNameText.Text = Words(cfg.name);
        lockInfoText.Text = Words(cfg.info);
        lockImg.Sprite = Resources.Load<Sprite>(cfg.icon);
        addExpText.Text = Words(TextKey.CommunityUnlockExperience, cfg.addGameExp);
        unlockLevelText.Text = Words(TextKey.UnlocksAtPlayerLevel, cfg.unlockLevel);
        // The list creates the cells' contents first; the loop then replaces their number text
        // with the price display, so the order matters.
        lockCostView.ShowList(cfg.needItem);
        foreach (ItemView cell in lockCostView.items)
            ShowCost(cell);
    }

    public void OnUnlock()
    {
        // A refusal leaves the panel open. The sound and the analytics event belong to a completed
        // unlock and must stay behind this test.
        if (!TryUnlock(cfg, lockCostView, UnlockReason))
            return;

        Hide();
        AudioManager.Instance.PlayOneShot(unlockSound);
        Analytics.community_unlock(areaID);
    }

    protected override void OnEnabled() => listeners.Add(MsgType.ItemChange, (_, args) => OnItemChange((int)args[0]));

    protected override void OnDisabled() => listeners.RemoveAll();

    /// <summary>
    /// The count is shortened by GetGoldStr before it is shown, here and after each item change, so
    /// both paths give the same text.
    /// </summary>
    private static void ShowCost(ItemView cell) => ShowPrice(cell, UtilTool.GetGoldStr(cell.num, 1));

    private void OnItemChange(int itemId)
    {
        // The loop does not stop at the first match, so an item listed twice has both cells
        // redrawn; an item that is not part of the price changes nothing.
        foreach (ItemView cell in lockCostView.items)
        {
            if (cell.id == itemId)
                ShowCost(cell);
        }
    }
}
