/*
 * Checks which time GameTime reports, given a server's answer, the device's clock and the time
 * last seen, and how GameClock counts steps between its looks at the calendar. Most tests call
 * Start, which replaces the running world with one that has a scripted transport and a new
 * GameTime. Where the time last seen matters, GameTime.Settle passes it in after Start and before
 * the checks. TestClock stands for the device: SetCalendar changes only its date, while Skip lets
 * time pass.
 */
using System.Globalization;

namespace Tavrin.Game.Tests;

public sealed class ClockTests : WorldTest
{
    [Fact]
    public void TheServiceSetsTheWallClockAndTheDeviceNoLongerMovesIt()
    {
        // A device twenty minutes off.
        TestClock.SetCalendar(new DateTime(2024, 8, 30, 7, 0, 0, DateTimeKind.Utc));
        // The reply is in milliseconds since 1970: 1,725,000,000 seconds is 06:40 UTC, and Now
        // reads eight hours later.
        Server server = Start(new HttpReply("1725000000000"));
        Assert.Equal(["/server/time"], server.Paths);
        Assert.True(GameTime.isValid);
        Assert.Equal(new DateTime(2024, 8, 30, 14, 40, 0), GameTime.Now);
        Assert.Equal(new DateTime(2024, 8, 30, 6, 40, 0), GameTime.UtcNow);

        // The jump to 2030 must not count, while the ten seconds skipped must: 1725000000 + 10.
        // Now and UtcNow read differently but give the same timestamp.
        TestClock.SetCalendar(DateTime.UnixEpoch.AddYears(60));
        TestClock.Skip(TimeSpan.FromSeconds(10));
        Assert.Equal(1725000010, GameTime.DateTimeToTimeStamp(GameTime.Now));
        Assert.Equal(1725000010, GameTime.DateTimeToTimeStamp(GameTime.UtcNow));
    }

    /// <summary>
    /// The rows are no connection, an error status, text that is no number, and a number that fits
    /// a long but lies beyond any DateTime.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "Cannot connect to time.test.")]
    [InlineData("overloaded", 503, "HTTP status 503\noverloaded")]
    [InlineData("<html>", 200, "<html>")]
    [InlineData("9000000000000000000", 200, "9000000000000000000")]
    public void AFailedRequestIsLoggedWithItsTextAndTheDeviceServes(string? body, int status, string logged)
    {
        Start(body is null ? null : new HttpReply(body, status));

        ExpectError(logged);
        Assert.False(GameTime.isValid || GameTime.requesting);
        Assert.Equal(TestClock.UtcNow, GameTime.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WithoutAServerOrWithLocalTimeNobodyIsAsked(bool server, bool localTime)
    {
        Assert.Empty(Start(new HttpReply("1725000000000"), localTime, server).Paths);
        Assert.True(GameTime.isValid);
        Assert.Equal(TestClock.UtcNow, GameTime.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    /// <summary>
    /// The days are counted from the device's clock. An answer a day off is near enough by itself;
    /// one 365 days ahead needs the time last seen close to it, so 364 passes and 300 does not.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(365, 0, false)]
    [InlineData(365, 364, true)]
    [InlineData(365, 300, false)]
    [InlineData(-10_000, 0, false)]
    public void AnAnswerFarFromTheDeviceCountsOnlyNearTheTimeLastSeen(int days, int lastSeenDays, bool trusted)
    {
        DateTime device = TestClock.UtcNow;
        DateTime answer = device.AddDays(days);
        Start(new HttpReply(Milliseconds(answer).ToString(CultureInfo.InvariantCulture)));
        GameTime.Settle(Milliseconds(device.AddDays(lastSeenDays)));

        if (!trusted)
            ExpectError("is far from both the device's clock and the time last seen");
        Assert.Equal(trusted, GameTime.isValid);
        Assert.Equal(trusted ? answer : device, GameTime.UtcNow, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// A time last seen two days ahead of the device is carried on from, four days is too far to
    /// believe, and one in the past leaves the device's clock as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void WithoutAnAnswerADeviceALittleBehindGoesOnFromTheTimeLastSeen(int daysBehind, int daysGained)
    {
        Start(null, server: false);
        DateTime device = TestClock.UtcNow;
        GameTime.Settle(Milliseconds(device.AddDays(daysBehind)));
        Assert.Equal(device.AddDays(daysGained), GameTime.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AHandEditedLastTimeFarBeyondAnyDateIsACorrection()
    {
        Start(null, server: false);
        GameTime.Settle(9_000_000_000_000_000_000);
        Assert.Equal(TestClock.UtcNow, GameTime.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheGameClockCountsStepsAndCatchesUpOnceAMinute()
    {
        TestClock.SetCalendar(new DateTime(2024, 8, 1, 0, 0, 10, DateTimeKind.Utc));
        GameData.Instance.SetValue("GameClock", 1, 500);
        // Taken before the skip, so the clock starts at second 10 and the 1000 seconds are a gap
        // it has yet to notice.
        GameClock clock = GameClock.Instance;
        TestClock.Skip(TimeSpan.FromSeconds(1000));

        Tick(59.5);
        // Only steps have counted so far: 10 + 59 and 500 + 59, with the half second kept in frac.
        Assert.Equal((69, 559), (clock.gameTimestamp, clock.gameOnlineTime));
        Assert.Equal(0.5f, clock.frac, 1e-4f);

        Tick(0.5);
        // The full minute brings the calendar in: 10 + 60 + 1000 = 1070. Online time leaves out
        // the skipped seconds, so 560 is stored.
        Assert.Equal((1070, 1722471470L), (clock.gameTimestamp, clock.timestamp));
        Assert.Equal(560, GameData.Instance.GetValue("GameClock", 1, 0));

        void Tick(double seconds)
        {
            for (long left = Time.StepsIn(seconds); left > 0; left--)
            {
                Step();
                clock.OnUpdate();
            }
        }
    }

    private static long Milliseconds(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// A null reply means no connection, and server: false leaves the address out of the settings.
    /// The transport is passed in either way, so an empty Paths proves that nobody was asked. The
    /// two steps give GameTime room to send its request and take the answer.
    /// </summary>
    private Server Start(HttpReply? reply, bool localTime = false, bool server = true)
    {
        var transport = new Server(reply);
        World.Stop();
        Dictionary<string, string> settings = server ? new() { [ServerSettings.UrlName] = "http://time.test" } : [];
        World.Start(new WorldSetup { Clock = TestClock, Transport = transport, Settings = settings });
        SceneObject.Spawn(nameof(GameTime)).Add(new GameTime { m_localTime = localTime });
        Step(2);
        return transport;
    }

    private sealed class Server(HttpReply? reply) : IHttpTransport
    {
        public List<string> Paths { get; } = [];

        public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
        {
            Paths.Add(request.Url.AbsolutePath);
            return reply is null ? new OfflineTransport().Send(request, cancellation) : Task.FromResult(reply);
        }
    }
}
