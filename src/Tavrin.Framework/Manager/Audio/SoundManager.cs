namespace Tavrin.Framework;

/// <summary>The game's audio manager: it finds clips by path and fades from one track to the next.</summary>
public sealed class SoundManager : AudioManager
{
    /// <summary>Seconds of the fade out, and as many of the fade in.</summary>
    public float fadeTime = 0.2f;
    public List<AudioClip> music = [];

    private readonly Dictionary<string, AudioClip> effclips = [];
    private Routine? fade;

    /// <summary>The scene's audio manager, which must be of this kind.</summary>
    public static new SoundManager Instance => (SoundManager)AudioManager.Instance;

    public AudioClip? GetClip(string fname)
    {
        if (effclips.TryGetValue(fname, out AudioClip? clip))
            return clip;

        if ((clip = Resources.Load<AudioClip>(fname)) is null)
            Log.Warning($"没有找到音效{fname}");
        else
            effclips[fname] = clip;
        return clip;
    }

    public void PlayEffectOneShot(string fname) => PlayOneShot(GetClip(fname));

    public void PlayMusic(string fname, bool isLoop) => PlayBGaudio(GetClip(fname), isLoop);

    public void FadeMusic(string fname, bool isLoop) => FadeMusic(GetClip(fname), isLoop);

    /// <summary>A fade that is already running goes on beside the new one.</summary>
    public void FadeMusic(AudioClip? clip, bool isLoop) => fade = StartRoutine(Fade(clip, isLoop));

    /// <summary>Fades to a track of <see cref="music"/> other than the one that plays, if there is another.</summary>
    public void RandomNextMusic()
    {
        if (music.Count == 0)
            return;

        int index = Rng.Range(0, music.Count);
        if (backgroundTeller?.Clip == music[index])
            index = (index + 1) % music.Count;
        FadeMusic(music[index], isLoop: true);
    }

    protected override void OnEnabled() => Scenes.Opened += OnSceneLoaded;

    protected override void OnDisabled()
    {
        Scenes.Opened -= OnSceneLoaded;
        if (fade is null)
            return;

        fade.Stop();
        EndFade();
    }

    private void OnSceneLoaded(Scene scene) => effclips.Clear();

    private IEnumerator Fade(AudioClip? clip, bool isLoop)
    {
        float t = fadeTime;
        for (; t >= 0f; t -= Time.Delta)
        {
            FadeTo(t);
            yield return null;
        }

        PlayBGaudio(clip, isLoop);
        for (; t <= fadeTime; t += Time.Delta)
        {
            FadeTo(t);
            yield return null;
        }

        EndFade();
    }

    private void FadeTo(float t) => backgroundTeller?.Volume = fadeTime > 0f ? t / fadeTime : 1f;

    private void EndFade()
    {
        fade = null;
        backgroundTeller?.Volume = 1f;
    }
}
