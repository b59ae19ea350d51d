/*
 * Fills the locked or the unlocked view from the area's config and the player's saved data.
 * RefreshArea is the way in: it shows one view, fills it and finishes with the colours of the
 * prices. The locked path ends in RefreshSite, the unlocked one goes through RefreshInfo to the
 * facility list. Both need areaID and config to belong to the same area, as Enter leaves them.
 */
namespace Tavrin.Game;

// The locked and the unlocked view of the area.
public sealed partial class FacilityAreaPanel
{
    private static LocalizationManager Texts => LocalizationManager.Instance;

    public void RefreshArea()
    {
        lockNode.Active = !IsUnlocked;
        unlockNode.Active = IsUnlocked;
        if (IsUnlocked)
        {
            RefreshInfo();
            RefreshWorkerInfo(areaID);
        }
        else
        {
            if (FacilityInstanceManager.Instance.GetFactoryArea(areaID) is { } area)
                Cameras.LookAt(area.lookAt);
            RefreshUnlockCondition();
        }

        // Comes last because it writes into the price cells that ShowList has filled.
        CheckItems(EveryItem);
    }

    public void RefreshUnlockCondition()
    {
        lockNameText.Text = Texts.Format(config.name);
        lockInfoText.Text = Texts.Format(config.info);
        unlockLevelText.Text = Texts.Format(TextKey.AreaRequiresPlayerLevel, config.unlock_level);
        unlockLevelMet.Active = Data.level >= config.unlock_level;
        icon.Sprite = Resources.Load<Sprite>(config.iconLock);
        unlockItemsList.ShowList(config.unlock_Items);
        // Forgets the seconds drawn before, so that RefreshSite writes the time again even when
        // another area's site has the same number left.
        drawnSiteSeconds = null;
        RefreshSite();
    }

    public void RefreshInfo()
    {
        int level = Data.GetFactoryAreaLevel(areaID);
        int exp = Data.GetFactoryAreaExp(areaID);
        // The row at level - 1 holds the experience needed to leave this level. With ten rows,
        // level 10 is the top and still finds its row at index 9.
        AreaLevelConfig row = config.levels[level - 1];
        bool isTop = level >= config.levels.Length;

        icon.Sprite = Resources.Load<Sprite>(config.icon);
        nameText.Text = Texts.Format(config.name);
        levelText.Text = Texts.Format(TextKey.Level, level);
        addExpText.Text = Texts.Format(TextKey.AreaLevelExperience, row.addGameExp);
        addExpText.Object.Active = row.addGameExp > 0;
        expText.Text = isTop ? Texts.Format(TextKey.MaxLevel) : $"{exp}/{row.exp}";
        // The cast avoids whole-number division: 40 of 160 gives 0.25, and 160 or more gives a
        // full bar. At the top level the bar is empty.
        expSlider.Value = isTop ? 0f : exp >= row.exp ? 1f : (float)exp / row.exp;
        unlockUpgradeBtnNode.Active = !isTop && exp >= row.exp;
        expShortNode.Active = !isTop && exp < row.exp;
        unlockMax.Active = isTop;
        upgradeItemsList.Object.Active = !isTop;
        if (!isTop)
            upgradeItemsList.ShowList(row.upgrade_Items);

        RefreshFacilities();
    }

    public void RefreshWorkerInfo(int areaId)
    {
        WorkerResConfig? worker = GameDataHelp.Instance.GetWorkerResConfigByAreaId(areaId);
        workerNode.Active = worker is not null;
        if (worker is null)
            return;

        bool hired = Data.IsUnlockWorker(worker.id);
        selectedWorkerNode.Active = hired;
        noSelectedWorkerNode.Active = !hired;
        if (!hired)
            return;

        // Keeps the present picture when the worker's icon does not load.
        workerIcon.Sprite = Resources.Load<Sprite>(worker.icon) ?? workerIcon.Sprite;
        // The buff is a fraction: 0.125 becomes "+12.5%", with a decimal point in every language.
        float percent = worker.GetLevelConfig(Data.GetWorkerLevel(worker.id)).generateBuff * 100f;
        workerGenerateBuffText.Text = FormattableString.Invariant($"+{percent:0.##}%");
    }

    /// <summary>Reddens the price of an item that the player is short of; -1 stands for every item.</summary>
    public void CheckItems(int itemId)
    {
        foreach (ItemView cell in (IsUnlocked ? upgradeItemsList : unlockItemsList).items)
        {
            if (itemId != EveryItem && cell.id != itemId)
                continue;

            // The text is rewritten in both cases, so a price loses its red once the player holds
            // enough.
            string amount = UtilTool.GetGoldStr(cell.num, 1);
            cell.numUI.Text = Data.GetItemNum(cell.id) < cell.num ? Markup.Short(amount) : amount;
        }
    }
}
