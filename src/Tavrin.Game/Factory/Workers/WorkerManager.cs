namespace Tavrin.Game;

/// <summary>Places the hired workers and the facilities' staff.</summary>
public sealed class WorkerManager : MonoManager<WorkerManager>
{
    public void UpdateWorkers()
    {
    }

    /// <summary>None when that worker is already placed.</summary>
    public Worker? LoadWorker(int workerId) => null;
}
