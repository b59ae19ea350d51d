namespace Tavrin.Game;

/// <summary>Furniture that workers use.</summary>
public sealed class WorkerSpace : FactoryFacility
{
    public Interaction interaction;

    /// <summary>The places where a worker stands or sits.</summary>
    public Transform[] rolePoint = [];

    public Interaction Interaction => interaction;

    public Transform[] RolePoint => rolePoint;

    public Transform GetRandomPos() => rolePoint[Rng.Range(0, rolePoint.Length)];
}
