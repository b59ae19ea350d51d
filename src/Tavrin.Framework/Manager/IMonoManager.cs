namespace Tavrin.Framework;

/// <summary>A manager that lives in a scene, and so can exist before it is initialised.</summary>
public interface IMonoManager : IManager
{
    bool isInit { get; }
}
