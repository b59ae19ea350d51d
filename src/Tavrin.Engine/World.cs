namespace Tavrin.Engine;

/// <summary>The running game. A host starts it, steps it sixty times a second and stops it.</summary>
public static class World
{
    private static readonly List<Action> Resets = [];

    public static bool IsRunning { get; private set; }

    /// <summary>
    /// Raised at the end of every <see cref="Stop"/>, for what outlives worlds, such as a renderer, to let go of what
    /// the stopped world gave it. Unlike a reset, a listener can leave.
    /// </summary>
    public static event Action? Stopped;

    /// <summary>Set while <see cref="Stop"/> tears the scenes down.</summary>
    public static bool IsStopping { get; private set; }

    /// <summary>
    /// Starts an empty world; the host then loads its first scene. One that fails to start is cleared away, as if it
    /// had never begun, and <see cref="Stop"/> then has nothing to do.
    /// </summary>
    public static void Start(WorldSetup setup)
    {
        if (IsRunning)
            throw new InvalidOperationException("A world is running already.");

        IsRunning = true;
        try
        {
            MainThread.Claim();
            Clock.Use(setup.Clock);
            Rng.Seed(setup.Seed);
            App.Use(setup);
            Prefs.Use(setup.Store);
            Http.Use(setup.Transport);
            Bridge.Use(setup.Bridge);
            Fonts.Use(setup.Fonts);
            Resources.Use(setup.Catalog);
            Scenes.Begin();
        }
        catch
        {
            Reset();
            IsRunning = false;
            throw;
        }
    }

    /// <summary>Advances everything by <see cref="Time.Delta"/>.</summary>
    public static void Step()
    {
        Time.Advance();
        MainThread.RunPosted();
        InputQueue.Drain();
        Lifecycle.Update();
        RoutineRunner.Resume();
        Animator.AdvanceAll();
        Physics.Step();
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        UiLayout.Flush();
        Prefs.Commit();
    }

    /// <summary>Tells every component that the game was suspended, or that it goes on.</summary>
    public static void Pause(bool paused) => Lifecycle.Pause(paused);

    /// <summary>Destroys every scene and clears every class-wide value, so that the process can start afresh.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        IsStopping = true;
        Bridge.Close();
        Scenes.UnloadAll();
        RoutineRunner.StopAll();
        MainThread.RunPosted();
        Prefs.Close();
        Reset();
        IsStopping = false;
        IsRunning = false;
        Stopped?.Invoke();
    }

    // By index: a reset may be the first to touch a class that then registers its own.
    private static void Reset()
    {
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }

    /// <summary>
    /// Registers, for the life of the process, how a class clears its static state at every <see cref="Stop"/>.
    /// Call it from the static constructor of any class that has such state.
    /// </summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }
}
