using System.Diagnostics;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>
/// Times the pictures of the view as it stands, a step of the world between two, and may keep the last. Processor time
/// counts every thread of the process while a picture is drawn, those of a software driver too.
/// </summary>
internal sealed class FrameTimer(Driver driver, Photographer photographer, string? pictures)
{
    private const int WarmUpFrames = 10;
    private const int Frames = 60;

    /// <param name="everyFrame">Called with the frame's number before its step, from minus the warm-up frames.</param>
    public (double Milliseconds, int DrawCalls, double ProcessorMilliseconds) Time(
        string name, Action<int>? everyFrame = null)
    {
        driver.AwaitView();
        var watch = new Stopwatch();
        using Process process = Process.GetCurrentProcess();
        TimeSpan processor = TimeSpan.Zero;
        int staticRedraws = 0;
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            everyFrame?.Invoke(frame);
            driver.Step();
            if (frame >= 0)
            {
                process.Refresh();
                processor -= process.TotalProcessorTime;
                watch.Start();
            }

            photographer.Draw();
            watch.Stop();
            if (frame >= 0)
            {
                process.Refresh();
                processor += process.TotalProcessorTime;
                staticRedraws += photographer.Renderer.Stats.StaticLayerRedraws;
            }
        }

        FrameStats stats = photographer.Renderer.Stats;
        double milliseconds = watch.Elapsed.TotalMilliseconds / Frames;
        double processorMilliseconds = processor.TotalMilliseconds / Frames;
        Console.WriteLine($"{name}: {milliseconds:F1} ms ({processorMilliseconds:F0} ms of processor time), "
            + $"{stats.DrawCalls} calls, {stats.Triangles} triangles, the static meshes drawn in {staticRedraws} frames");
        if (pictures is not null)
        {
            Directory.CreateDirectory(pictures);
            photographer.Save(Path.Combine(pictures, name.Replace(' ', '-') + ".png"));
        }

        return (milliseconds, stats.DrawCalls, processorMilliseconds);
    }
}
