/*
 * Checks the samples of the effects and tunes for loudness, length and clean ends. The constructor
 * fills the catalog, which has to happen before Samples can load a clip. Loudness is the root mean
 * square from Rms, put into decibels by Decibels; LoudestWindow applies it to the loudest stretch,
 * so that a long fade does not make an effect count as quiet.
 */
namespace Tavrin.Content.Tests;

public sealed class SoundTests : WorldTest
{
    /// <summary>
    /// Two fifths of a second, in samples.
    /// </summary>
    private const int Window = AudioOutput.SampleRate * 2 / 5;

    public SoundTests()
    {
        Catalog.AddSounds();
        Catalog.AddPieces();
    }

    public static TheoryData<string> Effects =>
    [
        Sounds.Tap, Sounds.Coin, Sounds.Prize, Sounds.Upgrade, Sounds.Stamp, Sounds.Build, Sounds.LevelUp,
        Sounds.Repair, Sounds.Repaired, Sounds.Merge, Sounds.Win, Sounds.Lose,
    ];

    public static TheoryData<string> Tunes => [Sounds.PlantMusic, Sounds.TownMusic];

    [Theory]
    [MemberData(nameof(Effects))]
    [MemberData(nameof(Tunes))]
    public void EverySoundIsMasteredLoudWithoutClipping(string path)
    {
        float[] samples = Samples(path);

        Assert.InRange(samples.Max(MathF.Abs), 0.9f, 0.99f);
        Assert.InRange(Decibels(LoudestWindow(samples)), -20, -6);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectFallsSilentAtItsEnd(string path)
    {
        float[] samples = Samples(path);

        Assert.InRange(samples.Length, AudioOutput.SampleRate / 20, AudioOutput.SampleRate * 3);
        // An effect that stopped far from zero would end in a click.
        Assert.InRange(samples[^1], -1e-3f, 1e-3f);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void ATuneComesRoundWithoutASeamAndSitsUnderTheEffects(string path)
    {
        float[] samples = Samples(path);
        // The jumps between neighbouring samples, sorted below so that the seam can be held to the
        // 99th percentile.
        double[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => (double)Math.Abs(b - a))];
        Array.Sort(steps);

        Assert.InRange(samples.Length / (double)AudioOutput.SampleRate, 30, 60);
        // The end runs on into the start as smoothly as any sample runs into the next.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= steps[(int)(steps.Length * 0.99)]);
        // What rings past the end is heard over the start, so the start is no dead gap.
        Assert.True(samples.Take(AudioOutput.SampleRate / 100).Max(MathF.Abs) > 0.01f);
        Assert.True(Decibels(Rms(samples)) < Decibels(Rms(Samples(Sounds.Coin))));
    }

    private static float[] Samples(string path) => Resources.Load<AudioClip>(path)!.Samples;

    /// <summary>
    /// Windows start a quarter of their length apart, so a clip of two windows' length is measured
    /// at 5 places. A clip no longer than one window is measured whole.
    /// </summary>
    private static double LoudestWindow(float[] samples) => samples.Length <= Window
        ? Rms(samples)
        : Enumerable.Range(0, (samples.Length - Window) / (Window / 4) + 1).Max(i => Rms(samples.AsSpan(i * Window / 4, Window)));

    /// <summary>
    /// Needs at least one sample: an empty span would give NaN.
    /// </summary>
    private static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Full level 1 is 0 decibels, 0.1 is -20, and silence is negative infinity.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level);
}
