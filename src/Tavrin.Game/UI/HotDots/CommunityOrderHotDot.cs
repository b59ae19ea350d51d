namespace Tavrin.Game;

/// <summary>The unlocked community areas that a truck could be sent to.</summary>
public sealed class CommunityOrderHotDot : HotDotBase
{
    protected override int Count() => CommunityManager.Instance.communityObjects
        .Count(area => area.unlock && area.orderTruckID == 0 && area.orderWaitNotifyTruckID == 0);
}
