namespace Tavrin.Game;

/// <summary>The workers of one factory at a time, each with a tab: who can be hired, and how far each hired one's find is.</summary>
public sealed partial class WorkerPanel : BaseUI
{
    public RecyclingGrid workers = null!;
    public SwicthBar switchBar = null!;

    /// <summary>The factory of each tab.</summary>
    public int[] factoryList = [];

    private readonly HubListeners listeners = new();

    /// <summary>The workers listed, in table order.</summary>
    public List<WorkerResConfig> configs { get; } = [];

    public override void OnShow(object? param)
    {
        switchBar.Init(0, OnSelected);
        switchBar.Refresh();
        OnSelected(0);
    }

    public void OnSelected(int tab) => Refresh(factoryList[tab]);

    public void Refresh(int factoryId)
    {
        configs.Clear();
        configs.AddRange(GameDataHelp.Instance.GetAllWorkerResConfig()
            .Where(row => IsListed(row) && Factory.GetFactoryIdById(row.workerArea) == factoryId));

        if (workers.IsInitialized)
            workers.SetCount(configs.Count);
        else
            workers.Init(configs.Count, OnGetItemByRowColumn);
    }

    public SceneObject? OnGetItemByRowColumn(RecyclingGrid grid, int index, int row, int column)
    {
        if (index < 0 || index >= configs.Count)
            return null;

        WorkerItem entry = grid.NewItem().Require<WorkerItem>();
        entry.Init(configs[index]);
        return entry.Object;
    }

    /// <summary>Whether the worker can be hired at all: one with no price is somebody's staff.</summary>
    internal static bool IsListed(WorkerResConfig row) => row.unlockCost.Length > 1;

    protected override void OnEnabled() => listeners
        .Add(MsgType.WorkerChange, OnWorkerChange)
        .Add(MsgType.WorkerUnlock, OnWorkerChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    private void OnWorkerChange(MsgType type, object[] args)
    {
        if (args is not [int id, ..])
            return;

        int index = configs.FindIndex(row => row.id == id);
        if (index >= 0)
            workers.RefreshItem(index);
    }
}
