namespace Tavrin.Game;

/// <summary>A break near some furniture of the worker's rest zones, whether they are open or not.</summary>
public sealed class WorkerIdle : WorkerBreak
{
    private const float Scatter = 1f;

    private readonly List<FactoryFacility> candidates = [];
    private readonly List<FactoryFacility> inArea = [];

    /// <summary>Without any furniture, the worker stays where it is.</summary>
    public Vector3 RandomPos()
    {
        candidates.Clear();
        foreach (int areaId in agent.workerResConfig.restZone)
        {
            FacilityInstanceManager.Instance.GetFactoryFacilitysByArea(areaId, inArea);
            foreach (FactoryFacility facility in inArea)
            {
                if (facility.IsAlive())
                    candidates.Add(facility);
                else
                    Log.Error($"{areaId} :空设备");
            }
        }

        if (candidates.ElementAtOrDefault(Rng.Range(0, candidates.Count)) is not WorkerSpace space)
            return agent.Transform.Position;

        return space.GetRandomPos().Position + new Vector3(Rng.Range(-Scatter, Scatter), 0f, Rng.Range(-Scatter, Scatter));
    }

    private protected override Vector3 Target() => RandomPos();
}
