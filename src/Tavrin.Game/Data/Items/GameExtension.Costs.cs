namespace Tavrin.Game;

// Checking a cost takes nothing; the caller pays once the check has passed.
public static partial class GameExtension
{
    private const string DiamondShortages = "FirstDiamondNot";

    /// <summary>Whether enough is held. If not, opens the panel that offers more; a tip adds a toast.</summary>
    public static bool SubItemCheck(this GameData data, int id, int needNum, bool tip)
    {
        if (data.SubItemCheckNoTip(id, needNum))
            return true;

        ShowShortage(data, id);
        if (tip)
            TellShortage(id);
        return false;
    }

    /// <summary>Checks (id, count) pairs, and stops at the first shortage so that only one panel opens.</summary>
    public static bool SubItemCheck(this GameData data, int[] items, bool tip)
    {
        foreach ((int id, int count) in new ItemPairs(items))
        {
            if (!data.SubItemCheck(id, count, tip))
                return false;
        }

        return true;
    }

    public static bool SubItemCheckNoTip(this GameData data, int id, int needItem) => data.GetItemNum(id) >= needItem;

    public static bool SubItemCheckNoTip(this GameData data, int[] items)
    {
        foreach ((int id, int count) in new ItemPairs(items))
        {
            if (!data.SubItemCheckNoTip(id, count))
                return false;
        }

        return true;
    }

    /// <summary>Checks and pays in one. A shortage is only told; no offer opens.</summary>
    public static bool TrySpendDiamonds(this GameData data, int price, string eventPos)
    {
        if (data.diamond < price)
        {
            TellShortage(ItemId.Diamond);
            return false;
        }

        data.AddDiamond(-price, eventPos);
        return true;
    }

    private static void TellShortage(int id)
    {
        if (ConfigMgr.Instance.GetConfig<ItemConfig>(id) is { } item)
            Toast.Show(TextKey.NotEnoughItem, Toast.Type.Tip, LocalizationManager.Instance.Format(item.name, null));
    }

    private static void ShowShortage(GameData data, int id)
    {
        UIManager ui = UIManager.Instance;
        switch (id)
        {
            case ItemId.Diamond:
                int shortages = data.GetValue(DiamondShortages, 0, 0);
                if (shortages <= 0)
                    ui.Show<StarterPackPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);
                else
                    ui.Show<DiamondPurchasePanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: false);
                AdTips.diamondCan = true;
                data.SetValue(DiamondShortages, 0, Saturating.Add(shortages, 1));
                break;
            case ItemId.Gold:
                ui.Show<MoneyPurchasePanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: false);
                AdTips.moneyCan = true;
                break;
            default:
                ui.Show<ItemNoticePanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: true, id);
                break;
        }
    }
}
