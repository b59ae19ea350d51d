namespace Tavrin.Game;

/// <summary>A background character who strolls about an area.</summary>
public sealed class BGWorker : Role
{
    public FactoryArea? area { get; private set; }

    public void Init(FactoryArea home) => area = home;
}
