/*
 * Adds a bench command that times the game at work and prints its figures as one line of
 * name=value pairs. Run gives the game a temporary save folder and turns missing graphics or a
 * driver failure into exit code 1. Measure launches the game, warms up a busy plant, times its
 * steps and then moves the camera from view to view, timing frames in each. The order counts,
 * since every stage works on the state the previous one left.
 */
using System.CommandLine;
using System.Diagnostics;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>Measures the start, and the step and the frame of the <see cref="BusyPlant"/>. No figure fails it.</summary>
internal static class BenchVerb
{
    private const int WarmUpSeconds = 300;
    private const float Nowhere = 5000f;
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Of steps to time.", DefaultValueFactory = _ => 10 };
        var pictures = new Option<string?>("--pictures") { Description = "A folder for the last frame of each view." };
        var command = new Command("bench", "Time the fully built plant at work.") { minutes, pictures };
        // At least one minute is run, because TimeSteps divides by the number of steps.
        command.SetAction(line => Run(Math.Max(line.GetValue(minutes), 1), line.GetValue(pictures)));
        return command;
    }

    private static int Run(int minutes, string? pictures)
    {
        // The game is saved to a file, off the main thread, as it is for a player.
        DirectoryInfo saves = Directory.CreateTempSubdirectory("bench-");
        try
        {
            Measure(minutes, pictures, saves.FullName);
            return 0;
        }
        catch (Exception exception) when (exception is GraphicsUnavailableException or DriverException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            // Measure has disposed its driver by the time this runs, after a failure too, so the
            // folder does not vanish under a running game.
            saves.Delete(recursive: true);
        }
    }

    private static void Measure(int minutes, string? pictures, string saves)
    {
        // Declared before the driver and therefore disposed after it.
        using var photographer = new Photographer();
        using var driver = new Driver(GameContent.CreateSetup() with { Store = new FilePrefsStore(saves) });
        driver.FinishLaunch();
        photographer.Draw();
        // Counted from the start of the process, so it takes in the loading of the runtime as well
        // as the launch and the first picture.
        double start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

        var plant = new BusyPlant(driver);
        // Five minutes of work pass before timing, so the figures do not describe a plant that has
        // only just started.
        plant.Run(WarmUpSeconds);
        (double step, long bytes) = TimeSteps(driver, plant, minutes);

        VirtualCamera view = CameraController.Instance.currVirtualCamera!;
        view.ResetCamera();
        Vector3 home = view.LookAtPos;
        var frames = new FrameTimer(driver, photographer, pictures);
        (double frame, int calls, double frameProcessor) = frames.Time("default zoom");
        // The smallest rate shows the most ground, which makes this the widest view of the plant.
        view.SetupZoomRate(view.minZoomRate);
        view.LookAt(Polyline.Lift(SitePlan.Roaming.Center));
        (double far, int farCalls, double farProcessor) = frames.Time("zoomed out");
        // Read before the panels and the mini-game, so that rss_end_mb can show what those add.
        double resident = Environment.WorkingSet / Megabyte;

        // Panels open over the plant at the default zoom, where the player spends most time.
        view.ResetCamera();
        view.LookAt(home);
        // The figure is dropped; the pass draws the home view again before panning is timed.
        frames.Time("back home");

        // A view that glides on draws its static meshes anew in every frame.
        (double panning, _, _) = frames.Time("panning", frame => view.LookAt(home + Vector3.UnitX * (0.1f * frame)));
        view.LookAt(home);
        var hitches = new Hitches(driver, photographer);
        double save = hitches.Save();
        double panel = hitches.OpenPanels();
        double board = TimeBoard(driver, frames);
        double residentAtEnd = Environment.WorkingSet / Megabyte;
        // This is the committed size recorded at the last garbage collection, not at this moment.
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;

        // Beyond the world's edge: what the machine charges for a frame with nothing in it.
        Staging.Frame(new Vector2(Nowhere), size: 10f);
        (double empty, _, _) = frames.Time("empty");

        Console.WriteLine($"step_ms={step:F3} alloc_bytes_per_step={bytes} frame_ms={frame:F1} draw_calls={calls} "
            + $"frame_out_ms={far:F1} draw_calls_out={farCalls} frame_pan_ms={panning:F1} frame_cpu_ms={frameProcessor:F0} "
            + $"frame_out_cpu_ms={farProcessor:F0} empty_frame_ms={empty:F1} frame_board_ms={board:F1} "
            + $"open_panel_ms={panel:F0} "
            + $"save_ms={save:F0} start_s={start:F2} rss_mb={resident:F0} rss_end_mb={residentAtEnd:F0} gc_mb={managed:F0}");
    }

    /// <summary>Frames of the sorting game, whose board covers the whole screen; then back to the plant.</summary>
    private static double TimeBoard(Driver driver, FrameTimer frames)
    {
        driver.ClosePanels();
        Prefs.SetInt(GamePanel.GuideKey, 1);
        GamePanel game = driver.EnterMiniGame();
        (double board, _, _) = frames.Time("mini-game");
        // Leaving the mini-game asks for confirmation in a message box, so both buttons have to be
        // used, and a few steps follow before the next view is timed.
        driver.Use(game.OnExitTip);
        driver.Use(driver.Await<MessageBox>().OnOk);
        driver.Step(3);
        return board;
    }

    /// <summary>
    /// Returns averages for one step. The time is advanced in rounds of BusyPlant.Round seconds, so
    /// the last round may run past the minutes asked for.
    /// </summary>
    private static (double Milliseconds, long Bytes) TimeSteps(Driver driver, BusyPlant plant, int minutes)
    {
        var watch = new Stopwatch();
        (long first, long bytes) = (Time.Step, 0);
        for (int seconds = 0; seconds < minutes * 60; seconds += BusyPlant.Round)
        {
            // Tending the plant happens outside both the watch and the byte count, so its own cost
            // stays out of the averages.
            plant.Tend();
            // Taking the counter off before the run and adding it after leaves the difference:
            // 1000 before and 1600 after add 600. Only this thread's allocations are counted, not
            // those of work done on others.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            driver.Run(BusyPlant.Round);
            watch.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        long steps = Time.Step - first;
        return (watch.Elapsed.TotalMilliseconds / steps, bytes / steps);
    }
}
