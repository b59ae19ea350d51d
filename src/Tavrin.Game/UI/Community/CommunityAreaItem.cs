/*
 * Draws one area from its config and the saved unlock state, choosing between two nodes of which
 * exactly one is active. A locked entry shows its price or, below the required level, that level
 * in its place. The entry listens to no messages: it redraws when the list calls Init and after
 * its own successful unlock, so a change of level or purse made elsewhere appears at the next
 * Init.
 */
using static Tavrin.Game.CommunityViews;

namespace Tavrin.Game;

/// <summary>One entry of the <see cref="CommunityAreaPanel"/>, with a locked and an unlocked look.</summary>
public sealed class CommunityAreaItem : Component
{
    private const string UnlockReason = "CommunityAreaUnlock";

    public SceneObject lockNode = null!;
    public Label lockNameText = null!;
    public Label lockInfoText = null!;
    public ItemListView lockCostView = null!;

    /// <summary>Its parent takes the cost's place while the player's level is too low.</summary>
    public Label unlockLevelText = null!;

    public SceneObject unlockNode = null!;
    public Label unlockNameText = null!;
    public Label unlockInfoText = null!;
    public Image iconImg = null!;
    public Label recycleLevelText = null!;

    public int areaID { get; set; }

    public CommunityAreaConfig cfg { get; private set; } = null!;

    /// <summary>
    /// The id must be stored along with the config before Refresh, which looks up the unlock state
    /// by id but takes the texts from the config.
    /// </summary>
    public void Init(CommunityAreaConfig area)
    {
        (cfg, areaID) = (area, area.id);
        Refresh();
    }

    public void OnUnlock()
    {
        // A refused unlock changes nothing on the entry; after a successful one Refresh finds the
        // area unlocked and swaps the nodes.
        if (TryUnlock(cfg, lockCostView, UnlockReason))
            Refresh();
    }

    /// <summary>
    /// The id is passed as the panel's show parameter, which its OnShow casts to int.
    /// </summary>
    public void OnShowDetail() => UIManager.Instance.Show<CommunityAreaInfoPanel>(
        UILayer.Panel, useMask: true, useInstance: true, exclusive: true, areaID);

    private void Refresh()
    {
        // Both nodes are set on each call, so an entry filled again for another area does not keep
        // the look of the one before.
        bool unlocked = GameData.Instance.IsCommunityAreaUnlock(areaID);
        (unlockNode.Active, lockNode.Active) = (unlocked, !unlocked);
        if (unlocked)
            ShowUnlocked();
        else
            ShowLocked();
    }

    private void ShowUnlocked()
    {
        unlockNameText.Text = Words(cfg.name);
        unlockInfoText.Text = Words(cfg.info);
        iconImg.Sprite = Resources.Load<Sprite>(cfg.icon);
        recycleLevelText.Text = Words(TextKey.Level, GameData.Instance.GetCommunityAreaLevel(areaID));
    }

    private void ShowLocked()
    {
        lockNameText.Text = Words(cfg.name);
        lockInfoText.Text = Words(cfg.info);

        // Reaching the level exactly is enough: with unlockLevel 8, a player at 7 sees the level
        // line and a player at 8 sees the price.
        bool withinReach = GameData.Instance.level >= cfg.unlockLevel;
        unlockLevelText.Transform.Parent!.Object.Active = !withinReach;
        lockCostView.Object.Active = withinReach;
        if (withinReach)
            lockCostView.ShowList(cfg.needItem);
        else
            unlockLevelText.Text = Words(TextKey.RequiresLevel, cfg.unlockLevel);
    }
}
