namespace Tavrin.DevTools;

/// <summary>
/// Runs the whole game with no window and works it as a player would. Any call that steps the game throws a
/// <see cref="DriverException"/> once an error has been logged that was not expected.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly Action<LogEntry>? formerSink = Log.Sink;
    private readonly string? firstScene;
    private readonly bool tutorial;
    private readonly List<string> expected = [];
    private readonly List<LogEntry> faults = [];
    private volatile bool hasFaults;
    private (int Width, int Height) screen;

    /// <summary>Starts the game and goes through the launcher, up to the main scene's first step.</summary>
    /// <param name="setup">The store, clock and seed, as in <c>GameContent.CreateSetup() with { Seed = 7 }</c>.</param>
    /// <param name="width">Of the screen, in pixels.</param>
    /// <param name="height">Of the screen, in pixels.</param>
    /// <param name="firstScene">A scene of the catalog to start in, taking no step: the launcher too.</param>
    /// <param name="tutorial">Whether a fresh install plays the tutorial; without it the player is let loose at once.</param>
    public Driver(WorldSetup? setup = null, int width = 540, int height = 960, string? firstScene = null, bool tutorial = false)
    {
        Setup = setup ?? GameContent.CreateSetup();
        screen = (width, height);
        this.firstScene = firstScene;
        this.tutorial = tutorial;
        Log.Sink = Hear;
        try
        {
            Start();
        }
        catch
        {
            Quit();
            throw;
        }
    }

    public WorldSetup Setup { get; }

    public SteppedClock Clock => (SteppedClock)Setup.Clock;

    /// <summary>Quits in the ordinary way, lets time pass, and starts again on the same store.</summary>
    /// <param name="away">Of game time while it is closed.</param>
    /// <param name="whileClosed">Done once the game is saved and closed, before it starts again.</param>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        World.Stop();
        ThrowOnFaults();
        whileClosed?.Invoke();
        Clock.Skip(away);
        Start();
    }

    /// <summary>Waits out the launch screen, which stays over the main scene for a moment but stops no tap.</summary>
    public void FinishLaunch()
    {
        if (Scenes.Active.Name == LauncherGame.MainSceneName)
            RunUntil(() => Scenes.Get(LauncherScene.Name) is null);
    }

    public void Resize(int width, int height)
    {
        screen = (width, height);
        Screen.Resize(width, height);
    }

    public void Step(long steps = 1)
    {
        for (long i = 0; i < steps; i++)
        {
            World.Step();
            ThrowOnFaults();
        }
    }

    public void Run(double seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Steps until a condition holds; false if it does not within that many game seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, double limit)
    {
        for (long left = Time.StepsIn(limit); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Steps until a condition holds, and fails if it does not within that many game seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        double limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, limit))
            throw new DriverException($"Waited {limit} s in vain for: {what}");
    }

    /// <summary>Excuses, from now on, the errors that hold this text.</summary>
    public void ExpectError(string text)
    {
        lock (faults)
            expected.Add(text);
    }

    public void Dispose()
    {
        Quit();
        ThrowOnFaults();
    }

    private void Start()
    {
        Screen.Resize(screen.Width, screen.Height);
        if (firstScene is null)
        {
            GameContent.Start(Setup);
            AwaitMainScene();
            if (!tutorial)
                this.SkipTutorial();
            return;
        }

        World.Start(Setup);
        Scenes.Load(firstScene);
    }

    // Headless steps outrun a platform that answers from a real thread, so a launch that lingers is given real time.
    private void AwaitMainScene()
    {
        if (!TryRunUntil(IsInMainScene, limit: 1))
            RunUntil(() => SpinWait.SpinUntil(IsInMainScene, millisecondsTimeout: 5));

        static bool IsInMainScene() => Scenes.Active.Name == LauncherGame.MainSceneName;
    }

    private void Quit()
    {
        World.Stop();
        Log.Sink = formerSink;
    }

    private void Hear(LogEntry entry)
    {
        formerSink?.Invoke(entry);
        if (!entry.IsFault)
            return;

        lock (faults)
        {
            faults.Add(entry);
            hasFaults = true;
        }
    }

    private void ThrowOnFaults()
    {
        if (hasFaults && TakeUnexpected() is { Length: > 0 } unexpected)
            throw new DriverException($"The game logged:\n{string.Join('\n', unexpected)}");
    }

    private LogEntry[] TakeUnexpected()
    {
        lock (faults)
        {
            LogEntry[] unexpected = [.. faults.Where(fault => !expected.Exists(fault.Message.Contains))];
            faults.Clear();
            hasFaults = false;
            return unexpected;
        }
    }
}
