namespace Tavrin.Content;

/// <summary>Keeps its rig's drag at the pace of the finger, however many pixels the window has.</summary>
public sealed class DragPace : Component
{
    private VirtualCamera? rig;

    protected override void Update()
    {
        rig ??= Object.Require<VirtualCamera>();
        rig.scrollRate = 2f * rig.designSize / Screen.Height;
    }
}
