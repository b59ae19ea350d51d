using System.Diagnostics;
using Tavrin.Desktop;

namespace Tavrin.DevTools;

/// <summary>Times the pictures of the view as it stands, a step of the world between two, and may keep the last.</summary>
internal sealed class FrameTimer(Driver driver, Photographer photographer, string? pictures)
{
    private const int WarmUpFrames = 10;
    private const int Frames = 60;

    public (double Milliseconds, int DrawCalls) Time(string name)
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
        if (pictures is not null)
        {
            Directory.CreateDirectory(pictures);
            photographer.Save(Path.Combine(pictures, name.Replace(' ', '-') + ".png"));
        }

        return (milliseconds, stats.DrawCalls);
    }
}
