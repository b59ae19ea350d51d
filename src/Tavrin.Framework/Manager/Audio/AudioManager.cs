/*
 * Plays through two sources, one for music and one for one-shot clips, each routed to its own
 * mixer group. OnStarted passes each stored volume, or its default, to SetVolume, which updates
 * the current value, the mixer and the preference together. SetVolume needs a mixer, so one that
 * is not assigned beforehand must first be loaded by OnInit.
 */
namespace Tavrin.Framework;

/// <summary>Plays music and one-shot clips, and keeps the player's volumes, which run from 0 to 1.</summary>
public class AudioManager : MonoManager<AudioManager>
{
    public const string MixerPath = "AudioMixer/M_O_AudioMixer";
    public const string UiGroup = "UI";
    public const string BackgroundGroup = "Master/Background";

    // Each is both a preference and a parameter of the mixer.
    public const string EffectKey = "EffectVolume";
    public const string UiKey = "UiVolume";
    public const string BackgroundKey = "BackgroundVolume";

    /// <summary>
    /// Lies below the range of 0 to 1, so a volume not yet applied cannot be taken for silence.
    /// </summary>
    private const float Unset = -1f;
    private const float DecibelRange = 80f;

    public float uiVolume = 0.8f;
    public float effectVolume = 0.8f;
    public float backgroundVolme = 0.8f;
    public AudioMixer? mixer;
    public AudioSource? uiEffectTeller;
    public AudioSource? backgroundTeller;

    private float curUI = Unset;
    private float curEffect = Unset;
    private float curBackground = Unset;

    public float UIVolume => curUI;

    public float EffectVolume => curEffect;

    public float BackgroundVolme => curBackground;

    public override void OnInit()
    {
        // Fills only what is still null, so a mixer or source assigned beforehand is kept. Without
        // a mixer both groups end up null.
        mixer ??= Resources.Load<AudioMixer>(MixerPath);
        uiEffectTeller ??= Object.Add<AudioSource>();
        backgroundTeller ??= Object.Add<AudioSource>();
        uiEffectTeller.Group = mixer?.FindGroups(UiGroup).FirstOrDefault();
        backgroundTeller.Group = mixer?.FindGroups(BackgroundGroup).FirstOrDefault();
    }

    /// <summary>Applies a volume and stores it. Without a mixer it does neither.</summary>
    public void SetVolume(float v, AudioGroup group)
    {
        if (mixer is null)
            return;

        v = MathX.Clamp01(v);
        if (group is AudioGroup.Effect or AudioGroup.All)
            Apply(EffectKey, out curEffect);
        if (group is AudioGroup.UI or AudioGroup.All)
            Apply(UiKey, out curUI);
        if (group is AudioGroup.Background or AudioGroup.All)
            Apply(BackgroundKey, out curBackground);

        void Apply(string key, out float current)
        {
            current = v;
            // Linear in decibels: 1 gives 0, 0.8 gives -16 and 0 gives -80.
            mixer.SetLevel(key, (v - 1f) * DecibelRange);
            Prefs.SetFloat(key, v);
        }
    }

    /// <returns>-1 for <see cref="AudioGroup.All"/>.</returns>
    public float GetDefaultVolume(AudioGroup group) => group switch
    {
        AudioGroup.Background => backgroundVolme,
        AudioGroup.Effect => effectVolume,
        AudioGroup.UI => uiVolume,
        _ => Unset,
    };

    /// <summary>Starts a track from its beginning, unless it is already playing in this way.</summary>
    public void PlayBGaudio(AudioClip? audioClip, bool isLoop)
    {
        // A different loop flag alone is enough to restart the same clip.
        if (!backgroundTeller.IsAlive() || (backgroundTeller.Clip == audioClip && backgroundTeller.Loop == isLoop))
            return;

        (backgroundTeller.Clip, backgroundTeller.Loop) = (audioClip, isLoop);
        backgroundTeller.Play();
    }

    public void PlayOneShot(AudioClip? audioClip) => PlayOneShot(audioClip, uiEffectTeller?.Volume ?? 1f);

    public void PlayOneShot(AudioClip? audioClip, float volume) => uiEffectTeller?.PlayOneShot(audioClip, volume);

    protected override void OnStarted()
    {
        // With a mixer, SetVolume also stores the default it is given here, so on later starts the
        // preference decides and not the field.
        SetVolume(Prefs.GetFloat(EffectKey, effectVolume), AudioGroup.Effect);
        SetVolume(Prefs.GetFloat(UiKey, uiVolume), AudioGroup.UI);
        SetVolume(Prefs.GetFloat(BackgroundKey, backgroundVolme), AudioGroup.Background);
    }
}
