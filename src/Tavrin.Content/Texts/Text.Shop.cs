/*
 * Numbers the captions in four groups, each from a new hundred: the shop from 21000, rewards from
 * 21100, shortages and their sources from 21200, and questions from 21300. The gaps leave a group
 * room to grow without touching the next one. The compiler accepts two names with the same number,
 * so a new key has to be checked against its group by eye.
 */
namespace Tavrin.Content;

// The shop, the reward pop-ups and the shared dialogs.
public static partial class Text
{
    public const int ShopTitle = 21000;
    public const int ShopDealsTab = 21001;
    public const int ShopPacksTab = 21002;
    public const int ShopLevelsTab = 21003;
    public const int ShopDeals = 21004;
    public const int ShopDiamonds = 21005;
    public const int ShopFree = 21006;
    public const int ShopBuy = 21007;
    public const int ShopBought = 21008;
    public const int ShopOnce = 21009;
    public const int DealVideoGold = 21010;
    public const int DealVideoDiamonds = 21011;
    public const int DealDiamonds = 21012;
    public const int DealGold = 21013;
    public const int PackHandful = 21014;
    public const int PackBag = 21015;
    public const int PackCrate = 21016;
    public const int PackTruckload = 21017;
    public const int PackStarter = 21018;
    public const int PackStarterInfo = 21019;
    public const int PackBuilder = 21020;
    public const int PackTickets = 21021;
    public const int PackTicketsInfo = 21022;
    public const int GoldOfferTitle = 21023;
    public const int GoldOfferInfo = 21024;
    /// <summary>
    /// A pack's info key is not reliably its title key plus one. That holds for PackStarter, 21018
    /// and 21019, but PackBuilder is 21020 and its info is here at 21025, while 21021 is
    /// PackTickets.
    /// </summary>
    public const int PackBuilderInfo = 21025;
    public const int ShopLevelsInfo = 21026;

    public const int RewardGot = 21100;
    public const int RewardEarned = 21101;
    public const int RewardBuilt = 21102;
    public const int RewardCollect = 21103;

    public const int ShortageTitle = 21200;
    public const int ShortageInfo = 21201;
    public const int SourceGo = 21202;
    public const int SourceShopInfo = 21203;
    public const int SourceTrade = 21204;
    public const int SourceTradeInfo = 21205;
    public const int SourceLab = 21206;
    public const int SourceLabInfo = 21207;
    public const int SourceGame = 21208;
    public const int SourceGameInfo = 21209;

    public const int QuestionTitle = 21300;
    public const int QuestionLeaveGame = 21301;
    public const int AnswerYes = 21302;
    public const int AnswerNo = 21303;
}
