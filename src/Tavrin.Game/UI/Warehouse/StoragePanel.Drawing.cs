/*
 * Draws the storage panel: the current area's prices, one entry for each stocked material and the
 * totals of what is marked. ShowPrices has to run before ShowItems, as it fills the config that
 * ShowItems reads and the price that ShowTotal multiplies. A change of area redraws prices and
 * totals alone, so the marks survive it.
 */
namespace Tavrin.Game;

// The area's prices, the entries and the totals.
public sealed partial class StoragePanel
{
    private void ShowPrices()
    {
        CommunityAreaConfig? area = areaConfigs.Find(row => row.id == currAreaID);
        int level = Data.GetCommunityAreaLevel(currAreaID);
        // A level below 1 or above the area's highest gives null, and each line then falls back to
        // the plain base price.
        PriceConfig? prices = area is not null && level >= 1 && level <= area.GetRecycleMaxLevel()
            ? ConfigMgr.Instance.GetConfig<PriceConfig>(area.GetRecycleLevelConfig(level).priceID)
            : null;
        foreach (MaterialPriceInfo line in materialPriceInfos)
            line.Show(prices);

        areaIcon.Sprite = area is null ? null : Resources.Load<Sprite>(area.icon);
        areaName.Text = area is null ? "" : LocalizationManager.Instance.Format(area.name);
    }

    /// <summary>
    /// Init puts each entry's mark back to 0, so a redraw drops the marks and the totals end at
    /// zero.
    /// </summary>
    private void ShowItems()
    {
        ReturnItems();
        foreach (MaterialPriceInfo line in materialPriceInfos)
        {
            int stock = Data.GetStorageStackerData(line.m_typeID);
            if (stock <= 0 || line.config is not { } material)
                continue;

            StorageItem item = TakeItem();
            item.Init(material, stock);
            item.onClick = Select;
            item.Object.Active = true;
            item.Transform.SetAsLastSibling();
            items.Add(item);
        }

        ShowTotal();
    }

    private void Select(StorageItem chosen)
    {
        currItem = chosen;
        foreach (StorageItem item in items)
            item.selectNode.Active = item == chosen;
    }

    private void ShowTotal()
    {
        (sellNum, sellMoney) = (0, 0);
        foreach (StorageItem item in items)
        {
            sellNum = Saturating.Add(sellNum, item.sellNum);
            // Multiplied as long, then capped: 100,000 units at 30,000 make 3,000,000,000, so
            // int.MaxValue is added instead of a wrapped number.
            sellMoney = Saturating.Add(sellMoney, int.CreateSaturating((long)item.sellNum * PriceOf(item.typeID)));
        }

        sellNumText.Text = $"×{sellNum}";
        sellMoneyText.Text = $"{sellMoney}";
    }

    private StorageItem TakeItem() => RowPool.Take(ref pool, template);

    private void ReturnItems() => RowPool.ReturnAll(pool, items);
}
