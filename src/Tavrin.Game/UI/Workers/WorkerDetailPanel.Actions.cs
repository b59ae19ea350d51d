/*
 * Handles the detail panel's buttons for hiring the worker, raising its level and going to the
 * area that blocks either. Both purchases test the area conditions first, then the price and the
 * double-tap guard; only then do they take the items, write to GameData, redraw through Refresh
 * and report to analytics. They work on workerID, areaID and cfg, so OnShow must have set these
 * first.
 */
namespace Tavrin.Game;

// Hiring, levelling up, and the ways to the areas that hold the worker back.
public sealed partial class WorkerDetailPanel
{
    public void OnUnlcok()
    {
        if (Data.IsUnlockWorker(workerID))
            return;

        if (Data.GetFactoryAreaLevel(areaID) < cfg.unlockAreaLv)
        {
            Toast.Show(TextKey.WorkerAreaLevelTooLow, AreaName(areaID));
            return;
        }

        if (FirstLockedArea() is { } locked)
        {
            Toast.Show(TextKey.WorkerAreaLocked, AreaName(locked));
            return;
        }

        // The guard comes last because || stops at the first failure: a tap without enough items
        // never reaches it.
        if (!lockItemList.CheckAllNum() || !payGuard.Admit())
            return;

        lockItemList.SubAllItems("WorkerUnlcok");
        Data.UnlockWorker(workerID, GameClock.Instance.gameTimestamp);
        Refresh();
        Analytics.manager_unlock(workerID);
    }

    public void OnUpgrade()
    {
        int level = Level;

        // Only a hired worker below the top level is offered the button, but a second tap may land after the last step.
        if (level <= 0 || level >= cfg.GetWorkMaxLv())
            return;

        // The current level's row holds the terms for the next one: going from 3 to 4 uses row 3.
        WorkerLevelConfig row = cfg.GetLevelConfig(level);
        if (Data.GetFactoryAreaLevel(areaID) < row.needAreaLv)
        {
            Toast.Show(TextKey.WorkerAreaLevelTooLow, AreaName(areaID));
            return;
        }

        if (!unlockItemList.CheckAllNum() || !payGuard.Admit())
            return;

        unlockItemList.SubAllItems("WorkerUpgrade");
        Data.SetWorkerLevel(workerID, level + 1);
        EffectHelp.Instance.PlayEffect(LevelUpEffectPath, effectNode, LevelUpEffectSeconds);
        Refresh();
        Analytics.manager_upgrade(workerID, level + 1);
    }

    public void OnSkipUnlockArea()
    {
        if (FirstLockedArea() is { } locked)
            ShowArea(locked);
    }

    public void OnSkipUpgradeArea() => ShowArea(areaID);

    /// <summary>
    /// Goes by the order of cfg.unlockArea; null means that none is locked, as with an empty list.
    /// </summary>
    private int? FirstLockedArea()
    {
        foreach (int area in cfg.unlockArea)
        {
            if (!Data.IsFactoryAreaUnlock(area))
                return area;
        }

        return null;
    }

    private void ShowArea(int areaId)
    {
        Hide();
        UIManager.Instance.Hide<WorkerPanel>();
        UIManager.Instance.Show<FacilityAreaPanel>(
            UILayer.Panel, useMask: false, useInstance: true, exclusive: true, areaId);
    }
}
