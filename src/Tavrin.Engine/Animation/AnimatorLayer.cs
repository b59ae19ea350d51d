namespace Tavrin.Engine;

/// <summary>A state machine of clips. It starts in the state that was added first.</summary>
public sealed class AnimatorLayer(float fade)
{
    private readonly List<AnimatorState> states = [];

    public float Fade => fade;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Its transitions lead out of every state, and are tried before the state's own.</summary>
    public AnimatorState AnyState { get; } = new("Any", null);

    /// <summary>Adds a state; one without a clip shows the rest pose.</summary>
    public AnimatorState Add(string name, AnimationClip? clip = null)
    {
        states.Add(new AnimatorState(name, clip));
        return states[^1];
    }

    public AnimatorState Add(AnimationClip clip) => Add(clip.Name, clip);
}
