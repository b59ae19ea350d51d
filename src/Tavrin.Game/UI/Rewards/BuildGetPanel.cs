namespace Tavrin.Game;

/// <summary>The reward pop-up of a building that was finished for diamonds.</summary>
public sealed class BuildGetPanel : RewardPanel
{
    /// <summary>Appears with the first entry.</summary>
    public SceneObject delayNode = null!;

    public override void OnShow(object? param)
    {
        delayNode.Active = false;
        base.OnShow(param);
    }

    protected override void OnRevealBegins() => delayNode.Active = true;
}
