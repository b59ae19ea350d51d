/*
 * The constructor starts the launcher and takes its first version request, so every test begins
 * with the game waiting for a reply. A test answers through the server, then uses Await or
 * AwaitBox to step the game until the plant or a message box appears. A reply goes to the request
 * received last, so after a retry the new request must be received before the next answer. The
 * clock moves only when a test moves it.
 */
using System.Text;
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>The launcher's version step against a server on a real socket.</summary>
public sealed class VersionServiceTests : IDisposable
{
    /// <summary>
    /// Given to the game as a setting and used by Scramble, so both sides agree. The scrambled
    /// constants in this class hold for this key only.
    /// </summary>
    private const string Key = "greenbottle";
    private const string Download = "https://example.org/get";
    private const string Retry = "网络异常检查网络后重试！";

    // {"succeed":true}, scrambled.
    private const string Current = "HFAWEA0BChEQTl8TABAAEw==";

    private readonly LoopbackServer server = new();
    private readonly MemoryDevice device = new();
    private readonly StillClock clock = new();
    private readonly Driver driver;
    private readonly (string Head, string Body) request;

    public VersionServiceTests()
    {
        WorldSetup setup = GameContent.CreateSetup() with
        {
            Clock = clock,
            Device = device,
            Transport = new NetworkTransport(),
            Settings = new Dictionary<string, string> { ["server"] = server.Url, ["key"] = Key, ["channel"] = "beta" },
        };
        driver = new Driver(setup, firstScene: LauncherScene.Name);

        // Only the version is asked here: the time service has tests of its own.
        Scenes.Active.Roots.First(root => root.Name == ServiceObject.Name).Get<GameTime>()!.m_localTime = true;
        // Receive blocks this thread and steps nothing, so the game needs these steps first to get
        // its request under way.
        driver.Step(5);
        request = server.Receive();
    }

    private static Loading View => Loading.instance;

    private static bool InPlant => Scenes.Active.Name == LauncherGame.MainSceneName;

    public void Dispose()
    {
        server.Dispose();
        driver.Dispose();
    }

    [Fact]
    public void ACurrentBuildAsksInTheAgreedBytesAndGoesOn()
    {
        // {"version":"1.0.0","channel":"beta","platform":"Linux"}: a new version number changes these.
        string expected = App.Platform switch
        {
            "Windows" => "data=HFATABwRBhsaTl9FQ0tVQFJNWFYPDQYcCwACQFVWFgkRBlBJRx4ODgASAxcKUF9HOQsBEBsbFkUP",
            "macOS" => "data=HFATABwRBhsaTl9FQ0tVQFJNWFYPDQYcCwACQFVWFgkRBlBJRx4ODgASAxcKUF9HAwMMOydOGA%3D%3D",
            _ => "data=HFATABwRBhsaTl9FQ0tVQFJNWFYPDQYcCwACQFVWFgkRBlBJRx4ODgASAxcKUF9HIgsBAQxOGA%3D%3D",
        };
        // The body is form-encoded, which is why the base64 padding arrives as %3D.
        Assert.Equal(expected, request.Body);
        // The server helper joins the header lines with \n, so the \r of the wire is not seen
        // here.
        Assert.StartsWith("POST /version HTTP/1.1\n", request.Head);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded\n", request.Head);

        server.Answer(Current);
        Await(() => InPlant);
    }

    [Theory]
    [InlineData(true, false, Download)]
    [InlineData(true, true, Download)]
    [InlineData(false, true, Download)]
    [InlineData(false, true, "file:///bin/sh")]
    public void AnUpdateHoldsTheStartUnlessItIsSkipped(bool optional, bool accept, string address)
    {
        // In a reply that names a newer version, succeed decides whether the update may be
        // skipped: true shows a cancel button, false does not.
        string succeed = optional ? "true" : "false";
        server.Answer(Scramble($$"""{"succeed":{{succeed}},"latest":"2.1","error":"","update":"{{address}}"}"""));
        AwaitBox(optional ? "有新版：2.1" : "版本过低，请更新到：2.1");
        Assert.Equal(optional, View.cancelBtnNode.Active);

        Tap(accept ? View.okBtnNode : View.cancelBtnNode);
        // Accepting keeps the game out of the plant for the whole run, even when the update is
        // optional; skipping lets it in.
        Assert.Equal(!accept, driver.TryRunUntil(() => InPlant, 20));
        // The browser gets the address only if the update is accepted and the address is a web
        // one, so the file address leaves the list empty.
        Assert.Equal(accept && address == Download ? [new Uri(Download)] : [], device.Browsed);
    }

    // No browser opens such an address, so an update that may be skipped is, after saying why.
    [Fact]
    public void AnOptionalUpdateWithNoWebAddressGoesOnToTheGame()
    {
        server.Answer(Scramble("""{"succeed":true,"latest":"2.1","error":"","update":"ftp://example.invalid/2.1"}"""));
        driver.ExpectError("not a web address");
        AwaitBox("有新版：2.1");
        // This tap is refused because of the address and brings the second box; the tap on that
        // one lets the launch go on.
        Tap(View.okBtnNode);
        AwaitBox("更新地址无效：ftp://example.invalid/2.1");
        Tap(View.okBtnNode);
        Await(() => InPlant);
        Assert.Empty(device.Browsed);
    }

    [Fact]
    public void EveryFailureLogsOneErrorAndOffersARetry()
    {
        var errors = new List<string>();
        Log.Logged += entry => errors.AddRange(entry.IsFault ? [entry.Message] : []);

        // The replies fail at successive stages: the HTTP status, the unscrambling, the JSON, and
        // at last no reply at all. Each call ends with a new request waiting, which the next one
        // answers.
        Fails("503", () => server.Answer(Current, 503));
        Fails("<html>\n", () => server.Answer("<html>"));
        Fails(Scramble("not json") + "\n", () => server.Answer(Scramble("not json")));
        Fails("timeout", () =>
        {
            // The limit is ten seconds of the monotonic clock: at 9.9 no box is up yet, and the
            // last 0.1 brings it.
            clock.Monotonic += TimeSpan.FromSeconds(9.9);
            driver.Step(2);
            Assert.False(View.msgNode.Active);
            clock.Monotonic += TimeSpan.FromSeconds(0.1);
        });

        server.Answer(Current);
        Await(() => InPlant);

        void Fails(string error, Action respond)
        {
            errors.Clear();
            driver.ExpectError(error);
            respond();
            AwaitBox(Retry);
            // Assert.Single also proves that the failure was logged no more than once.
            Assert.Contains(error, Assert.Single(errors));
            Assert.False(View.cancelBtnNode.Active);

            Tap(View.okBtnNode);
            // The retry must send the same head and body as the first request. Receiving it also
            // makes it the one that the next Answer serves.
            Assert.Equal(request, server.Receive());
        }
    }

    private static string Scramble(string json) => Convert.ToBase64String(Crypt.XOR(Encoding.UTF8.GetBytes(json), Key));

    private void Tap(SceneObject button)
    {
        driver.Tap(button);
        driver.Step(2);
    }

    private void AwaitBox(string text)
    {
        Await(() => View.msgNode.Active);
        // The box gets a further second of game time before its text is read.
        driver.Run(1);
        Assert.Equal(text, View.msgInfo.Text);
    }

    /// <summary>
    /// Game time runs faster than the socket, so the condition is tried in slices of 0.1 game
    /// seconds for up to 30 real seconds.
    /// </summary>
    private void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => driver.TryRunUntil(condition, 0.1), TimeSpan.FromSeconds(30)));

    /// <summary>Steps outrun a real socket, so a clock that followed them would time every request out.</summary>
    private sealed class StillClock : IClock
    {
        public DateTime UtcNow { get; } = new SteppedClock().UtcNow;

        /// <summary>
        /// Set by the test alone, which lets it place a request just before or just at its time
        /// limit.
        /// </summary>
        public TimeSpan Monotonic { get; set; }
    }
}
