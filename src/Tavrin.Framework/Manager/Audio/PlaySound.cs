namespace Tavrin.Framework;

/// <summary>Plays a clip as its object comes or goes.</summary>
public sealed class PlaySound : Component
{
    public AudioClip? m_clip;
    public Trigger m_trigger = Trigger.Enable;
    public bool m_bgMusic;

    /// <summary>For music only.</summary>
    public bool m_loop = true;

    /// <summary>Whether the sound plays as its object is switched on or as it is switched off.</summary>
    public enum Trigger
    {
        Disable = 1,
        Enable = 2,
    }

    public void Play()
    {
        if (m_bgMusic)
            AudioManager.Instance.PlayBGaudio(m_clip, m_loop);
        else
            AudioManager.Instance.PlayOneShot(m_clip);
    }

    protected override void OnEnabled()
    {
        if (m_trigger == Trigger.Enable)
            Play();
    }

    protected override void OnDisabled()
    {
        if (m_trigger == Trigger.Disable && !World.IsStopping)
            Play();
    }
}
