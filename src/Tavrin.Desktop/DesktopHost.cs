/*
 * Runs the game from start to exit code. Run claims the data folder and turns known startup
 * failures into a message and code 1; Play builds the world's setup, opens the window and starts
 * the game; Loop then pumps events, advances steps and draws until a quit is asked for. The world
 * is stopped before the window and folder are let go, and a save that failed by then also gives
 * code 1.
 */
using Tavrin.Content;
using Tavrin.Services;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>One run of the game in a window, from claiming the data folder to the last save.</summary>
internal static class DesktopHost
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    /// <returns>The exit code.</returns>
    public static int Run(string dataPath, string? server, bool debug)
    {
        // Set first, so that warnings about the folder already reach the error stream.
        Log.Sink = entry => Console.Error.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        try
        {
            using var signals = new QuitSignals();
            // Disposed when Run leaves, after Play has returned, so the folder stays held through
            // the last save.
            using var folder = new DataFolder(dataPath);
            if (folder.Unlocked is { } reason)
            {
                Log.Warning($"Could not lock the data folder {folder.Location} against other copies of the game, " +
                    $"so another could run on it too: {reason}");
            }

            // Null means the save went well; a text is the reason it did not.
            if (Play(folder, server, debug, signals) is not { } unsaved)
                return 0;

            Console.Error.WriteLine($"{App.Name} could not save the game as it quit: {unsaved}");
            return 1;
        }
        catch (Exception exception)
            when (exception is StartupException or GraphicsUnavailableException or UnreadableSaveException)
        {
            Console.Error.WriteLine($"{App.Name} cannot start: {exception.Message}");
            return 1;
        }
    }

    /// <returns>Why the game could not be saved as it quit, if it could not.</returns>
    private static string? Play(DataFolder folder, string? server, bool debug, QuitSignals signals)
    {
        using var services = new ThreadDispatcher();
        var store = new FilePrefsStore(folder.Location);
        WorldSetup setup = GameContent.CreateSetup() with
        {
            Clock = new SystemClock(),
            Seed = Random.Shared.Next(),
            Store = store,
            Bridge = GameContent.CreateSdk(new FolderStorage(folder.Location), services),
            Device = new SdlDevice(),
            DataFolder = folder.Location,
            Settings = InstallSettings.Read(folder.Location),
            IsDebug = debug,
        };
        setup = setup.WithServer(server);

        // SDL reads this as it starts, so it must come before the window opens. Otherwise SDL
        // would put its own handlers on the signals that QuitSignals listens to.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        EventPump.SetHints();
        using var window = GlWindow.Open(App.Name, WindowWidth, WindowHeight);
        WindowIcon.Apply(window);
        using var renderer = new SceneRenderer(window.Gl);
        using var speaker = new Speaker();
        var events = new EventPump(window);
        try
        {
            events.LimitSize();
            events.ReportSize();
            GameContent.Start(setup);
            Loop(window, renderer, events, signals);
        }
        finally
        {
            // Runs even when Start or Loop throws, and before the using variables above are
            // disposed, so the renderer and window still exist while the world stops.
            World.Stop();
        }

        Log.Info("Stopped.");
        // Read after the stop, so that a failure in the last save is included.
        return store.Failure;
    }

    private static void Loop(GlWindow window, SceneRenderer renderer, EventPump events, QuitSignals signals)
    {
        var pacer = new StepPacer();
        long nextDrawnStep = 1;
        while (!App.QuitRequested && !signals.Received)
        {
            events.Pump();
            pacer.CatchUp();

            // Nothing moves between steps, so a frame rate is a number of steps to a picture.
            if (Time.Step >= nextDrawnStep && events.WindowCanBeDrawn)
            {
                // Counted from the current step, so late pictures are dropped, not made up for. If
                // StepsIn gives 2 and the step is 10, the next picture waits for step 12. A target
                // rate of 0 or less counts as 1, which avoids dividing by zero.
                nextDrawnStep = Time.Step + Time.StepsIn(1.0 / Math.Max(App.TargetFrameRate, 1));
                renderer.DrawToWindow();
                window.Present();
                if (App.FramesShown++ == 0)
                    Log.Info($"{App.Name} {App.Version} is running at {Screen.Width}x{Screen.Height}.");
            }

            SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }

        Log.Trace($"{App.FramesShown} frames were drawn.");
    }
}
