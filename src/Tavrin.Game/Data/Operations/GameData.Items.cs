/*
 * Counts held items in commonData.items and uncollected ones in commonData.offlineItems, both
 * keyed by item id. Grants and costs pass through CountAfter for their limits; SetItem then stores
 * a held count and announces it, while SetOfflineItem stores without a message. The four
 * currencies also keep a direct reference to their record, shared with AddItem, so both routes
 * change the same count.
 */
namespace Tavrin.Game;

// Currencies and other items, held or waiting to be collected.
public sealed partial class GameData
{
    /// <summary>
    /// These point at records inside commonData.items, filled on first use. Replacing a currency's
    /// record there without resetting its field would leave the properties reading the old one.
    /// </summary>
    private ItemInfo? m_goldCache;
    private ItemInfo? m_diamondCache;
    private ItemInfo? m_tokensCache;
    private ItemInfo? m_technologyCache;

    /// <summary>
    /// Reading a currency that has no record adds one with a count of 0, so its id then shows up in
    /// GetAllItems.
    /// </summary>
    public int gold => GoldItem.num;

    public int diamond => DiamondItem.num;

    /// <summary>Takes any value, and announces it even when it is the same.</summary>
    public int tokens
    {
        get => TokensItem.num;
        set => SetItem(TokensItem, value);
    }

    /// <inheritdoc cref="tokens"/>
    public int technology
    {
        get => TechnologyItem.num;
        set => SetItem(TechnologyItem, value);
    }

    private ItemInfo GoldItem => m_goldCache ??= GetItemOrNew(ItemId.Gold);

    private ItemInfo DiamondItem => m_diamondCache ??= GetItemOrNew(ItemId.Diamond);

    private ItemInfo TokensItem => m_tokensCache ??= GetItemOrNew(ItemId.Tokens);

    private ItemInfo TechnologyItem => m_technologyCache ??= GetItemOrNew(ItemId.Technology);

    public void AddGold(int add) => AddItem(ItemId.Gold, add);

    public void AddDiamond(int add) => AddItem(ItemId.Diamond, add);

    /// <summary>Grants, or spends when negative. The count stops at 0 and at the largest integer.</summary>
    public void AddItem(int id, int num)
    {
        // Leaving early avoids creating an empty record and announcing a change that did not
        // happen.
        if (num == 0)
            return;

        ItemInfo item = GetItemOrNew(id);
        SetItem(item, CountAfter(item, num));
    }

    public void AddItems(int[] id, int[] num)
    {
        // The first array sets the length, so num must be at least as long; a shorter one throws
        // after the earlier items have been granted.
        for (int i = 0; i < id.Length; i++)
            AddItem(id[i], num[i]);
    }

    /// <summary>Adds flat (id, count) pairs.</summary>
    public void AddItems(int[] items)
    {
        foreach ((int id, int count) in new ItemPairs(items))
            AddItem(id, count);
    }

    /// <summary>
    /// Unlike the currency properties, this adds no record for an item that was never held.
    /// </summary>
    public int GetItemNum(int id) => commonData.items.GetValue(id)?.num ?? 0;

    /// <summary>
    /// The ids are copied into the caller's list, so items may be granted while walking it.
    /// </summary>
    public void GetAllItems(List<int> list) => Refill(list, commonData.items.Keys);

    public void AddOfflineItem(int id, int num)
    {
        if (num == 0)
            return;

        ItemInfo item = GetOfflineItemOrNew(id);
        SetOfflineItem(item, CountAfter(item, num));
    }

    public int GetOfflineItemNum(int id) => commonData.offlineItems.GetValue(id)?.num ?? 0;

    public void GetAllOfflineItems(List<int> list) => Refill(list, commonData.offlineItems.Keys);

    public int GetOfflineReward() => commonData.offlineReward;

    public void SetOfflineReward(int reward) => Store(ref commonData.offlineReward, reward);

    /// <summary>
    /// With 30 held, adding -50 gives -20, which is raised to 0. The shortfall is not reported, so
    /// a cost has to be checked before it is paid.
    /// </summary>
    private static int CountAfter(ItemInfo item, int add) => Math.Max(0, Saturating.Add(item.num, add));

    /// <summary>
    /// The assignment yields the new record, so it is stored and returned in one step.
    /// </summary>
    private static ItemInfo ItemOrNew(Dictionary<int, ItemInfo> items, int id) =>
        items.TryGetValue(id, out ItemInfo? item) ? item : items[id] = new ItemInfo { id = id };

    private ItemInfo GetItemOrNew(int id) => ItemOrNew(commonData.items, id);

    private ItemInfo GetOfflineItemOrNew(int id) => ItemOrNew(commonData.offlineItems, id);

    private void SetItem(ItemInfo item, int num)
    {
        Store(ref item.num, num);
        Hub.Send(MsgType.ItemChange, item.id);
    }

    private void SetOfflineItem(ItemInfo item, int num) => Store(ref item.num, num);
}
