namespace Tavrin.Game;

/// <summary>A heap of lasting particles laid along the line from here to <see cref="end"/>.</summary>
public sealed class DustHeapEffect : Component
{
    public Transform end = null!;

    /// <summary>Carries the emitters along the line.</summary>
    public Transform effect = null!;

    public float fadeTime = 0.5f;

    private ParticleInfo[]? m_particleSystems;

    /// <summary>The share of the line that has been laid since it was last cleared.</summary>
    public float Laid { get; private set; }

    /// <summary>The share of the line that has been wiped since then.</summary>
    public float Wiped { get; private set; }

    public IReadOnlyList<ParticleInfo> ParticleSystems => Systems;

    private ParticleInfo[] Systems => m_particleSystems ??=
        [.. Object.GetAllInChildren<ParticleEmitter>(includeInactive: true).Select(system => new ParticleInfo(system))];

    private Vector3 Start => Transform.Position;

    private float Length => Vector3.Distance(Start, end.Position);

    /// <summary>Lays the heap up to a share of the line. It never shortens it.</summary>
    public void Play(float value)
    {
        value = MathX.Clamp01(value);
        if (Vector3.Distance(effect.Position, Start) >= value * Length)
            return;

        SetEmitting(true);
        effect.Position = Vector3.Lerp(Start, end.Position, value);
        Laid = value;
    }

    /// <summary>Fades out a share of the heap: from its start with <paramref name="reversal"/>, else from its end.</summary>
    public void Eraser(float value, bool reversal)
    {
        value = Math.Max(value, 0f);
        if (value >= 1f)
        {
            RemoveParticles();
            return;
        }

        float distance = value * Length;
        if (Vector3.Distance(effect.Position, end.Position) > distance)
            return;

        SetEmitting(false);
        effect.Position = Vector3.Lerp(end.Position, Start, value);
        Wiped = value;
        (Vector3 from, Vector3 to) = reversal ? (Start, end.Position) : (end.Position, Start);
        Vector3 direction = (to - from).Normalized();
        foreach (ParticleInfo system in Systems)
        {
            foreach (ref Particle particle in system.particles)
            {
                if (particle.RemainingLife > fadeTime && Vector3.Dot(particle.Position - from, direction) < distance)
                    (particle.StartLife, particle.RemainingLife) = (2f * fadeTime, fadeTime);
            }
        }
    }

    public void Clear()
    {
        RemoveParticles();
        effect.Position = Start;
    }

    public void ResetTo(float value) => StartRoutine(ResetProc(value));

    // For tuning a heap by hand.
    public void Test1(Slider slider) => Play(Read(slider));

    public void Test2(Slider slider) => Eraser(Read(slider), reversal: true);

    public void Test3(Slider slider) => Eraser(Read(slider), reversal: false);

    private static float Read(Slider slider)
    {
        float value = slider.Value;
        if (value >= 1f)
            slider.Value = 0f;
        return value;
    }

    private IEnumerator ResetProc(float value)
    {
        Clear();
        yield return null;
        yield return null;
        Play(value);
    }

    private void SetEmitting(bool emitting)
    {
        foreach (ParticleInfo system in Systems)
            system.particleSystem.Emitting = emitting;
    }

    private void RemoveParticles()
    {
        SetEmitting(false);
        foreach (ParticleInfo system in Systems)
            system.particleSystem.Clear();
        Laid = Wiped = 0f;
    }

    /// <summary>One emitter of the heap, whose particles are changed in place.</summary>
    public readonly record struct ParticleInfo(ParticleEmitter particleSystem)
    {
        public Span<Particle> particles => particleSystem.Particles;

        public int size => particles.Length;

        /// <summary>The later ones move up.</summary>
        public void Remove(int index) => particles[index].RemainingLife = 0f;
    }
}
