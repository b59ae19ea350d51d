namespace Tavrin.Game;

/// <summary>The redeem offers that the player could pay for.</summary>
public sealed class ResearchRedeemHotdot : HotDotBase
{
    internal static int CountOffers() =>
        ConfigMgr.Instance.GetAllConfig<RedeemConfig>().Count(offer => GameData.Instance.SubItemCheckNoTip(offer.needItem));

    protected override int Count() => CountOffers();
}
