namespace Tavrin.Engine;

/// <summary>A condition of an animator's transition.</summary>
public readonly record struct When(string? Parameter, float Value, bool IsTrigger = false)
{
    /// <summary>The state's clip has played through at least once.</summary>
    public static When Ended => default;

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Trigger(string name) => new(name, 1f, IsTrigger: true);

    public static When True(string name) => new(name, 1f);

    public static When False(string name) => new(name, 0f);

    public static When Is(string name, int value) => new(name, value);
}
