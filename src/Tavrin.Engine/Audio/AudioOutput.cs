namespace Tavrin.Engine;

/// <summary>Mixes all that is playing. A host with an audio device pulls from it, on any thread.</summary>
public static class AudioOutput
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // Without a device nothing ever plays to its end, so the list must have a bound.
    private const int MaxVoices = 24;

    private static readonly List<Voice> Voices = [];

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Voices)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(buffer))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in buffer)
            sample = Math.Clamp(sample, -1f, 1f);
    }

    internal static void Start(AudioSource source, AudioClip? clip, float scale, bool isOneShot)
    {
        if (clip is null || !source.IsActiveAndEnabled)
            return;

        lock (Voices)
        {
            if (Voices.Count >= MaxVoices)
                Voices.RemoveAt(Math.Max(Voices.FindIndex(static voice => voice.IsOneShot), 0));
            Voices.Add(new Voice(source, clip, scale, isOneShot));
        }
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (Voices)
            Voices.RemoveAll(voice => voice.Source == source && (oneShotsToo || !voice.IsOneShot));
    }

    private sealed record Voice(AudioSource Source, AudioClip Clip, float Scale, bool IsOneShot)
    {
        private int position;
        private float? lastGain;

        /// <summary>False once it has played out.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (Clip.TryGetSamples() is not { } samples)
                return true;

            // The gain glides across the buffer, since a jump would click.
            int frames = buffer.Length / Channels;
            float gain = Scale * Source.Volume * (Source.Group?.Gain ?? 1f);
            float from = lastGain ?? gain;
            lastGain = gain;
            for (int frame = 0; frame < frames; frame++)
            {
                if (position == samples.Length)
                {
                    if (IsOneShot || !Source.Loop || position == 0)
                        return false;
                    position = 0;
                }

                float sample = samples[position++] * float.Lerp(from, gain, (float)frame / frames);
                buffer[frame * Channels] += sample;
                buffer[frame * Channels + 1] += sample;
            }

            return true;
        }
    }
}
