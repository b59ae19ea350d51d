/*
 * Spends for the shown area: one button unlocks it, one upgrades it, and a third opens the area's
 * worker. Both spending handlers test every condition before they take items, and write the new
 * state only after that. They work on areaID and config, which Enter sets, and draw nothing
 * themselves beyond toasts, leaving the views to the panel's message listeners.
 */
namespace Tavrin.Game;

// The buttons that spend, and the way to the area's worker.
public sealed partial class FacilityAreaPanel
{
    /// <summary>
    /// Update reads this guard's pause as well, to hold back taps on the unlocked view.
    /// </summary>
    private readonly DoubleTapGuard unlockGuard = new();
    private readonly DoubleTapGuard upgradeGuard = new();

    public void OnUnlockArea()
    {
        if (IsUnlocked)
            return;

        if (Data.level < config.unlock_level)
        {
            Toast.Show(TextKey.PlayerLevelTooLow);
        }
        else if (NameOfWhatComesFirst() is { } name)
        {
            Toast.Show(TextKey.UnlockFirst, Texts.Format(name));
        }
        else if (config.unlock_phase.Length > 0)
        {
            // An area with unlock phases is not paid for here. The tap leads to its building, and
            // the price branch below is not reached for it.
            SitePanels.ShowBuild(areaID);
        }
        else if (unlockItemsList.CheckAllNum() && unlockGuard.Admit())
        {
            // The price was tested before the guard, so a tap the player cannot afford never gets
            // as far as Admit.
            unlockItemsList.SubAllItems("FacilityUnlockArea");
            FactoryDataManager.Instance.Unlock(areaID);
            SoundManager.Instance.PlayEffectOneShot(successSound);
        }
    }

    public void OnUpgradeArea()
    {
        int level = Data.GetFactoryAreaLevel(areaID);
        if (!IsUnlocked || level >= config.levels.Length || !upgradeGuard.Admit())
            return;

        // Levels start at 1 and rows at 0, so level - 1 is the current row. The surplus carries
        // over: 130 experience against 100 leaves 30 for the next level, while 90 gives -10 and is
        // refused.
        int spareExp = Data.GetFactoryAreaExp(areaID) - config.levels[level - 1].exp;
        if (spareExp < 0)
        {
            Toast.Show(TextKey.NotEnoughAreaExperience);
            return;
        }

        if (!upgradeItemsList.CheckAllNum())
            return;

        upgradeItemsList.SubAllItems("FacilityUpgradeArea");
        Data.SetFactoryAreaLevel(areaID, level + 1);
        Data.SetFactoryAreaExp(areaID, spareExp, flyPoint.Position);
        Analytics.area_upgrade(areaID, level + 1);
        SoundManager.Instance.PlayEffectOneShot(successSound);
    }

    public void OnSkipWorkerPanel()
    {
        if (GameDataHelp.Instance.GetWorkerResConfigByAreaId(areaID) is { } worker)
        {
            UIManager.Instance.Show<WorkerDetailPanel>(
                UILayer.Panel, useMask: true, useInstance: true, exclusive: false, worker.id);
        }
    }

    /// <summary>The text key of the locked factory, area or facility that this area waits for, if there is one.</summary>
    private int? NameOfWhatComesFirst()
    {
        // Tested from factory to area to facility, so only the first unmet condition is named. A
        // restriction of 0 is skipped.
        GameDataHelp tables = GameDataHelp.Instance;
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        int factoryId = Factory.GetFactoryIdById(areaID);
        if (!unlocks.IsUnlock(factoryId))
            return tables.GetFactoryConfigById(factoryId)!.name;
        if (config.areaRestrict > 0 && !Data.IsFactoryAreaUnlock(config.areaRestrict))
            return tables.GetFacilityAreaConfigById(config.areaRestrict)!.name;
        if (config.restrict > 0 && !unlocks.IsUnlock(config.restrict))
            return tables.GetFacilityConfigById(config.restrict)!.name;
        return null;
    }
}
