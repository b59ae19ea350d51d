namespace Tavrin.Engine;

/// <summary>A host's source of real time.</summary>
public interface IClock
{
    /// <summary>The device's calendar time, which the player can set back or forth.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since an arbitrary moment. It never runs backwards and it counts the computer's sleep.</summary>
    TimeSpan Monotonic { get; }

    /// <summary>Called at the start of every step, for clocks that follow the game instead of the wall.</summary>
    void Stepped()
    {
    }
}
