namespace Tavrin.Game;

/// <summary>A machine, pit, parking space or piece of furniture: a thing with a level, and the model to match.</summary>
public partial class FactoryFacility : Component
{
    public FactoryType factoryType;
    public FactoryAreaType areaType;
    public FactoryFacilityType facilityType;
    public FactoryFacilityNumber facilityNumber;
    public Transform? lookAtTransform;

    /// <summary>Where the worker who operates it stands.</summary>
    public Transform? workerPos;

    protected int id;
    protected bool isUnlock;
    protected FacilityData? facilityData;
    protected Collider? col;
    protected bool isStart;

    private Worker? worker;

    public int Id => id;

    public FactoryType FactoryType => factoryType;

    public FactoryAreaType AreaType => areaType;

    public FactoryFacilityType FacilityType => facilityType;

    public FactoryFacilityNumber FacilityNumber => facilityNumber;

    public bool IsUnlock => isUnlock;

    /// <summary>None while it is locked.</summary>
    public FacilityData? FacilityData => facilityData;

    /// <summary>Where its construction HUD stands.</summary>
    public Transform ModelNode => Transform;

    private FacilityConfig? Config => GameDataHelp.Instance.GetFacilityConfigById(id);

    public void UpdateId() => id = Factory.CalculateId(factoryType, areaType, facilityType, facilityNumber);

    /// <summary>The row of its level; none while it is locked.</summary>
    public FacilityLevelConfig? GetFacilityLevelConfig() => facilityData?.Config?.GetLevelConfig(facilityData.Level);

    public virtual void OnClick()
    {
        if (isUnlock)
            SitePanels.ShowArea(id);
        else if (Config is { unlock_phase.Length: > 0 })
            SitePanels.ShowBuild(id);
        else
            SitePanels.ShowArea(Factory.GetAreaIdByFacility(id));
    }

    public virtual bool IsWork() => false;

    public virtual Transform GetLookAt() => lookAtTransform ?? Transform;

    /// <summary>Takes its level record, or none for locked. The model follows in the next update.</summary>
    public virtual void UpdateData(FacilityData? data)
    {
        facilityData = data;
        isUnlock = data is not null;
        col?.Enabled = isUnlock;
        if (data is not null)
        {
            newResId = data.UID;
            PlaceWorker(data.Config?.worker ?? 0);
        }
        else if (Config is { levels: [] })
        {
            Log.Error($"levels error: {id}");
        }
        else
        {
            newResId = Config?.levels[0].id ?? 0;
        }
    }

    /// <summary>Called by the registry, before the first level record arrives.</summary>
    public virtual void OnStart()
    {
        isStart = true;
        UpdateBuildingModel();
    }

    /// <summary>Every step from <see cref="OnStart"/> on.</summary>
    protected virtual void OnUpdate(float dt)
    {
        if (currentResId != newResId)
            UpdateAppearance();
    }

    protected override void OnCreated()
    {
        UpdateId();
        col = Get<Collider>();
    }

    protected override void OnEnabled() => Hub.Add(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);

    protected override void OnDisabled() => Hub.Remove(MsgType.BuildingPhaseChange, OnBuildingPhaseChange);

    protected override void Update()
    {
        if (isStart)
            OnUpdate(Time.Delta);
    }

    private void PlaceWorker(int workerId)
    {
        if (workerId <= 0 || worker is not null || workerPos is null)
            return;

        worker = WorkerManager.Instance.LoadWorker(workerId);
        worker?.Transform.SetPositionAndRotation(workerPos.Position, workerPos.Rotation);
    }
}
