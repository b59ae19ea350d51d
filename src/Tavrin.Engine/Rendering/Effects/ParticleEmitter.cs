using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>
/// Smoke, sparks, dust and confetti. It does nothing in a step: it catches up when it is drawn or asked for its
/// particles, with a generator of its own. Lengths are in local units, so it scales with its object.
/// </summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    private readonly List<Particle> particles = [];
    [Setting] private bool emitting = true;
    private double? playedAt;
    private double stoppedAt;

    /// <summary>None draws a soft dot.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; } = true;

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each world unit that the emitter moves.</summary>
    public float RateOverDistance { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 200;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone(15f);

    /// <summary>Whether particles move along with the object instead of being left behind.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>In seconds; it may be infinite.</summary>
    public Spread Life { get; set; } = 1f;

    public Spread Speed { get; set; } = 1f;

    public Spread Size { get; set; } = 0.5f;

    /// <summary>In degrees, at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>A steady acceleration along the world's axes: weight, updraught, wind.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these; none leaves it white.</summary>
    public Color[] Colors { get; set; } = [];

    public Gradient? ColorOverLife { get; set; } = Gradient.FadeOut;

    public Curve? SizeOverLife { get; set; }

    /// <summary>Off, no particles are born; those in the air live on.</summary>
    public bool Emitting
    {
        get => emitting;
        set
        {
            if (emitting == value)
                return;

            EmitAlongPath();
            emitting = value;
            if (value)
                OpenWindow();
            else
                windowEnd = Math.Min(windowEnd, Time.Now);
        }
    }

    /// <summary>Whether it was played, and has neither been stopped nor run through its only round.</summary>
    public bool IsPlaying => playedAt is not null && Time.Now < stoppedAt;

    /// <summary>The living particles, oldest first, which may be changed in place.</summary>
    public Span<Particle> Particles
    {
        get
        {
            CatchUp();
            return CollectionsMarshal.AsSpan(particles);
        }
    }

    /// <summary>Starts from the beginning of a round.</summary>
    public void Play()
    {
        EmitAlongPath();
        playedAt = Time.Now;
        stoppedAt = Loops ? double.PositiveInfinity : Time.Now + Duration;
        OpenWindow();
    }

    /// <summary>Emits no more until it is played again; the particles in the air live on.</summary>
    public void Stop()
    {
        EmitAlongPath();
        stoppedAt = Math.Min(stoppedAt, Time.Now);
    }

    /// <summary>Removes every particle.</summary>
    public void Clear()
    {
        particles.Clear();
        windowStart = Math.Max(windowStart, Time.Now);
        lastPosition = Transform.Position;
        owedToPath = 0f;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        playedAt = null;
        particles.Clear();
    }
}
