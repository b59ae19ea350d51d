/*
 * Drives a pacer with a clock that moves only when told, and checks how many steps each frame
 * catches up. Every test goes through Frame, which advances the clock and then calls CatchUp,
 * while the witness component notes steps, pauses and resumes in order.
 */
namespace Tavrin.Engine.Tests;

public sealed class StepPacerTests : WorldTest
{
    private readonly WallClock clock = new();
    private readonly Witness witness;
    private readonly StepPacer pacer;

    public StepPacerTests()
    {
        World.Stop();
        World.Start(new WorldSetup { Clock = clock });
        var obj = new SceneObject("Witness");
        witness = obj.Add<Witness>();
        Scenes.Active.Add(obj);
        pacer = new StepPacer();
        // This first catch-up uses up whatever the start itself causes, and clearing the notes
        // afterwards lets each test count from nothing.
        pacer.CatchUp();
        witness.Heard.Clear();
    }

    [Theory]
    [InlineData(4)]
    [InlineData(50)]
    [InlineData(3000)]
    public void TheNumberOfStepsDoesNotDependOnTheFrameRate(int frameMilliseconds)
    {
        for (int passed = 0; passed < 30_000; passed += frameMilliseconds)
            Frame(frameMilliseconds);
        Assert.Equal(Enumerable.Repeat("step", 30 * Time.StepsPerSecond), witness.Heard);
    }

    [Fact]
    public void SleepIsAPauseAndAResumeBeforeTheNextStep()
    {
        // An hour in one frame yields no steps, only the pause and resume; the 20 ms frame then
        // yields one.
        Frame(3_600_000);
        Frame(20);
        Assert.Equal(["pause", "resume", "step"], witness.Heard);
    }

    [Fact]
    public void StepsSlowerThanRealTimeStillLeaveRoomForFrames()
    {
        // Each step costs 100 ms of clock time, so the debt never shrinks and CatchUp has to give
        // up with a step still due.
        witness.Working = () => clock.Monotonic += TimeSpan.FromMilliseconds(100);
        Frame(1000);
        Assert.InRange(witness.Heard.Count, 1, 5);
        Assert.Equal(TimeSpan.Zero, pacer.UntilNextStep);
    }

    private void Frame(int milliseconds)
    {
        clock.Monotonic += TimeSpan.FromMilliseconds(milliseconds);
        pacer.CatchUp();
    }

    private sealed class WallClock : IClock
    {
        public DateTime UtcNow => DateTime.UnixEpoch + Monotonic;

        public TimeSpan Monotonic { get; set; }
    }

    private sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Working { get; set; }

        protected override void Update()
        {
            Heard.Add("step");
            Working?.Invoke();
        }

        protected override void OnPause(bool paused) => Heard.Add(paused ? "pause" : "resume");
    }
}
