/*
 * Exercises the local SDK through the running game: video rewards, purchases, login, the cloud
 * save and the event log. Start builds a driver over a given storage with a step dispatcher, while
 * one test gives the SDK a thread of its own and collects the answers through Await. Purchases go
 * through Offer, which waits for the store's price before it pays and leaves the test to tap the
 * button. Restarting the driver over the same storage shows what outlives a run.
 */
using System.Text.Json;
using Tavrin.DevTools;
using Tavrin.Services;

namespace Tavrin.Content.Tests;

public sealed class LocalSdkTests : IDisposable
{
    private const int Pack = 1;
    private const int StarterPack = 6;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The reward is earned somewhere between 4.5 and 5.1 seconds; from then on the close button
    /// grants it as surely as Collect does.
    /// </summary>
    [Theory]
    [InlineData(4.5, "VideoCard/Screen/Page/Row/Close", false)]
    [InlineData(5.1, "VideoCard/Screen/Page/Row/Close", true)]
    [InlineData(5.1, "Collect", true)]
    public void AVideoRewardsOnlyWhenWatchedToItsEnd(double seconds, string button, bool rewarded)
    {
        using Driver driver = Start(new MemoryStorage());
        List<bool> heard = [];
        Assert.True(AD.Instance.ShowVideo2("test", heard.Add));
        // Refused while the first video shows. Its callback must stay silent too, as the single
        // answer expected below proves.
        Assert.False(AD.Instance.ShowVideo2("test", heard.Add));
        // Asked for during the video, the rating card has to wait until the video has closed.
        SDK.Instance.StarEvaluation();
        driver.Run(seconds);
        Assert.Null(Driver.TryFind(nameof(RatingCard)));
        Assert.False(CameraController.Instance.Main.Enabled);

        driver.Tap(button);
        driver.Run(0.5);
        Assert.Equal([rewarded], heard);
        Assert.True(CameraController.Instance.Main.Enabled);

        // Now the rating card is up, and it keeps videos away until it is dismissed.
        Assert.False(AD.Instance.ShowVideo2("test", heard.Add));
        driver.Tap(Driver.FindControl("Not now"));
        Assert.True(AD.Instance.ShowVideo2("test", heard.Add));
    }

    /// <summary>
    /// The steps let the restart fall at different moments between the payment and its delivery.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APaidOrderIsGrantedOnceWheneverTheGameStops(int stepsAfterPaying)
    {
        using Driver driver = Start(new MemoryStorage());
        driver.ExpectError("OnRestore");
        Offer(driver, _ => { });
        driver.Tap("Confirm");
        driver.Step(stepsAfterPaying);

        // The first restart shows that the order is not lost, the second that it is not granted
        // again.
        for (int start = 0; start < 2; start++)
        {
            driver.Restart();
            driver.Run(PayHelp.StoreDelay + 1);
            Assert.Equal(1, GameData.Instance.GetPayNum(Pack));
        }
    }

    // A long book, in which the starter pack, sold once, is listed again and again: one read, one batch, one grant.
    [Fact]
    public void AnOrderBookIsDeliveredInOneStepAndAOnceOnlyPackOnce()
    {
        var storage = new MemoryStorage();
        // Serials 1000, 2000 and 3000 buy the diamonds and the other 2997 the starter pack, hence
        // the counts of 3 and 1 below.
        storage.Write(SdkFiles.Orders, string.Concat(Enumerable.Range(1, 3000)
            .Select(serial => $"{serial} {(serial % 1000 == 0 ? "tavrin.diamonds.60" : "tavrin.starter")}\n")));
        using Driver driver = Start(storage);
        driver.ExpectError("OnRestore");
        driver.Run(PayHelp.StoreDelay);
        driver.RunUntil(() => SpinWait.SpinUntil(() => GameData.Instance.GetPayNum(Pack) > 0, 10));

        // The wait ends at the first grant it sees, so finding all 3 here shows that none was left
        // for a later step.
        Assert.Equal((3, 1), (GameData.Instance.GetPayNum(Pack), GameData.Instance.GetPayNum(StarterPack)));
        driver.Restart();
        driver.Run(PayHelp.StoreDelay + 1);
        Assert.Equal((3, 1), (GameData.Instance.GetPayNum(Pack), GameData.Instance.GetPayNum(StarterPack)));
        Assert.Equal("", storage.Read(SdkFiles.Orders));
    }

    [Theory]
    [InlineData("Cancel", "Pay cancel!")]
    [InlineData("Confirm", "Pay failed!")]
    public void AnOrderThatIsCancelledOrCannotBeWrittenGrantsNothing(string button, string error)
    {
        using Driver driver = Start(new FolderStorage(folder.FullName));
        // A folder standing where the order file belongs makes the write fail, so even a confirmed
        // order is not granted.
        folder.CreateSubdirectory(SdkFiles.Orders);
        driver.ExpectError(error);
        List<bool> heard = [];
        Offer(driver, heard.Add);
        driver.Tap(button);
        driver.Run(1);

        Assert.Equal([false], heard);
        Assert.Equal(0, GameData.Instance.GetPayNum(Pack));
    }

    [Fact]
    public void OnItsOwnThreadItKeepsTheUserTheCloudSaveAndAnOrder()
    {
        // Declared before the driver and so disposed after it: the thread outlives the game that
        // uses it.
        using var worker = new ThreadDispatcher();
        using var driver = new Driver(
            GameContent.CreateSetup() with { Bridge = GameContent.CreateSdk(new FolderStorage(folder.FullName), worker) });
        Assert.True(Await<bool>(OskellSDK.instance!.Login));
        string user = SDK.Instance.GetUUID();
        Assert.True(Await<bool>(heard =>
        {
            Offer(driver, heard);
            driver.Tap("Confirm");
        }));

        driver.Restart(TimeSpan.FromHours(1));
        Assert.True(Await<bool>(OskellSDK.instance!.Login));
        Assert.NotEmpty(user);
        Assert.Equal(user, SDK.Instance.GetUUID());
        Assert.Equal(1, GameData.Instance.GetPayNum(Pack));
        SDK.Instance.UploadGameData("存档");
        Assert.Equal("存档", Await<string>(OskellSDK.instance.DownloadGameData));

        // Puts a question to the SDK and steps the game until the answer comes. Each try also
        // waits up to 10 ms of real time, which the worker needs because game time alone does not
        // move it on. Exactly one answer must have come, and on the main thread.
        T Await<T>(Action<Action<T>> ask)
        {
            List<(T Answer, bool OnMainThread)> heard = [];
            ask(answer => heard.Add((answer, MainThread.IsCurrent)));
            driver.RunUntil(() => SpinWait.SpinUntil(() => heard.Count > 0, 10));
            Assert.True(Assert.Single(heard).OnMainThread);
            return heard[0].Answer;
        }
    }

    [Fact]
    public void AnalyticsKeepTheNewestEventsInBoundedFiles()
    {
        var storage = new FolderStorage(folder.FullName);
        using Driver driver = Start(storage);
        // Escaped in JSON, each newline takes two characters, so an event is a little over 10,000
        // long. The 301 events come to about three million characters, and the 11,000 allowed
        // beyond the two files' limit has room for one event.
        string filler = new('\n', 5000);
        for (int i = 0; i <= 300; i++)
            OskellSDK.instance!.Track("test", new Dictionary<string, object> { ["i"] = i, ["filler"] = filler });
        driver.Step();

        string kept = storage.Read(SdkFiles.OlderEvents) + storage.Read(SdkFiles.Events);
        Assert.InRange(kept.Length, SdkFiles.EventBytes, 2 * SdkFiles.EventBytes + 11_000);
        // Each event is a line of its own, so the last line must be the last one tracked, with i
        // at 300.
        using var last = JsonDocument.Parse(kept.TrimEnd().Split('\n')[^1]);
        Assert.Equal(300, last.RootElement.GetProperty("properties").GetProperty("i").GetInt32());
    }

    /// <summary>
    /// The caller owns the driver and must dispose it.
    /// </summary>
    private static Driver Start(IStorage storage)
    {
        var driver = new Driver(
            GameContent.CreateSetup() with { Bridge = GameContent.CreateSdk(storage, new StepDispatcher()) });
        driver.Run(0.5);
        return driver;
    }

    /// <summary>
    /// Pays only once the price is known, then runs on for half a second so that the buttons are
    /// there to tap. The callback gets the outcome later, after the tap.
    /// </summary>
    private static void Offer(Driver driver, Action<bool> heard)
    {
        driver.Run(PayHelp.StoreDelay);
        driver.RunUntil(() => SpinWait.SpinUntil(() => PayHelp.Instance.GetPrice(Pack) == "$0.99", 10));
        PayHelp.Instance.Pay(Pack, heard);
        driver.Run(0.5);
    }
}
