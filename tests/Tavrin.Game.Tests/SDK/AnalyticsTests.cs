/*
 * Checks what the analytics code sends to the platform, in what order and from which thread.
 * Recorder stands in for the bridge and writes down calls as text, which the tests compare. The
 * constructor replaces the base world with one that uses the recorder, adds the SDK and analytics
 * services and steps once. That start already sends an init event, so tests that look at later
 * events alone clear Sent first.
 */
using Tavrin.Content;

namespace Tavrin.Game.Tests;

public sealed class AnalyticsTests : WorldTest
{
    private readonly Recorder platform = new();

    public AnalyticsTests()
    {
        World.Stop();
        World.Start(GameContent.CreateSetup() with { Bridge = platform });
        SceneObject services = SceneObject.Spawn(ServiceObject.Name);
        services.Add<OskellSDK>();
        services.Add<SDK>();
        services.Add<Analytics>();
        Step();
    }

    [Fact]
    public void AnEventGoesOutThreeTimesWithItsOwnPropertiesOnly()
    {
        GameData.Instance.AddDiamond(50);
        // The gain of 50 before this sends no event but still counts, so the new balance reported
        // is 50 - 20 = 30.
        GameData.Instance.AddDiamond(-20, "Hire");
        Analytics.guide_end();

        const string Charge = "diamond_currency behaviour=2 num=-20 num_new=30 pos=Hire";
        Assert.Equal(
            [
                "trackCustomEvent init", "firebaseAnalytics init init_id=0", "track init init_id=0",
                "trackCustomEvent diamond_currency", $"firebaseAnalytics {Charge}", $"track {Charge}",
                "trackCustomEvent guide_end", "firebaseAnalytics guide_end", "track guide_end",
            ],
            platform.Sent);
    }

    [Fact]
    public void AnotherThreadSeesThePlayerAsOfTheLastStep()
    {
        // The list alternates item ids and amounts: 10 of item 1, 20 of item 2, up to 120 of item
        // 12.
        GameData.Instance.AddItems([1, 10, 2, 20, 3, 30, 4, 40, 5, 50, 6, 60, 7, 70, 12, 120]);
        Step();
        // Comes after the last step, so the answer given to the other thread must not reflect it.
        GameData.Instance.AddGold(1);

        string? answer = null;
        OnAnotherThread(() => answer = Describe(platform.Provider!.Call("getGameInfo")));
        Assert.Equal(
            "item_1_num=10 item_2_num=20 item_3_num=30 item_4_num=40 item_5_num=50 item_6_num=60 item_7_num=70 "
            + "item_12_num=120 gamelevel=1",
            answer);
    }

    [Fact]
    public void AnErrorOfAnyThreadIsReportedOnceFromTheMainThread()
    {
        platform.Sent.Clear();
        OnAnotherThread(() =>
        {
            Log.Warning("Squeak");
            Log.Error("Jam");
        });
        // Logging on another thread sends nothing by itself; the report waits for a step of the
        // main thread.
        Assert.Empty(platform.Sent);

        // Logs a further error while the report of the first is going out. It must not be reported
        // in turn, or each report could cause another.
        platform.OnNextEvent = () => Log.Error("Report lost");
        Step(3);

        Assert.Equal(["track error userid= log=Jam\n"], platform.Tracked);
        ExpectError("Jam");
        ExpectError("Report lost");
    }

    [Fact]
    public void AnErrorInTheMiddleOfAnEventLeavesThatEventWhole()
    {
        platform.Sent.Clear();
        platform.OnNextEvent = () => Log.Error("Jam");
        Analytics.area_upgrade(3, 2);

        // The error strikes during the first of the event's three sends and is reported at once,
        // ahead of the track call. The event's own id and level still arrive complete.
        Assert.Equal(["track error userid= log=Jam\n", "track area_upgrade id=3 level=2"], platform.Tracked);
        ExpectError("Jam");
    }

    private static void OnAnotherThread(Action action)
    {
        // The join ends the other thread's work before the test goes on, so the checks need no
        // waiting.
        var thread = new Thread(() => Log.Guard(action));
        thread.Start();
        thread.Join();
    }

    private static string Describe(object? value) => value is BridgeMap map
        ? string.Join(' ', map.Entries.Select(entry => $"{entry.Key}={entry.Value}"))
        : $"{value}";

    private sealed class Recorder() : BridgeObject(nameof(Recorder)), IBridge
    {
        public List<string> Sent { get; } = [];

        public IEnumerable<string> Tracked => Sent.Where(call => call.StartsWith("track ", StringComparison.Ordinal));

        public BridgeObject? Provider { get; private set; }

        public Action? OnNextEvent { get; set; }

        /// <summary>
        /// Returns the recorder itself for any class, so calls on the objects the SDK asks for also
        /// end in Call.
        /// </summary>
        public object? CallStatic(string className, string method, params object?[] args) => this;

        public override object? Call(string method, params object?[] args)
        {
            // Keeps the listener the SDK registers, so that a test can question it as the platform
            // would.
            if (method == "superPropertiesListener")
            {
                Provider = (BridgeObject?)args[0];
            }
            else if (args is [string, ..])
            {
                // Calls without a leading string are not recorded. The trim removes the space left
                // by an empty property map, as in "track guide_end".
                Sent.Add($"{method} {string.Join(' ', args.Select(Describe))}".TrimEnd(' '));
                (Action? action, OnNextEvent) = (OnNextEvent, null);
                // The callback was cleared before it runs, so events it causes do not start it
                // again.
                action?.Invoke();
            }

            return null;
        }
    }
}
