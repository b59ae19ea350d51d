/*
 * Turns the measured frame rate and memory use into the two texts that Draw shows. Refresh calls
 * UpdateFPS and then UpdateMemory after each interval; both keep their latest figures in fields,
 * fill a reused builder and hand it to Shown. AddSample maintains the average, over a window of
 * averageSamples or, at 0 or less, as a running mean.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace Tavrin.Framework;

public sealed partial class PerformanceStatistics
{
    private const int TextCapacity = 256;
    private const float MillisecondsPerSecond = 1000f;
    private const long Megabyte = 1024 * 1024;

    private readonly StringBuilder fpsBuilder = new(TextCapacity);
    private readonly StringBuilder memBuilder = new(TextCapacity);
    private float[] accumulatedAverageSamples = [];
    private int currentAverageSamples;
    private float currentAverageRaw;
    private int lastFPS;
    private float lastMillisecondsValue;
    private int lastAverageValue;
    private float lastAverageMillisecondsValue;
    private long lastMonoValue;
    private long lastAllocatedValue;
    private long lastTotalValue;

    public void ResetAverage()
    {
        (lastAverageValue, currentAverageSamples, currentAverageRaw) = (0, 0, 0f);
        // The zeros matter: AddSample sums the whole array but divides by the count since the
        // reset, so old samples would inflate the average.
        Array.Clear(accumulatedAverageSamples);
    }

    /// <summary>
    /// Without force, an unchanged text keeps its old string and no new one is made.
    /// </summary>
    private static string Shown(string before, StringBuilder now, bool force) =>
        !force && now.Equals(before.AsSpan()) ? before : now.ToString();

    private void UpdateFPS(float fps, bool force)
    {
        // The rate is cut, not rounded, while its milliseconds come from the uncut value: 59.9
        // gives 59 and 16.69.
        lastFPS = (int)fps;
        lastMillisecondsValue = MillisecondsPerSecond / fps;
        AddSample(lastFPS);
        lastAverageValue = (int)MathF.Round(currentAverageRaw);
        lastAverageMillisecondsValue = MillisecondsPerSecond / lastAverageValue;

        fpsBuilder.Clear()
            .Append(InvariantCulture, $"FPS: {lastFPS} [{lastMillisecondsValue:F2} MS]\n")
            .Append(InvariantCulture, $"AVG: {lastAverageValue} [{lastAverageMillisecondsValue:F2} MS]");
        fpsContent = Shown(fpsContent, fpsBuilder, force);
    }

    private void AddSample(int sample)
    {
        if (averageSamples <= 0)
        {
            currentAverageSamples++;
            // A mean without stored samples: 60 and then 30 give 60, then 60 + (30 - 60) / 2 = 45.
            currentAverageRaw += (sample - currentAverageRaw) / currentAverageSamples;
            return;
        }

        if (accumulatedAverageSamples.Length != averageSamples)
            (accumulatedAverageSamples, currentAverageSamples) = (new float[averageSamples], 0);
        // The window is a ring: with 50 slots, the 51st sample overwrites the first. Until it is
        // full, the sum is divided by the samples taken so far.
        accumulatedAverageSamples[currentAverageSamples++ % averageSamples] = sample;
        currentAverageRaw = accumulatedAverageSamples.Sum() / Math.Min(currentAverageSamples, averageSamples);
    }

    private void UpdateMemory(MemoryUse use, bool precise, bool force)
    {
        (lastMonoValue, lastAllocatedValue, lastTotalValue) = use;
        memBuilder.Clear();
        Line("HEAP: ", lastMonoValue).Append('\n');
        Line("ALLOC: ", lastAllocatedValue).Append('\n');
        Line("TOTAL: ", lastTotalValue);
        memContent = Shown(memContent, memBuilder, force);

        // For 1572864 bytes this gives 1.50 MB when precise, else 1 MB, as whole division drops
        // the rest.
        StringBuilder Line(string label, long bytes) => precise
            ? memBuilder.Append(InvariantCulture, $"{label}{(double)bytes / Megabyte:F2} MB")
            : memBuilder.Append(InvariantCulture, $"{label}{bytes / Megabyte} MB");
    }
}
