namespace Tavrin.Game;

/// <summary>Tells of a machine that has broken down, and takes the camera there.</summary>
public sealed class MachineTips : Component
{
    public SceneObject showNode = null!;

    private Transform? focus;

    public void OnTips()
    {
        if (focus is not null)
            CameraController.Instance.LookAt(focus.Position);
    }

    protected override void Update()
    {
        focus = FactoryManager.Instance.TryGetErrorMachine(out ConveyorMachinePlaceholder? machine)
            ? machine.Transform
            : null;
        showNode.Active = focus is not null;
    }
}
