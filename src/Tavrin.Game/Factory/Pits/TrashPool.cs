namespace Tavrin.Game;

/// <summary>A pit: trucks tip batches into it, and the claw takes grabs out of the newest.</summary>
public sealed class TrashPool : TippingPit
{
    public ConveyorMachinePlaceholder nextMachine = null!;
    public Transform? zhuaPoint;

    private TrashPoolData poolData;

    /// <summary>The machine that the claw feeds from this pit.</summary>
    public ConveyorMachinePlaceholder NextMachine => nextMachine;

    public Garage Garage => garage;

    /// <summary>Where the claw grabs.</summary>
    public Vector3 ZhuaPoint => (zhuaPoint ?? Transform).Position;

    public override int Current => poolData.current;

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

    /// <summary>One grab of at most this weight; an empty pit gives the empty batch and stays as it was.</summary>
    public TrashData TakeTrash(int capacity)
    {
        TrashData grab = poolData.TakeTrash(capacity);
        UpdateTrashHeight();
        return grab;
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
