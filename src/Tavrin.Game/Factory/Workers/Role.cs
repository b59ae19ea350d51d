namespace Tavrin.Game;

/// <summary>A pooled character.</summary>
public class Role : Component
{
    public Animator animator = null!;

    public AnimatorHelper AnimatorHelper { get; } = new();

    /// <summary>Makes it ready for its next use.</summary>
    public virtual void ResetObject() => animator.Rebind();

    protected override void OnCreated() => AnimatorHelper.SetAnimator(animator);
}
