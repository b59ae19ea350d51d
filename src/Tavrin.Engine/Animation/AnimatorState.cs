namespace Tavrin.Engine;

/// <summary>A clip and the ways out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    public string Name => name;

    public AnimationClip? Clip => clip;

    public float Length => clip?.Length ?? 0f;

    /// <summary>A bool parameter without which the clip stands still where it is, as a drum does.</summary>
    public string? PlaysWhile { get; set; }

    /// <summary>Makers of this state's behaviours; every animator gets instances of its own.</summary>
    public List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal List<(AnimatorState Target, When[] Conditions)> Transitions { get; } = [];

    /// <summary>Adds a transition, taken in the first step in which all its conditions hold.</summary>
    public AnimatorState To(AnimatorState target, params When[] conditions)
    {
        Transitions.Add((target, conditions));
        return this;
    }
}
