namespace Tavrin.Game;

/// <summary>A hired worker, or one who operates a facility.</summary>
public sealed class Worker : WalkingRole
{
    public float pathUpdateInterval = 0.1f;
    public Transform? restPoint;

    private float walkSpeed;

    [field: Transient]
    public bool isWork { get; set; }

    public int id { get; private set; }

    /// <summary>0 for a facility's staff, whom nobody hires.</summary>
    public int level { get; private set; }

    public WorkerResConfig workerResConfig { get; private set; } = null!;

    /// <summary>The point reserved for the next rest; none when none was free.</summary>
    [field: Transient]
    public Transform? playPos { get; set; }

    /// <summary>The first row serves at level 0 too.</summary>
    public WorkerLevelConfig levelConfig => workerResConfig.levels[Math.Max(level, 1) - 1];

    public int walkLayer => agent.AreaMask;

    private protected override float StillSpeedSquared => 0.01f;

    public void Init(WorkerResConfig config)
    {
        (workerResConfig, id) = (config, config.id);
        Refresh();
        Transform.Position = new Vector3(config.workerLocation);
        agent.Enabled = true;
    }

    public void Refresh() => level = GameData.Instance.GetWorkerLevel(id);

    public override void StopMove()
    {
        if (!isMoving)
            return;

        base.StopMove();
        agent.Enabled = false;
    }

    public WorkerSpace? GetWorkPos() =>
        FacilityInstanceManager.Instance.GetFactoryFacility(workerResConfig.workerPosition) as WorkerSpace;

    /// <summary>Somewhere to stroll to in the area where it works.</summary>
    public Vector3 GetRandomWalkPos() =>
        FacilityInstanceManager.Instance.GetFactoryArea(workerResConfig.workerArea)!.GetRandomWalkPos(walkLayer);

    public void StandAt(Transform point) => Transform.SetPositionAndRotation(point.Position, point.Rotation);

    public void OnClick() => UIManager.Instance.Show<WorkerPreviewPanel>(
        UILayer.Panel, useMask: false, useInstance: true, exclusive: false, new object[] { id, Transform });

    /// <summary>Gives it another behaviour than its template's.</summary>
    public void LoadAndAssignFSM(string path)
    {
        GraphOwner owner = Get<GraphOwner>() ?? Object.Add<GraphOwner>();
        owner.Graph = Resources.Load<Graph>(path);
        owner.StartGraph();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        walkSpeed = agent.Speed;
    }

    protected override void Update()
    {
        base.Update();
        agent.Speed = walkSpeed;
    }
}
