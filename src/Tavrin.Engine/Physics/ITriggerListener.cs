namespace Tavrin.Engine;

/// <summary>A component that hears what happens in a trigger on its own object. Every enter has its exit.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Every step between the enter and the exit.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when the other was disabled or destroyed, or the trigger was switched off.</summary>
    void OnTriggerExit(Collider other);
}
