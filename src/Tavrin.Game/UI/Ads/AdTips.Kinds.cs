namespace Tavrin.Game;

// The kinds of bubble, each with the moment at which its offer is worth making.
public sealed partial class AdTips
{
    /// <summary>Gold for a video.</summary>
    public sealed class MoneyInfo : Info
    {
        public override string type => "money";

        public override void OnClick() => base.OnClick();
    }

    /// <summary>Diamonds for a video.</summary>
    public sealed class DiamondInfo : Info
    {
        public override string type => "diamond";

        public override void OnClick() => base.OnClick();
    }

    /// <summary>A sale order for a video, once the town has room for one.</summary>
    public sealed class OrderInfo : Info
    {
        private const int FirstLevel = 4;
        private const int MostOpenOrders = 1;

        public override string type => "order";

        public override bool Can() =>
            base.Can()
            && GameData.Instance.level >= FirstLevel
            && GameData.Instance.GetOrdersNum() <= MostOpenOrders
            && CommunityManager.Instance.communityObjects.Any(static area => area.unlock && area.orderID == 0);
    }

    /// <summary>A load of garbage for a video, while a pit stands empty.</summary>
    public sealed class GarbageInfo : Info
    {
        public override string type => "garbage";

        public override bool Can() => base.Can() && Plant?.IsTrashPoolHasClear() == true;
    }

    /// <summary>A faster plant for a video, while it has garbage to work and no speed-up runs.</summary>
    public sealed class SpeedUpInfo : Info
    {
        public override string type => "speedup";

        public override bool Can() =>
            base.Can() && FactoryManager.Instance.GetAdAreaSpeedTime() <= 0 && Plant?.IsTrashPoolAllClear() == false;
    }

    private static WasteRecyclingFactory? Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>();
}
