namespace Tavrin.Game;

/// <summary>Tries out a navigation mesh by hand: the agent goes to whatever is clicked.</summary>
public sealed class ForkliftTestController : Component
{
    private const float SnapDistance = 1f;

    public CarMovement[] carMovements = [];
    public NavAgent agent = null!;
    public List<Vector3> pathCorners = [];

    protected override void OnStarted()
    {
        if (Navigation.Sample(agent.Transform.Position, out Vector3 onMesh, SnapDistance))
            agent.Transform.Position = onMesh;
    }

    protected override void Update()
    {
        if (!Pointer.WentDown() || Camera.Main is not { } camera)
            return;

        if (Physics.Raycast(camera.ScreenToRay(Pointer.Position), out RayHit hit, float.MaxValue, LayerMask.All))
            StartRoutine(XXX(hit.Point));
    }

    /// <summary>Sends the agent off. A path is ready as soon as it is asked for, so there is nothing to wait for.</summary>
    private IEnumerator XXX(Vector3 point)
    {
        agent.Enabled = true;
        agent.SetDestination(point);
        yield break;
    }
}
