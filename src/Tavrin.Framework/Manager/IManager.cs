namespace Tavrin.Framework;

/// <summary>A long-lived service that <see cref="Managers"/> updates every step and tears down at the end.</summary>
public interface IManager
{
    void OnInit();

    void OnUpdate();

    void OnDestoy();
}
