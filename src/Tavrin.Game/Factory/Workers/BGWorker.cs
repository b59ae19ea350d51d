namespace Tavrin.Game;

/// <summary>A background character who strolls about an area.</summary>
public sealed class BGWorker : WalkingRole
{
    public const string IdleState = "idle";

    public FactoryArea? area { get; private set; }

    private protected override float StillSpeedSquared => 0.05f;

    public void Init(FactoryArea home) => area = home;

    public Vector3 GetRandomPositionWithArea() => area!.GetRandomWalkPos();
}
