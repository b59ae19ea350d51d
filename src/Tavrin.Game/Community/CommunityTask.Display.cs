/*
 * Shows a task in one of three states: counting down, waiting for a truck, or posted. Refresh
 * picks the state and, for a posted truck, also works out postWaitTime, on which
 * GetPostResidueTime and MoveFlag depend. OnUpdate calls ShowWait, and then MoveFlag while trip
 * time is left.
 */
namespace Tavrin.Game;

// The task on the town's map: its countdown, and a flag that goes out and back along a line while a truck is posted.
public sealed partial class CommunityTask
{
    /// <summary>The distance that a truck drives for each unit of the map.</summary>
    public const float SACLE = 10f;

    public SceneObject m_taskNode = null!;
    public SceneObject m_taskPostingNode = null!;
    public SceneObject m_taskWaitPostNode = null!;
    public SceneObject m_taskWaitNode = null!;
    public Label m_taskWaitInfo = null!;
    public Slider m_taskWaitSlider = null!;
    public LineRenderer m_line = null!;
    public Transform m_lineBegin = null!;
    public Transform m_lineEnd = null!;
    public Transform m_progressFlag = null!;

    private int lastTime = -1;

    public void Refresh()
    {
        bool available = GetTaskCD() <= 0;
        bool posted = available && truckID > 0;
        m_taskNode.Active = taskID > 0;
        m_taskWaitNode.Active = !available;
        m_taskWaitPostNode.Active = available && !posted;
        m_taskPostingNode.Active = m_line.Object.Active = m_lineEnd.Object.Active = posted;
        if (!posted)
            return;

        m_lineBegin.Position = CommunityManager.Instance.GetAndShowBegin();
        m_line.SetPoints([m_lineBegin.Position, m_lineEnd.Position]);
        float distance = (m_lineEnd.Position - m_lineBegin.Position).XY().Length();
        postWaitTime = Town.Plant.GetTruckConfig(truckID) is { speed: > 0f } truck ? (int)(distance * SACLE / truck.speed) : 0;
    }

    private void ShowWait()
    {
        if (GetTaskCD() == lastTime)
            return;

        lastTime = GetTaskCD();
        Town.ShowCountdown(m_taskWaitInfo, m_taskWaitSlider, lastTime, taskWaitTime);
        if (lastTime == 0)
            Refresh();
    }

    private void MoveFlag()
    {
        // The flag turns back halfway through the trip: when that takes 40 seconds, it is halfway
        // out at 10, at the far end at 20 and halfway back at 30.
        float part = MathX.Clamp01((Now - postTime) / postWaitTime % 1f);
        m_progressFlag.Position = Vector3.Lerp(m_lineBegin.Position, m_lineEnd.Position, 1f - 2f * MathF.Abs(part - 0.5f));
    }
}
