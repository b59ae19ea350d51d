namespace Tavrin.Content;

/// <summary>A recipe for a sound: how long it lasts, and its level at any second from its start.</summary>
public sealed record Sound(double Seconds, Func<double, double> Level, double Start = 0)
{
    private const double Peak = 0.95;
    private const double Release = 0.01;

    /// <summary>Swells, then dies away to a hundredth by its end, like something struck.</summary>
    public Sound Struck(double attack = 0.002) =>
        Shaped(time => Math.Min(time / attack, 1) * Math.Pow(0.01, time / Seconds));

    /// <summary>Fades in, holds and fades out, like something blown or bowed.</summary>
    public Sound Held(double attack, double release) =>
        Shaped(time => Math.Min(Math.Min(time / attack, (Seconds - time) / release), 1));

    public Sound Gain(double gain) => Shaped(_ => gain);

    /// <summary>Starts so many seconds later.</summary>
    public Sound At(double seconds) => this with { Start = Start + seconds };

    /// <summary>Mixes sounds, and masters them as loud as they go without clipping.</summary>
    /// <param name="sounds">What is heard.</param>
    /// <param name="loopSeconds">Makes a loop of this length: what rings past its end is heard over its start.</param>
    public static float[] Render(IReadOnlyList<Sound> sounds, double? loopSeconds = null)
    {
        float[] samples = new float[SamplesIn(loopSeconds ?? sounds.Max(sound => sound.Start + sound.Seconds))];
        foreach (Sound sound in sounds)
            sound.AddTo(samples);

        float gain = (float)(Peak / Math.Max(samples.Max(MathF.Abs), MathX.Epsilon));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    private static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioOutput.SampleRate);

    private Sound Shaped(Func<double, double> envelope) => this with { Level = time => Level(time) * envelope(time) };

    private void AddTo(float[] samples)
    {
        (int first, int count) = (SamplesIn(Start), SamplesIn(Seconds));
        for (int i = 0; i < count; i++)
        {
            // Whatever its envelope, it ends on zero: a cut would click.
            double time = (double)i / AudioOutput.SampleRate;
            samples[(first + i) % samples.Length] += (float)(Level(time) * Math.Min((Seconds - time) / Release, 1));
        }
    }
}
