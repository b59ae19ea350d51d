/*
 * Checks the version and time services when the transport is the in-process server, and how a
 * version text becomes a comparable number.
 */
using Tavrin.Services;

namespace Tavrin.Game.Tests;

public sealed class NetTests : WorldTest
{
    [Theory]
    [InlineData("")]
    [InlineData("anotherword")]
    public void WithNoServerTheVersionIsAnsweredInTheProcessAndTheDeviceTellsTheTime(string key)
    {
        // The base class has a world running already, which must stop before one with other
        // settings can start.
        World.Stop();
        var settings = new Dictionary<string, string> { [ServerSettings.KeyName] = key };
        World.Start(new WorldSetup { Clock = TestClock, Transport = new LocalServer(), Settings = settings });
        SceneObject.Spawn(nameof(GameTime)).Add<GameTime>();
        Net.Task<Net.VersionResponse> check = SceneObject.Spawn(nameof(Net)).Add<Net>().Check();
        Routine routine = Routine.Start(check);
        Step(2);

        Assert.True(routine.IsDone);
        Assert.Equal((true, App.Version, ""), (check.result!.succeed, check.result.latest, check.result.update));
        Assert.True(GameTime.isValid);
        Assert.Equal(TestClock.UtcNow, GameTime.UtcNow, TimeSpan.FromSeconds(0.05));
    }

    /// <summary>
    /// Parts are thousands groups, filled up to three: "2" counts as 2.0.0, "1..2" loses its empty
    /// part and counts as 1.2.0, and a fourth part moves the others up by a factor of 1000.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("2", 2_000_000)]
    [InlineData("1..2", 1_002_000)]
    [InlineData("1.2.3.4", 1_002_003_004)]
    public void AVersionBecomesOneNumber(string version, long number) => Assert.Equal(number, Net.ToVersion(version));
}
