/*
 * Keeps one area's id and config from OnShow and redraws from the saved game data whenever an
 * upgrade or a message changes them. OnUpgrade checks everything, then pays, saves the new level
 * and the leftover experience, and announces the change before it redraws. The handlers filter
 * messages by area, item or truck, since the hub also reports those of others. Listening lasts
 * from OnEnabled to OnDisabled.
 */
namespace Tavrin.Game;

/// <summary>The screen of an unlocked community area: its level, its upgrade and the truck that serves it.</summary>
public sealed partial class CommunityAreaInfoPanel : BaseUI
{
    private const string UpgradeReason = "CommunityAreaInfoPanel";

    /// <summary>The area itself hears of an unloading first, and may start the next automatic run.</summary>
    private const int AfterTheArea = 10;

    public Label nameText = null!;
    public Image iconImg = null!;
    public CommunityAreaTruckInfo truckInfo = null!;
    public AudioClip? upgradeSound;

    private readonly HubListeners listeners = new();
    private readonly DoubleTapGuard guard = new();

    public int areaID { get; private set; }

    public CommunityAreaConfig cfg { get; private set; } = null!;

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// A saved level above the config's last is treated as the last: 7 saved with 5 configured
    /// gives 5. That keeps the row lookup in range and lets IsAtMax compare for equality.
    /// </summary>
    private int Level => Math.Min(Data.GetCommunityAreaLevel(areaID), cfg.GetRecycleMaxLevel());

    private bool IsAtMax => Level == cfg.GetRecycleMaxLevel();

    private CommunityAreaLevelConfig LevelRow => cfg.GetRecycleLevelConfig(Level);

    public override void OnShow(object? param)
    {
        areaID = (int)param!;
        cfg = ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(areaID)!;
        nameText.Text = CommunityViews.Words(cfg.name);
        iconImg.Sprite = Resources.Load<Sprite>(cfg.icon);
        ShowLevel();
        truckInfo.Show(areaID);
    }

    public void OnUpgrade()
    {
        // The top level has no next row to buy. A tap that the guard refuses ends here too, before
        // anything is spent.
        if (IsAtMax || !guard.Admit())
            return;

        // The row is taken while the old level is still saved, because LevelRow follows the saved
        // level and would give the next row's price afterwards.
        CommunityAreaLevelConfig row = LevelRow;
        // Experience beyond the need carries over to the next level: 130 held with 100 needed
        // leaves 30, and 90 held gives -10 and stops the upgrade.
        int surplus = Data.GetCommunityAreaExp(areaID) - row.exp;
        if (surplus < 0)
        {
            Toast.Show(TextKey.NotEnoughAreaExperience);
            return;
        }

        if (!Data.SubItemCheck(row.costItmes, tip: true))
            return;

        // Payment, level and experience are all written before the message goes out, so that
        // listeners, and ShowLevel below, read the finished upgrade.
        Data.AddItem(row.costItmes[0], -row.costItmes[1], UpgradeReason);
        Data.SetCommunityAreaLevel(areaID, Level + 1);
        Data.SetCommunityAreaExp(areaID, surplus);
        Hub.Send(MsgType.CommunityAreaRecycleUpgrade, areaID);
        AudioManager.Instance.PlayOneShot(upgradeSound);
        ShowLevel();

        // The offer of automatic runs and its price go with the level.
        truckInfo.Show(areaID);
    }

    public void OnOpenStoragePanel() =>
        UIManager.Instance.Show<StoragePanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);

    /// <summary>
    /// An order's end redraws the experience without an area check; the other three messages pass
    /// their first argument, an id, to a handler that compares it.
    /// </summary>
    protected override void OnEnabled() => listeners
        .Add(MsgType.CommunityRecylceFinish, (_, args) => OnRecycleFinish((int)args[0]))
        .Add(MsgType.CommunityOrderFinish, ShowExp)
        .Add(MsgType.ItemChange, (_, args) => OnItemChange((int)args[0]))
        .Add(MsgType.TrashTruckUnloadTrash, (_, args) => OnTruckUnload((int)args[0]), AfterTheArea);

    protected override void OnDisabled() => listeners.RemoveAll();

    private void OnRecycleFinish(int areaId)
    {
        if (areaId != areaID)
            return;

        truckInfo.Show(areaID);
        ShowExp();
    }

    /// <summary>
    /// At the top level the cost cell may still hold another area's item, since ShowLevel returns
    /// before filling it, so the level is tested as well as the id.
    /// </summary>
    private void OnItemChange(int itemId)
    {
        if (itemId == costItem.id && !IsAtMax)
            ShowCost();
    }

    /// <summary>
    /// The truck part names the truck it is waiting for; an unloading by any other leaves the
    /// screen as it is.
    /// </summary>
    private void OnTruckUnload(int truckId)
    {
        if (truckId == truckInfo.awaitNotifyTruckID)
            truckInfo.Show(areaID);
    }
}
