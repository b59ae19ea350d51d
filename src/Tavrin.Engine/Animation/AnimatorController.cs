namespace Tavrin.Engine;

/// <summary>
/// The states of an <see cref="Animator"/>, in layers that play side by side and should move different nodes.
/// Parameters need no declaration: one that was never set is false or 0.
/// </summary>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorLayer> layers = [];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public IEnumerable<AnimatorState> States => layers.SelectMany(layer => layer.States);

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip).OfType<AnimationClip>().Distinct();

    /// <summary>The names that some transition or state reads.</summary>
    public IEnumerable<string> Parameters => States
        .Concat(layers.Select(layer => layer.AnyState))
        .SelectMany(state => state.Transitions.SelectMany(way => way.Conditions).Select(when => when.Parameter).Append(state.PlaysWhile))
        .OfType<string>()
        .Distinct();

    /// <summary>Plain clips, played by name. The first plays whenever the object is activated.</summary>
    public static AnimatorController Playing(params AnimationClip[] clips) => Plain(null, clips);

    /// <summary>Plain clips, none of which plays until it is asked for by name.</summary>
    public static AnimatorController Holding(params AnimationClip[] clips) => Plain("", clips);

    /// <param name="fade">Seconds over which the pose blends into a new state.</param>
    public AnimatorLayer AddLayer(float fade = 0.15f)
    {
        layers.Add(new AnimatorLayer(fade));
        return layers[^1];
    }

    private static AnimatorController Plain(string? emptyState, AnimationClip[] clips)
    {
        var controller = new AnimatorController();
        AnimatorLayer layer = controller.AddLayer(fade: 0f);
        if (emptyState is not null)
            layer.Add(emptyState);
        foreach (AnimationClip clip in clips)
            layer.Add(clip);
        return controller;
    }
}
