namespace Tavrin.Game;

/// <summary>Swaps what a sensor sees for a copy in the emitter's cache, and puts the oldest copy on the belt.</summary>
public sealed class EmitterSpawnObject : ActionTask<Emitter>
{
    public Parameter<RaySensor> sensor = new();

    protected override void OnExecute()
    {
        if (sensor.Value?.HitCollider is { IsDestroyed: false, Transform.Parent: { } item } seen)
        {
            agent.Enqueue(item.Object.Clone());
            seen.Object.Destroy();
            agent.Dequeue();
        }

        EndAction();
    }
}
