namespace Tavrin.Engine;

/// <summary>A mono sound at <see cref="AudioOutput.SampleRate"/>. It is made when first heard, so never headless.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<float[]> samples;
    private int requested;

    public AudioClip(string name, Func<float[]> synthesise)
    {
        Name = name;
        samples = new Lazy<float[]>(synthesise);
    }

    public float[] Samples => samples.Value;

    /// <summary>The samples if they are made. If not, their making starts on another thread: music takes a while.</summary>
    internal float[]? TryGetSamples()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(() => Log.Guard(() => _ = samples.Value));
        return null;
    }
}
