/*
 * Gives the numbers that a mission row's type is cast to, so renumbering a member would change the
 * kind of existing rows.
 */
namespace Tavrin.Game;

/// <summary>The kinds of mission.</summary>
public enum TaskType
{
    None = 0,
    UnlockArea = 1,
    UnlockFacility = 2,
    UnlockCommunityArea = 3,
    UpgradeAreaToLv = 4,
    UpgradeFacilityToLv = 5,
    UnlockWorker = 6,
    UpgradeWorkerToLv = 7,
    Lab = 8,
    OpenBox = 9,
    FinishRecycle = 10,
    SaleGoods = 11,
    RedeemRefine = 12,
    OrderFinish = 13,
    LandfillTakeOut = 14,
    GetLevelReward = 15,
    UnlockFactory = 16,
}
