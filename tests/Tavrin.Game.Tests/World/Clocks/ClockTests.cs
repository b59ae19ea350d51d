namespace Tavrin.Game.Tests;

public sealed class ClockTests : WorldTest
{
    [Fact]
    public void TheServiceSetsTheWallClockAndTheDeviceNoLongerMovesIt()
    {
        Server server = Start(new HttpReply("1725000000000"));
        Assert.Equal(["/server/time"], server.Paths);
        Assert.True(GameTime.isValid);
        Assert.Equal(new DateTime(2024, 8, 30, 14, 40, 0), GameTime.Now);
        Assert.Equal(new DateTime(2024, 8, 30, 6, 40, 0), GameTime.UtcNow);

        TestClock.SetCalendar(DateTime.UnixEpoch.AddYears(60));
        TestClock.Skip(TimeSpan.FromSeconds(10));
        Assert.Equal(1725000010, GameTime.DateTimeToTimeStamp(GameTime.Now));
        Assert.Equal(1725000010, GameTime.DateTimeToTimeStamp(GameTime.UtcNow));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("overloaded", 503)]
    [InlineData("<html>", 200)]
    [InlineData("9000000000000000000", 200)]
    public void WithoutAGoodAnswerTheDeviceServes(string? body, int status)
    {
        Start(body is null ? null : new HttpReply(body, status));

        if (body is not null)
            ExpectError(body);
        Assert.False(GameTime.isValid || GameTime.requesting);
        Assert.Equal(TestClock.UtcNow, GameTime.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void LocalTimeAsksNobody()
    {
        Assert.Empty(Start(new HttpReply("1725000000000"), localTime: true).Paths);
        Assert.True(GameTime.isValid);
    }

    [Fact]
    public void TheGameClockCountsStepsAndCatchesUpOnceAMinute()
    {
        TestClock.SetCalendar(new DateTime(2024, 8, 1, 0, 0, 10, DateTimeKind.Utc));
        GameData.Instance.SetValue("GameClock", 1, 500);
        GameClock clock = GameClock.Instance;
        TestClock.Skip(TimeSpan.FromSeconds(1000));

        Tick(59.5);
        Assert.Equal((69, 559), (clock.gameTimestamp, clock.gameOnlineTime));
        Assert.Equal(0.5f, clock.frac, 1e-4f);

        Tick(0.5);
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

    private Server Start(HttpReply? reply, bool localTime = false)
    {
        var server = new Server(reply);
        World.Stop();
        World.Start(new WorldSetup { Clock = TestClock, Transport = server });
        SceneObject.Spawn(nameof(GameTime)).Add(new GameTime { m_localTime = localTime });
        Step(2);
        return server;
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
