namespace Tavrin.Game;

/// <summary>A short queue of objects that wait to be put on a belt.</summary>
public class Emitter : Component
{
    public RaySensor? sensor;

    /// <summary>Where objects enter the belt; the emitter's own place when unset.</summary>
    public Transform? outPort;

    public ConveyorBelt conveyorBelt = null!;
    public int cacheMax = 3;

    private readonly Queue<SceneObject> cacheQueue = new();

    public RaySensor? Sensor => sensor;

    public ConveyorBelt ConveyorBelt => conveyorBelt;

    public bool CacheIsFull() => cacheQueue.Count >= cacheMax;

    public bool CacheIsEmpty() => cacheQueue.Count <= 0;

    public bool Enqueue(SceneObject obj)
    {
        if (CacheIsFull())
            return false;

        cacheQueue.Enqueue(obj);
        return true;
    }

    /// <summary>Puts the oldest object on the belt.</summary>
    public void Dequeue()
    {
        if (!cacheQueue.TryDequeue(out SceneObject? obj))
            return;

        obj.Transform.Position = (outPort ?? Transform).Position;
        obj.Active = true;
        conveyorBelt.AddItem(obj, reset: false);
    }
}
