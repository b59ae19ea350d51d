/*
 * Picks the legs that a vehicle queues in order; a type without legs queues nothing.
 */
namespace Tavrin.Game;

/// <summary>The kinds of route in the table of <see cref="FactoryManager"/>.</summary>
public enum NavgationType
{
    None = 0,
    ToFactory = 1,
    ToWeighbridge = 2,
    ToUnloadArea = 3,
    ToTruckParking = 4,
    ToCommunity = 5,
    LeaveFactory = 6,
    ToStackingArea = 7,
    TransferToLandfill = 8,
    TransferLandfillToStart = 9,
    TransferLandfillToGarage = 10,
    TransferToIncinerator = 11,
    TransferIncineratorToGarage = 12,
    /// <summary>
    /// Used both to the pit and back home: the bay held when it is queued decides where the last
    /// leg ends.
    /// </summary>
    TrashTruckInnerRoad = 13,
    DozerToLandfill = 14,
    DozerLeaveLandfill = 15,
    GoodsTruckToPaperFactory = 16,
    GoodsTruckPaperToWasteFactory = 17,
    GoodsTruckToPlasticFactory = 18,
    GoodsTruckPlasticToWasteFactory = 19,
}
