namespace Tavrin.Game;

/// <summary>The store at a goods factory's gate, where delivered boxes wait for the line.</summary>
public sealed class TransitWarehouse : FactoryFacility
{
    public StorageStacker stacker = null!;
    public Transform? hudPoint;

    /// <summary>The truck of a delayed delivery. It plays from the start whenever it is switched on.</summary>
    public Animator truckAnimTemplate = null!;

    /// <summary>Seconds from the start of a delayed delivery until its boxes are there.</summary>
    public float enqueDelay = 7f;

    public float animDuration = 10f;

    private readonly UObjectPool<Animator> truckAnimPool = new()
    {
        Spawned = static truck => truck.Object.Active = true,
        Recycled = static truck => truck.Object.Active = false,
    };

    // The room that is promised to delayed deliveries.
    private int cacheNum;

    public StorageStacker Stacker => stacker;

    public int MaterialID => stacker.configMaterialId;

    public Transform HudPoint => hudPoint ?? Transform;

    public bool CanEnqueue(int num) => stacker.GetRemainingSpace() >= num + cacheNum;

    /// <summary>Adds all of them at once, or none; there is never an animation.</summary>
    public void Enqueue(int num, bool hasAnim)
    {
        stacker.Enqueue(num);
        stacker.SaveCount();
    }

    /// <summary>Reserves room now and adds the boxes later. Without room it does nothing.</summary>
    public IEnumerator EnqueueObj(int num, bool hasAnim)
    {
        if (!CanEnqueue(num))
            yield break;

        cacheNum += num;
        Animator? truck = hasAnim ? truckAnimPool.Spawn() : null;
        truck?.Rebind();
        yield return Wait.Seconds(enqueDelay);

        Enqueue(num, hasAnim);
        cacheNum -= num;
        if (truck is null)
            yield break;

        yield return Wait.Seconds(animDuration - enqueDelay);
        truckAnimPool.Recycle(truck);
    }

    /// <summary>The stack has the size of the level's storage row, also while the store is locked.</summary>
    public override void UpdateData(FacilityData? data)
    {
        base.UpdateData(data);
        GameDataHelp tables = GameDataHelp.Instance;
        if (tables.GetFacilityLevelConfigById(newResId) is { } level
            && tables.GetStorageConfigById(level.attID) is { areaSize: [int x, int y, int z] })
        {
            stacker.SetStackAreaSize(x, y, z);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        truckAnimTemplate.Object.Active = false;
        truckAnimPool.CreatePool(truckAnimTemplate);
    }
}
