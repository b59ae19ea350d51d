namespace Tavrin.Game;

/// <summary>What the community screens write in the same way.</summary>
internal static class CommunityViews
{
    public static string Words(int key, params object[] args) => LocalizationManager.Instance.Format(key, args);

    /// <summary>Writes a price's amount, in red when the player holds fewer.</summary>
    public static void ShowPrice(ItemView price, string amount) => price.numUI.Text =
        GameData.Instance.SubItemCheckNoTip(price.id, price.num) ? amount : Markup.Short(amount);

    /// <summary>Pays for a locked area and unlocks it, or tells the player why not.</summary>
    public static bool TryUnlock(CommunityAreaConfig area, ItemListView cost, string reason)
    {
        GameData data = GameData.Instance;
        if (data.IsCommunityAreaUnlock(area.id))
            return false;

        if (data.level < area.unlockLevel)
        {
            Toast.Show(TextKey.PlayerLevelTooLow);
            return false;
        }

        if (!cost.CheckAllNum())
            return false;

        cost.SubAllItems(reason);
        data.SetCommunityAreaUnlock(area.id);
        return true;
    }
}
