namespace Tavrin.Game;

/// <summary>The parts of a weighbridge's model that its facility works with.</summary>
public sealed class WeighbridgeConfiguration : Component
{
    public TextRenderer textMesh = null!;
    public Animator animator = null!;
    public AnimatorEventListener animatorEventListener = null!;

    public TextRenderer TextMesh => textMesh;

    public Animator Animator => animator;

    public AnimatorEventListener AnimatorEventListener => animatorEventListener;
}
