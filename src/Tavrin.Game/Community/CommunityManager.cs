namespace Tavrin.Game;

/// <summary>Starts the town's areas, passes the game's messages on to them, and takes the player to town and back.</summary>
public sealed partial class CommunityManager : MonoManager<CommunityManager>, IRun
{
    /// <summary>The names of two children of the root.</summary>
    public const string BackButtonName = "Backbutton";
    public const string BeginName = "起点";

    /// <summary>The scene of the town's models, which is loaded only while the player is there.</summary>
    public string senceName = "";

    public SceneObject? m_root;

    private readonly HubListeners listeners = new();
    private CommunityArea[] objs = [];
    private Clickable? m_clickable;
    private Transform? m_begin;

    public IReadOnlyList<CommunityArea> communityObjects => objs;

    public override void OnInit()
    {
        if (m_root is null)
            return;

        m_root.Active = true;
        m_clickable = m_root.Transform.Find(BackButtonName)?.Get<Clickable>();
        m_begin = m_root.Transform.Find(BeginName);
        m_begin?.Object.Active = false;
        objs = [.. m_root.GetAllInChildren<CommunityArea>()];
    }

    public void Run()
    {
        foreach (CommunityAreaConfig config in ConfigMgr.Instance.GetAllConfig<CommunityAreaConfig>())
            Get(config.id)?.Init();

        m_clickable?.onClick.AddListener(Exit);
        listeners
            .Add(MsgType.CommunityAreaUnlock, (_, args) => OnAreaUnlock((int)args[0]))
            .Add(MsgType.CommunityAreaRecycleUpgrade, (_, args) => OnAreaUpgrade((int)args[0]))
            .Add(MsgType.CommunityOrderChange, (_, args) => OnCommunityOrderChange((int)args[0]))
            .Add(MsgType.TrashTruckUnloadTrash, (_, args) => OnTrashTruckUnloadTrash((int)args[0]))
            .Add(MsgType.LevelChange, OnLevelChange);
    }

    public override void OnDestoy() => listeners.RemoveAll();

    public CommunityArea? Get(int areaId) => Array.FindLast(objs, area => area.id == areaId);

    /// <summary>Posts one sale order, on the first area that takes it, starting from a random one.</summary>
    public void RandomOrder()
    {
        int first = Rng.Range(0, objs.Length);
        for (int i = 0; i < objs.Length; i++)
        {
            CommunityArea area = objs[(first + i) % objs.Length];
            if (!area.unlock || area.orderID > 0)
                continue;

            area.AddOrder();
            if (area.orderID > 0)
                return;
        }
    }

    /// <summary>Where the lines of tasks start. Its marker shows while any task has a truck.</summary>
    public Vector3 GetAndShowBegin()
    {
        m_begin?.Object.Active = Array.Exists(objs, static area => area.taskTruckID > 0);
        return m_begin?.Position ?? Vector3.Zero;
    }

    private void OnAreaUnlock(int areaId) => Get(areaId)?.OnUnlock();

    private void OnAreaUpgrade(int areaId) => Get(areaId)?.OnUpgrade();

    private void OnCommunityOrderChange(int orderId) =>
        Get(GameData.Instance.GetCommunitySaleOrderKind(orderId).AreaID)?.orderInfo.OnOrderChange(orderId);

    private void OnTrashTruckUnloadTrash(int truckId)
    {
        foreach (CommunityArea area in objs)
            area.orderInfo.OnTruckUnloadNotify(truckId);
    }

    private void OnLevelChange()
    {
        foreach (CommunityArea area in objs)
            area.CheckAni();
    }
}
