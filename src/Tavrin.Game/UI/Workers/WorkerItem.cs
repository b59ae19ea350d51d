namespace Tavrin.Game;

/// <summary>One worker in the worker panel's grid: a face, a name and an area, and either a lock or a level and a gauge that fills toward the next find.</summary>
public sealed class WorkerItem : Component
{
    public SceneObject lockNode = null!;
    public SceneObject unlockNode = null!;
    public Image icon = null!;
    public Label name = null!;
    public Label areaInfo = null!;
    public Label unlockLv = null!;

    /// <summary>The find's picture, filled as far as its interval has run.</summary>
    public Image dropSlider = null!;

    /// <summary>The find's picture behind the filled one.</summary>
    public Image dropBg = null!;

    /// <summary>Darkens the face of a worker who is not hired yet, here and in the worker's own panel.</summary>
    public static readonly Color UnhiredTint = new(0.067f, 0.067f, 0.067f, 0.76f);

    [Transient] public WorkerResConfig cfg = null!;

    /// <summary>The row of the current level; none while not hired.</summary>
    [Transient] public WorkerLevelConfig? lvCfg;

    /// <summary>The game-clock second last drawn; -1 to draw at the next step.</summary>
    [Transient] public int lastTime = -1;

    [field: Transient]
    public int workerID { get; set; }

    public void Init(WorkerResConfig cfg)
    {
        workerID = cfg.id;
        this.cfg = cfg;
        lastTime = -1;
        Refresh();
    }

    public void Refresh()
    {
        GameData data = GameData.Instance;
        LocalizationManager texts = LocalizationManager.Instance;
        name.Text = texts.Format(cfg.name);
        icon.Sprite = Resources.Load<Sprite>(cfg.icon);
        areaInfo.Text = GameDataHelp.Instance.GetFacilityAreaConfigById(cfg.workerArea) is { } area ? texts.Format(area.name) : "";

        bool hired = data.IsUnlockWorker(workerID);
        lockNode.Active = !hired;
        unlockNode.Active = hired;
        if (!hired)
        {
            lvCfg = null;
            icon.Color = UnhiredTint;
            return;
        }

        int level = data.GetWorkerLevel(workerID);
        lvCfg = cfg.GetLevelConfig(level);
        unlockLv.Text = $"LV {level}";
        icon.Color = Color.White;
        Sprite? drop = ConfigMgr.Instance.GetConfig<ItemConfig>(lvCfg.dropItem[0]) is { } item
            ? Resources.Load<Sprite>(item.icon)
            : null;
        dropSlider.Sprite = dropBg.Sprite = drop;
    }

    public void OnClick() => UIManager.Instance.Show<WorkerDetailPanel>(
        UILayer.Panel, useMask: true, useInstance: true, exclusive: false, workerID);

    protected override void Update()
    {
        int now = GameClock.Instance.gameTimestamp;
        if (lvCfg is null || now == lastTime)
            return;

        lastTime = now;
        int since = now - GameData.Instance.GetWorkerDropTime(workerID);
        dropSlider.FillAmount = lvCfg.dropTime > 0 ? (float)since / lvCfg.dropTime : 1f;
    }
}
