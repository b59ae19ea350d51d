/*
 * Checks how the game takes the platform's answers on login, rewarded videos, purchases, open
 * orders and cloud saves. The game starts in the main scene with a scripted SDK as its bridge. A
 * test calls a service, sends the platform's answer with Reply and steps the game, since answers
 * reach game code on a step and not inside Reply. Results are gathered in heard by Hear, and
 * AssertHeardNextStep checks their timing and empties the list for the next round.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class PlatformAnswerTests : IDisposable
{
    private const int Handful = 1;
    /// <summary>
    /// A pack whose product is missing from the list that OpenStore replies with, so it has no
    /// price and cannot be bought.
    /// </summary>
    private const int Unlisted = 2;
    private const int StarterPack = 6;
    private const string HandfulProduct = "tavrin.diamonds.60";

    private readonly ScriptedSdk sdk = new();
    private readonly List<bool> heard = [];
    private readonly Driver game;

    public PlatformAnswerTests()
    {
        game = new Driver(GameContent.CreateSetup() with { Bridge = sdk }, firstScene: "Main");
        game.Step(2);
    }

    private static GameData Data => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedLoginAndItsRetryAreEachHeardOnce()
    {
        game.ExpectError("Login failed! :offline");
        Routine login = Routine.Start(SDK.Instance.Login(Hear));
        game.Step(3);
        // The routine stays open until the platform answers, however many steps pass.
        Assert.False(login.IsDone);
        sdk.Reply("login", "onFailed", "offline");
        AssertHeardNextStep(false);
        Assert.True(login.IsDone);
        Assert.Equal("", SDK.Instance.GetUUID());

        Routine.Start(SDK.Instance.Login(Hear));
        sdk.Reply("login", "onSuccess", ScriptedSdk.Account("u1"));
        // The platform may answer twice; the second answer must not reach the callback.
        sdk.Reply("login", "onSuccess", ScriptedSdk.Account("u1"));
        AssertHeardNextStep(true);
        Assert.Equal("u1", SDK.Instance.GetUUID());
    }

    [Theory]
    [InlineData("onAdHidden", true, true)]
    [InlineData("onAdHidden", false, false)]
    [InlineData("onAdDisplayFailed", "broken", false)]
    public void AVideosEndIsHeardOnceAndTheNextIsRequested(string answer, object detail, bool rewarded)
    {
        // Set for all three cases, though only the failed display passes on the detail "broken".
        game.ExpectError("Rewarded Ad display failed : broken");
        StartAds();
        Assert.True(AD.Instance.ShowVideo2("gift", Hear));
        // One video is already showing, so a second is refused until the first has ended.
        Assert.False(AD.Instance.ShowVideo2("gift", Hear));

        sdk.Reply("showRewardedAd", answer, detail);
        sdk.Reply("showRewardedAd", answer, detail);
        AssertHeardNextStep(rewarded);
        // One request came with the start of the ads, the other after the video's end, so that the
        // next is ready to show.
        Assert.Equal(2, sdk.Calls("getRewardedAd").Length);
        Assert.True(AD.Instance.ShowVideo2("gift", Hear));
    }

    [Fact]
    public void AnUnavailableVideoIsRefusedAtOnceAndCanBeTriedAgain()
    {
        // The ads are not initialized yet, so there is no video to show.
        Assert.False(AD.Instance.ShowVideo2("gift", Hear));
        StartAds();
        sdk.HasVideo = false;
        Assert.False(AD.Instance.ShowVideo2("gift", Hear));
        // With no results given, this checks that the refusals above stayed silent: the return
        // value alone tells the caller.
        AssertHeardNextStep();

        sdk.HasVideo = true;
        Assert.True(AD.Instance.ShowVideo2("gift", Hear));
        Assert.Single(sdk.Calls("getRewardedAd"));
    }

    [Fact]
    public void APurchaseIsGrantedAndSavedThenHeardThenAnnounced()
    {
        OpenStore();
        int before = Data.diamond;
        List<string> seen = [];
        Hub.Add(MsgType.Pay, (_, args) => seen.Add($"pack {args[0]}"));
        PayHelp.Instance.Pay(Handful, paid =>
        {
            Hear(paid);
            // Read inside the callback, so the text proves that the diamonds were granted and the
            // save written before the caller hears of the purchase.
            seen.Add($"{Data.diamond - before} diamonds, {Data.GetPayNum(Handful)} bought, unsaved {Data.isDirty}");
        });
        Assert.Equal([HandfulProduct, 1.5, "USD"], sdk.Calls("pay")[0][..3]);

        sdk.Reply("pay", "onQueryOrder");
        // Success is sent twice but must be granted once: 60 diamonds, 1 bought.
        sdk.Reply("pay", "onSuccess");
        sdk.Reply("pay", "onSuccess");
        AssertHeardNextStep(true);
        Assert.Equal(["60 diamonds, 1 bought, unsaved False", "pack 1"], seen);
    }

    [Theory]
    [InlineData("onCancel", "Pay cancel!")]
    [InlineData("onFailed", "Pay failed! :4  declined")]
    public void APurchaseThatFallsThroughGrantsNothing(string answer, string error)
    {
        game.ExpectError(error);
        OpenStore();
        int before = Data.diamond;
        PayHelp.Instance.Pay(Handful, Hear);
        // Both cases get the same details, but only the failure puts the code and the reason in
        // its message.
        sdk.Reply("pay", answer, 4, "declined");
        AssertHeardNextStep(false);
        Assert.Equal((before, 0), (Data.diamond, Data.GetPayNum(Handful)));
    }

    [Fact]
    public void WhatCannotBeBoughtNeverReachesTheStore()
    {
        PayHelp store = PayHelp.Instance;
        // The store has not listed its products yet, so even a pack that can normally be bought is
        // refused.
        store.Pay(Handful, Hear);
        AssertHeardNextStep(false);
        Assert.Equal("", store.GetPrice(Handful));

        OpenStore();
        Assert.Equal(("$1.50", "", ""), (store.GetPrice(Handful), store.GetPrice(Unlisted), store.GetPrice(999)));
        store.Pay(Unlisted, Hear);
        AssertHeardNextStep(false);

        Data.AddPayNum(StarterPack, 0);
        store.Pay(StarterPack, Hear);
        store.Pay(999, Hear);
        // These two refusals are heard inside Pay itself, without a step, unlike the earlier ones.
        Assert.Equal([false, false], heard);
        Assert.Empty(sdk.Calls("pay"));
    }

    [Theory]
    [InlineData(HandfulProduct, 60)]
    [InlineData("withdrawn", 0)]
    public void AnOpenOrderIsGrantedOnceWhenTheStoreHasClosedIt(string product, int diamonds)
    {
        game.ExpectError($"OnRestore :{product}");
        OpenStore();
        int before = Data.diamond;
        sdk.Reply("getUnconsumeOrderList", "onSuccess", new BridgeList(ScriptedSdk.Order(product)));
        game.Step();
        // The game asks the platform to close the order before granting anything, passing on the
        // order's own values.
        Assert.Equal(["s", product, "c"], Assert.Single(sdk.Calls("replenishOrder"))[..3]);

        sdk.Reply("replenishOrder", "onSuccess");
        sdk.Reply("replenishOrder", "onSuccess");
        // The replies alone change nothing; the diamonds come with the steps that follow, once
        // despite the two replies.
        Assert.Equal(before, Data.diamond);
        game.Step(3);
        // "withdrawn" matches no pack, so its order is closed but adds 0.
        Assert.Equal(before + diamonds, Data.diamond);

        OskellSDK.instance!.PayInit([], null);
        // Setting up payment again must not fetch the product list a second time.
        Assert.Single(sdk.Calls("pullProductInfoList"));
    }

    [Fact]
    public void TheSaveGoesToTheCloudAfterAMinute()
    {
        // One second past the minute, enough for one upload and too short for another.
        game.Run(61);
        Assert.Contains("CommonData", (string?)Assert.Single(sdk.Calls("uploadGameData"))[0]);
    }

    [Fact]
    public void ASecondServiceObjectLeavesTheFirstBridgeInPlace()
    {
        OskellSDK first = OskellSDK.instance!;
        Scenes.Active.Add(ServiceObject.Spare());
        Assert.Same(first, OskellSDK.instance);
    }

    /// <summary>
    /// Game code may rely on callbacks coming on the main thread, so each one is checked here.
    /// </summary>
    private void Hear(bool result)
    {
        Assert.True(MainThread.IsCurrent);
        heard.Add(result);
    }

    /// <summary>
    /// Checks that nothing was heard before the step, that exactly these results come with it, and
    /// that three more steps add none.
    /// </summary>
    private void AssertHeardNextStep(params bool[] results)
    {
        Assert.Empty(heard);
        game.Step();
        Assert.Equal(results, heard);
        heard.Clear();
        game.Step(3);
        Assert.Empty(heard);
    }

    private void StartAds()
    {
        sdk.Reply("initAd", "onInitialized");
        game.Step();
    }

    private void OpenStore()
    {
        // The product list is requested only after the store's delay: one second short of it there
        // must be no request, and one must come within the next two.
        game.Run(PayHelp.StoreDelay - 1);
        Assert.Empty(sdk.Calls("pullProductInfoList"));
        game.RunUntil(() => sdk.Calls("pullProductInfoList").Length > 0, 2);
        var listed = new BridgeList(ScriptedSdk.Product(HandfulProduct), ScriptedSdk.Product("tavrin.starter"));
        sdk.Reply("pullProductInfoList", "onSuccess", listed);
        game.Step();
    }
}
