namespace Tavrin.Game;

/// <summary>The community areas, locked ones too, whose task waits for a truck.</summary>
public sealed class CommunityTipHotDot : HotDotBase
{
    protected override int Count() => CommunityManager.Instance.communityObjects
        .Count(area => area.taskID > 0 && area.taskTruckID == 0 && area.GetTaskCD() == 0);
}
