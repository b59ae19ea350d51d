namespace Tavrin.Game;

/// <summary>Placed on <see cref="IRun.Run"/>: a lower priority starts earlier. Without it the priority is 0.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunSortAttribute(int priority) : Attribute
{
    public int priority { get; set; } = priority;
}
