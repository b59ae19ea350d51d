namespace Tavrin.Framework;

/// <summary>A service that the registry drives once a step and tears down at the end.</summary>
public interface IManager
{
    void OnInit();

    void OnUpdate();

    void OnDestoy();
}
