namespace Tavrin.Game;

/// <summary>The claw crane: it takes trash from the pits and feeds it to the machine behind each.</summary>
public sealed partial class Zhuazhuaji : Component
{
    public const string MovingBool = "moving";

    /// <summary>The animator's integer for the pit that is worked, from 1 to <see cref="WorkTypes"/>; 0 at rest.</summary>
    public const string WorkType = "workType";
    public const int WorkTypes = 3;

    public const string TakeEvent = "takeTrash";
    public const string PutEvent = "putTrash";
    public const string EndEvent = "workEnd";

    /// <summary>The carriage, which follows the pit track.</summary>
    public Tractor tractor = null!;

    /// <summary>The carriage's speed in the first step of a move, until the level's takes over.</summary>
    public float speed = 2f;

    /// <summary>Where the grabbed trash hangs.</summary>
    public Transform trashNode = null!;

    private readonly AnimatorHelper animatorHelper = new();
    private ZhuazhuajiPoint? zhuazhuajiPoint;
    private List<TrashPool> trashPools = [];
    private ZhuazhuajiConfig? config;

    /// <summary>The pit chosen for the current grab.</summary>
    private TrashPool? trashPool;

    public bool IsBusy => trashPool is not null;

    /// <summary>Only the waste plant has one.</summary>
    private Spline? Track => zhuazhuajiPoint is null
        ? null
        : (FactoryManager.Instance.GetFactory(zhuazhuajiPoint.FactoryType) as WasteRecyclingFactory)
            ?.Configuration.TrashPoolTrack;

    public void Init(List<TrashPool> trashPools) => this.trashPools = trashPools;

    public void UpdateConfig(ZhuazhuajiConfig config)
    {
        this.config = config;
        UpdateSpeed();
    }

    public void SetZhuazhuajiPoint(ZhuazhuajiPoint point)
    {
        zhuazhuajiPoint = point;
        UpdateSpeed();
        if (Track is { } track)
            Transform.LookAt(track.PointAt(1f));
    }

    public void UpdateSpeed()
    {
        if (zhuazhuajiPoint is not null && config is not null)
            tractor.UpdateSpeed(config.speed * (1f + FactoryManager.Instance.GetAreaSpeed(zhuazhuajiPoint.Id)));
    }

    public int GetCurrentPoolIdx() => trashPool is null ? 0 : Math.Max(trashPools.IndexOf(trashPool), 0);

    /// <summary>Chooses a pit that holds trash and whose machine can take it. The first pit is tried last.</summary>
    public bool CheckTrashPools()
    {
        int current = GetCurrentPoolIdx();
        for (int i = 1; i <= trashPools.Count; i++)
        {
            TrashPool pit = trashPools[(current + i) % trashPools.Count];
            if (!pit.IsEmpty() && pit.NextMachine is { IsBlocked: false, IsEndurance: false })
            {
                trashPool = pit;
                return true;
            }
        }

        return false;
    }

    protected override void OnCreated()
    {
        animatorHelper.SetAnimator(GetInChildren<Animator>());
        animatorHelper.onAnimationEvent += OnAnimationEvent;
    }

    protected override void Update() => UpdateSpeed();
}
