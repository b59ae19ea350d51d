/*
 * Numbers the captions in three groups: 27000 and 27001 for the town screen, 27010 to 27016 for
 * sale orders and 27020 to 27026 for collections.
 */
namespace Tavrin.Content;

// The screen over the town, sale orders and collection tasks.
public static partial class Text
{
    public const int BackToPlant = 27000;
    public const int TownSatisfaction = 27001;
    public const int SaleOrderTitle = 27010;
    public const int SaleOrderWants = 27011;
    public const int SaleOrderPays = 27012;
    public const int SaleOrderExperience = 27013;
    public const int SaleOrderSell = 27014;
    public const int SaleOrderDecline = 27015;
    public const int SaleOrderWorkers = 27016;
    /// <summary>
    /// The collections start at a fresh ten, so 27017 to 27019 belong to no caption in these
    /// groups.
    /// </summary>
    public const int CollectionWaiting = 27020;
    public const int CollectionRoom = 27021;
    public const int CollectionTruckLevel = 27022;
    public const int CollectionFacilities = 27023;
    public const int CollectionSend = 27024;
    public const int CollectionReadyIn = 27025;
    public const int CollectionUnderWay = 27026;
}
