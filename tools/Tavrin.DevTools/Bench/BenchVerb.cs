using System.CommandLine;
using System.Diagnostics;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>Measures the start, and the step and the frame of the <see cref="BusyPlant"/>. No figure fails it.</summary>
internal static class BenchVerb
{
    private const int WarmUpSeconds = 300;
    private const int WarmUpFrames = 10;
    private const int Frames = 60;
    private const float Nowhere = 5000f;
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Of steps to time.", DefaultValueFactory = _ => 10 };
        var command = new Command("bench", "Time the fully built plant at work.") { minutes };
        command.SetAction(line => Run(Math.Max(line.GetValue(minutes), 1)));
        return command;
    }

    private static int Run(int minutes)
    {
        try
        {
            Measure(minutes);
            return 0;
        }
        catch (Exception exception) when (exception is GraphicsUnavailableException or DriverException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Measure(int minutes)
    {
        using var photographer = new Photographer();
        using var driver = new Driver();
        driver.FinishLaunch();
        photographer.Draw();
        double start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

        var plant = new BusyPlant(driver);
        plant.Run(WarmUpSeconds);
        (double step, long bytes) = TimeSteps(driver, plant, minutes);

        VirtualCamera view = CameraController.Instance.currVirtualCamera!;
        view.ResetCamera();
        (double frame, int calls) = TimeFrames(driver, photographer, "default zoom");
        view.SetupZoomRate(view.minZoomRate);
        view.LookAt(Polyline.Lift(SitePlan.Roaming.Center));
        (_, int farCalls) = TimeFrames(driver, photographer, "zoomed out");
        double resident = Environment.WorkingSet / Megabyte;

        // Beyond the world's edge: what the machine charges for a frame with nothing in it.
        Staging.Frame(new Vector2(Nowhere), size: 10f);
        (double empty, _) = TimeFrames(driver, photographer, "empty");

        Console.WriteLine($"step_ms={step:F3} alloc_bytes_per_step={bytes} frame_ms={frame:F1} empty_frame_ms={empty:F1} "
            + $"draw_calls={Math.Max(calls, farCalls)} start_s={start:F2} rss_mb={resident:F0}");
    }

    private static (double Milliseconds, long Bytes) TimeSteps(Driver driver, BusyPlant plant, int minutes)
    {
        var watch = new Stopwatch();
        (long first, long bytes) = (Time.Step, 0);
        for (int seconds = 0; seconds < minutes * 60; seconds += BusyPlant.Round)
        {
            plant.Tend();
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            driver.Run(BusyPlant.Round);
            watch.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        long steps = Time.Step - first;
        return (watch.Elapsed.TotalMilliseconds / steps, bytes / steps);
    }

    private static (double Milliseconds, int DrawCalls) TimeFrames(Driver driver, Photographer photographer, string name)
    {
        driver.AwaitView();
        var watch = new Stopwatch();
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            driver.Step();
            if (frame >= 0)
                watch.Start();
            photographer.Draw();
            watch.Stop();
        }

        FrameStats stats = photographer.Renderer.Stats;
        double milliseconds = watch.Elapsed.TotalMilliseconds / Frames;
        Console.WriteLine($"{name}: {milliseconds:F1} ms, {stats.DrawCalls} calls, {stats.Triangles} triangles");
        return (milliseconds, stats.DrawCalls);
    }
}
