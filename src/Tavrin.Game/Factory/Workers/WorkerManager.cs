namespace Tavrin.Game;

/// <summary>Places the hired workers and the facilities' staff.</summary>
public sealed class WorkerManager : MonoManager<WorkerManager>
{
    public void UpdateWorkers()
    {
    }
}
