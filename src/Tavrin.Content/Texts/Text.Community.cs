/*
 * Numbers the town's captions in two runs, 26000 to 26011 for the districts and 26020 to 26031 for
 * the truck runs. All parts of Text form one class, so the compiler rejects a repeated name, but
 * it accepts a repeated number.
 */
namespace Tavrin.Content;

public static partial class Text
{
    public const int DistrictUnlock = 26000;
    public const int DistrictUpgrade = 26001;
    public const int DistrictSell = 26002;
    public const int DistrictTopLevel = 26003;
    public const int DistrictGarbage = 26004;
    public const int DistrictRunTime = 26005;
    public const int DistrictOrderChance = 26006;
    public const int DistrictsTitle = 26007;
    public const int DistrictDetails = 26008;
    public const int DistrictGiftTitle = 26009;
    public const int DistrictGiftThanks = 26010;
    public const int DistrictGiftCollect = 26011;

    /// <summary>
    /// This run starts at a fresh ten, so 26012 to 26019 belong to no caption in either run.
    /// </summary>
    public const int RunChooseTruck = 26020;
    public const int RunInvitation = 26021;
    public const int RunChangeTruck = 26022;
    public const int RunTruckLoad = 26023;
    public const int RunTruckRate = 26024;
    public const int RunStart = 26025;
    public const int RunFinish = 26026;
    public const int RunReturning = 26027;
    public const int RunReturningHint = 26028;
    public const int RunTruckFree = 26029;
    public const int RunTruckBusy = 26030;
    public const int RunNoTrucks = 26031;
}
