namespace Tavrin.Engine;

/// <summary>Plays one clip of its own, and any number of one-shots over it. Disabling it silences all of them.</summary>
public sealed class AudioSource : Component
{
    [Setting] private float volume = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = MathX.Clamp01(value);
    }

    public MixerGroup? Group { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what it played before.</summary>
    public void Play()
    {
        Stop();
        AudioOutput.Start(this, Clip, 1f, isOneShot: false);
    }

    public void Stop() => AudioOutput.Stop(this, oneShotsToo: false);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f) => AudioOutput.Start(this, clip, volumeScale, isOneShot: true);

    protected override void OnDisabled() => AudioOutput.Stop(this, oneShotsToo: true);
}
