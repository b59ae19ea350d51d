// There is one world per process, so the tests of a project take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tavrin.Tests;

/// <summary>Gives each test an empty world, and fails it on any logged error that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<LogEntry> faults = [];

    protected WorldTest()
    {
        Log.Sink = entry =>
        {
            lock (faults)
            {
                if (entry.IsFault)
                    faults.Add(entry);
            }
        };
        World.Start(new WorldSetup { Catalog = Catalog, Clock = TestClock });
    }

    protected ResourceCatalog Catalog { get; } = new();

    protected SteppedClock TestClock { get; } = new();

    public virtual void Dispose()
    {
        World.Stop();
        Log.Sink = null;
        GC.SuppressFinalize(this);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    protected static void Step(long steps = 1)
    {
        for (long i = 0; i < steps; i++)
            World.Step();
    }

    protected static void Run(double seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Asserts that an error holding this text was logged, and excuses it.</summary>
    protected void ExpectError(string text)
    {
        lock (faults)
        {
            int excused = faults.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal));
            Assert.True(excused > 0, $"No error with '{text}' was logged.");
        }
    }
}
