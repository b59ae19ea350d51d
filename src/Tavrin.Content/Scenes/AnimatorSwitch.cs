namespace Tavrin.Content;

/// <summary>Holds a bool of its object's animator set, for a model that moves without any rule to drive it.</summary>
public sealed class AnimatorSwitch : Component
{
    public string Parameter { get; set; } = "";

    protected override void OnEnabled() => Object.Require<Animator>().SetBool(Parameter, true);
}
