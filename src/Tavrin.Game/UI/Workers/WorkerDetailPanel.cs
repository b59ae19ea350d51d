using System.Text;

namespace Tavrin.Game;

/// <summary>
/// One worker: what hiring takes, or the level with its boosts and what the next one takes; and the find that the worker
/// brings in now and then, with its countdown. It is opened with the worker's id.
/// </summary>
public sealed partial class WorkerDetailPanel : BaseUI
{
    public const string LevelUpEffectPath = "Prefabs/Effect/P_UIEffect_WorkerPanel_LeveUp";

    private const float LevelUpEffectSeconds = 1.5f;
    private const int EveryItem = -1;

    // The names of the areas still locked, gathered afresh at each drawing.
    private static readonly StringBuilder LockedAreas = new();

    public SceneObject lockNode = null!;
    public SceneObject unlockNode = null!;
    public Image icon = null!;
    public Label name = null!;
    public Label areaInfo = null!;
    public Label desc = null!;
    public Label generateBuffInfo = null!;
    public Label generateMoneyUpInfo = null!;
    public Label saleMoneyUpInfo = null!;
    public Label expInfo = null!;
    public Label dropTimeInfo = null!;
    public Slider dropTimeSlider = null!;
    public ItemView dropItemView = null!;
    public SceneObject dropItemEffect = null!;
    public Label lockCondition = null!;
    public Label lockAreaCondition = null!;
    public ItemListView lockItemList = null!;
    public SceneObject lockBtnNode = null!;
    public Label unlockLv = null!;
    public Label unlockCondition = null!;
    public SceneObject unlockMax = null!;
    public SceneObject unlockNoMax = null!;
    public ItemListView unlockItemList = null!;
    public SceneObject unlockBtnNode = null!;
    public UiRect effectNode = null!;

    private readonly HubListeners listeners = new();
    private readonly DoubleTapGuard payGuard = new();

    /// <summary>The price that a button offers now; none when no button is offered.</summary>
    public ItemListView? checkItemList { get; private set; }

    public WorkerResConfig cfg { get; private set; } = null!;

    public AreaConfig areaCfg { get; private set; } = null!;

    /// <summary>The seconds left that were drawn last; -1 to draw them at the next step.</summary>
    public int lastTime { get; private set; } = -1;

    public int workerID { get; set; }

    public int areaID { get; set; }

    private static GameData Data => GameData.Instance;

    private static LocalizationManager Texts => LocalizationManager.Instance;

    private int Level => Data.GetWorkerLevel(workerID);

    public override void OnShow(object? param)
    {
        if (param is not int id || GameDataHelp.Instance.GetWorkerResConfigById(id) is not { } row)
        {
            Log.Error($"There is no worker '{param}' to show.");
            Hide();
            return;
        }

        workerID = id;
        cfg = row;
        areaID = cfg.workerArea;
        areaCfg = GameDataHelp.Instance.GetFacilityAreaConfigById(areaID)!;
        Refresh();
    }

    public void Refresh()
    {
        lastTime = -1;
        name.Text = Texts.Format(cfg.name);
        desc.Text = Texts.Format(cfg.info);
        icon.Sprite = Resources.Load<Sprite>(cfg.icon);
        areaInfo.Text = AreaName(areaID);
        dropItemEffect.Active = false;

        bool hired = Data.IsUnlockWorker(workerID);
        lockNode.Active = !hired;
        unlockNode.Active = hired;
        if (hired)
            RefreshUnlock();
        else
            RefresLock();
    }

    protected override void OnEnabled() => listeners.Add(MsgType.ItemChange, OnItemChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update() => ShowCountdown();

    private static string AreaName(int areaId) =>
        GameDataHelp.Instance.GetFacilityAreaConfigById(areaId) is { } area ? Texts.Format(area.name) : "";

    private void OnItemChange(MsgType type, object[] args)
    {
        if (args is [int itemId, ..])
            CheckItems(itemId);
    }
}
