namespace Tavrin.Content;

/// <summary>Lifts a walker's figure in a leap where the way leads over a belt. The floor itself is flat.</summary>
public sealed class BeltVault : Component
{
    private const float Height = 1.3f;

    public NavAgent agent = null!;
    public Transform figure = null!;

    private float lift;

    protected override void LateUpdate()
    {
        if (lift == 0f && !agent.HasPath)
            return;

        float wanted = Height * BeltCrossing.LiftAt(Transform.Position.XZ());
        if (wanted != lift)
            figure.LocalPosition = Axis.Y * (lift = wanted);
    }
}
