namespace Tavrin.Game;

/// <summary>A pit: trucks tip batches into it, and the claw takes grabs out of the newest.</summary>
public sealed class TrashPool : FactoryFacility, IHoldsWeight
{
    public ConveyorMachinePlaceholder nextMachine = null!;
    public Slider3D slider = null!;
    public Garage garage = null!;
    public Transform? zhuaPoint;

    private TrashPoolData poolData;

    /// <summary>The machine that the claw feeds from this pit.</summary>
    public ConveyorMachinePlaceholder NextMachine => nextMachine;

    /// <summary>The bay that trucks tip from.</summary>
    public Garage Garage => garage;

    /// <summary>Where the claw grabs.</summary>
    public Vector3 ZhuaPoint => (zhuaPoint ?? Transform).Position;

    /// <summary>0 while the pit is locked.</summary>
    public int Capacity { get; private set; }

    public int Current => poolData.current;

    public bool IsEmpty() => Current <= 0;

    public int GetRemaingSpace() => Math.Max(0, Capacity - Current);

    /// <summary>The caller has made sure that there is room.</summary>
    public void AddTrash(TrashData trashData)
    {
        poolData.AddTrash(trashData);
        UpdateTrashHeight();
    }

    public void AddTrashs(IEnumerable<TrashData> trashDatas)
    {
        foreach (TrashData batch in trashDatas)
            AddTrash(batch);
    }

    /// <summary>One grab of at most this weight, from a pit that is not empty.</summary>
    public TrashData TakeTrash(int capacity)
    {
        TrashData grab = poolData.TakeTrash(capacity);
        UpdateTrashHeight();
        return grab;
    }

    public void UpdateTrashHeight() => slider.SetSliderValue(Capacity > 0 ? (float)Current / Capacity : 0f, force: false);

    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        if (data is null)
            Capacity = 0;
        else if (GetFacilityLevelConfig() is { attID: > 0 } row)
            Capacity = GameDataHelp.Instance.GetTippingFloorConfigById(row.attID)?.load ?? Capacity;
        UpdateTrashHeight();
    }

    public override void OnStart()
    {
        base.OnStart();
        poolData = new TrashPoolData(Id, GameData.Instance.GetTrashPoolData(Id).trashes ?? []);
        poolData.CalculateCurrent();
    }

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        GameData.Instance.AddOrReplaceTrashPoolData(poolData);
    }
}
