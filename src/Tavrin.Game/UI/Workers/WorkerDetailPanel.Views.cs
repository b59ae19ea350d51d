using System.Globalization;

namespace Tavrin.Game;

// The hiring view, the hired view, and the colours of the price.
public sealed partial class WorkerDetailPanel
{
    private const string Held = "<color=#46C13A>{0}/</color>{1}";
    private const string Short = "<color=" + Markup.ShortColor + ">{0}/</color>{1}";

    /// <summary>The view of a worker who is not hired yet.</summary>
    public void RefresLock()
    {
        checkItemList = null;
        WorkerLevelConfig row = cfg.GetLevelConfig(1);
        RefreshAtt(row);
        icon.Color = WorkerItem.UnhiredTint;
        ShowDrop(row);
        dropTimeInfo.Text = CountdownText(row.dropTime);
        dropTimeSlider.Object.Active = false;

        LockedAreas.Clear();
        foreach (int area in cfg.unlockArea.Where(area => !Data.IsFactoryAreaUnlock(area)))
            LockedAreas.Append(AreaName(area)).Append(',');
        bool areasLocked = LockedAreas.Length > 0;
        if (areasLocked)
            lockAreaCondition.Text = Texts.Format(TextKey.WorkerRequiresAreas, LockedAreas.ToString(0, LockedAreas.Length - 1));
        Frame(lockAreaCondition).Active = areasLocked;

        bool levelShort = Data.GetFactoryAreaLevel(areaID) < cfg.unlockAreaLv;
        if (levelShort)
            lockCondition.Text = Texts.Format(TextKey.WorkerRequiresAreaLevel, AreaName(areaID), cfg.unlockAreaLv);
        Frame(lockCondition).Active = levelShort;

        lockItemList.Object.Active = false;
        bool offered = !areasLocked && !levelShort;
        if (offered)
        {
            lockItemList.ShowList(cfg.unlockCost);
            lockItemList.Object.Active = true;
            checkItemList = lockItemList;
        }

        lockBtnNode.Active = offered;
        CheckItems(EveryItem);
    }

    /// <summary>The view of a hired worker. Every worker shows its own level and boosts, at the top level too.</summary>
    public void RefreshUnlock()
    {
        checkItemList = null;
        int level = Level;
        WorkerLevelConfig row = cfg.GetLevelConfig(level);
        icon.Color = Color.White;
        ShowDrop(row);
        dropTimeSlider.Object.Active = true;
        unlockLv.Text = $"LV {level}";
        RefreshAtt(row);

        bool isTop = level >= cfg.GetWorkMaxLv();
        unlockNoMax.Active = !isTop;
        unlockMax.Active = isTop;
        if (isTop)
        {
            unlockItemList.Object.Active = false;
        }
        else if (Data.GetFactoryAreaLevel(areaID) < row.needAreaLv)
        {
            unlockCondition.Text = Texts.Format(TextKey.WorkerRequiresAreaLevel, AreaName(areaID), row.needAreaLv);
            Frame(unlockCondition).Active = true;
            unlockBtnNode.Active = false;
            unlockItemList.Object.Active = false;
        }
        else
        {
            unlockItemList.ShowList(row.need_item);
            unlockItemList.Object.Active = true;
            unlockBtnNode.Active = true;
            Frame(unlockCondition).Active = false;
            checkItemList = unlockItemList;
        }

        CheckItems(EveryItem);
    }

    /// <summary>The boosts and the experience of a level.</summary>
    public void RefreshAtt(WorkerLevelConfig row)
    {
        expInfo.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", row.addGameExp);
        generateBuffInfo.Text = Percent(row.generateBuff);
        generateMoneyUpInfo.Text = Percent(row.generateMoneyUp);
        saleMoneyUpInfo.Text = Percent(row.saleMoneyUp);
    }

    /// <summary>Shows held over needed for each cell of the offered price that is of the item; -1 for every cell.</summary>
    public void CheckItems(int itemId)
    {
        if (checkItemList is null)
            return;

        foreach (ItemView cell in checkItemList.items)
        {
            if (itemId != EveryItem && cell.id != itemId)
                continue;

            int held = Data.GetItemNum(cell.id);
            cell.numUI.Text = string.Format(
                CultureInfo.InvariantCulture, held < cell.num ? Short : Held, UtilTool.GetGoldStr(held, 1), UtilTool.GetGoldStr(cell.num, 1));
        }
    }

    // Seven digits are all that a float holds: with more, 0.15 would read 15.000001%.
    private static string Percent(float share) => string.Format(CultureInfo.InvariantCulture, "+{0:G7}%", share * 100f);

    private static SceneObject Frame(Label condition) => condition.Transform.Parent!.Object;
}
