/*
 * Plays the whole game against a scripted server whose time is the device's clock less the ahead
 * field. The constructor starts with both in agreement; the test then moves the device and the
 * field together, which leaves the served time unmoved, and restarts. Login time, time away, daily
 * state and the game clock must all follow the server.
 */
using System.Globalization;
using Tavrin.Content;
using Tavrin.DevTools;
using Tavrin.Services;

namespace Tavrin.Game.Tests;

/// <summary>Starts with a server given, whose time governs the start whatever the device's clock says.</summary>
public sealed class ServedStartTests : IDisposable
{
    private readonly Driver driver;

    // How far the device's clock is ahead of the server's.
    private TimeSpan ahead;

    public ServedStartTests()
    {
        var settings = new Dictionary<string, string> { [ServerSettings.UrlName] = "http://time.test" };
        var clock = new SteppedClock(LoginTests.Evening);
        // The transport reads the field at each request, so a later change to it reaches the next
        // start without a new server.
        driver = new(GameContent.CreateSetup() with
        {
            Clock = clock,
            Settings = settings,
            Transport = new Server(() => clock.UtcNow - ahead),
        });
        driver.Step(2);
    }

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ADeviceADayAheadStampsAndCountsInTheServersTime()
    {
        Data.SetIsSignDaily();
        Data.AddDailyTimes(LoginTests.Counter, 1);
        driver.Restart();
        driver.Step(2);

        ahead = TimeSpan.FromDays(1);
        driver.Clock.SetCalendar(driver.Clock.UtcNow + ahead);
        driver.Restart(TimeSpan.FromMinutes(1));
        driver.Step(2);

        DateTime served = driver.Clock.UtcNow - ahead;
        Assert.Equal(served, GameTime.UtcNow, TimeSpan.FromSeconds(1));
        Assert.Equal(served, GameTime.GetUtcDateTime(Data.GetLastLoginTime()), TimeSpan.FromSeconds(1));
        // A minute away is 60 seconds, with a little room for the steps run; by the device's clock
        // it would be a day more.
        Assert.InRange(Data.OfflineTime, 60, 62);
        Assert.Equal((true, 1), (Data.GetIsSignDaily(), Data.GetDailyTimes(LoginTests.Counter)));
        Assert.InRange(GameClock.Instance.timestamp - GameTime.DateTimeToTimeStamp(served), -1, 1);
    }

    /// <summary>Tells the time it is given, and leaves the version to the local service.</summary>
    private sealed class Server(Func<DateTime> time) : IHttpTransport
    {
        private readonly LocalServer local = new();

        /// <summary>
        /// Answers the time request with whole milliseconds since 1970, in digits that do not
        /// depend on the machine's culture.
        /// </summary>
        public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
            request.Url.AbsolutePath == "/server/time"
                ? Task.FromResult(new HttpReply(((time() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond)
                    .ToString(CultureInfo.InvariantCulture)))
                : local.Send(request, cancellation);
    }
}
