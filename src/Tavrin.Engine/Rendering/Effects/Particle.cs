namespace Tavrin.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in world space unless the emitter carries its particles.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLife;
    public float RemainingLife;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Color;

    /// <summary>From 0 at its birth to 1 at its end; always 0 for one that lives for ever.</summary>
    public readonly float Age => float.IsFinite(StartLife) ? 1f - RemainingLife / StartLife : 0f;

    /// <summary>Exact for any length of time, which is what lets an unseen emitter catch up in one go.</summary>
    internal void Advance(float seconds, Vector3 acceleration, float drag)
    {
        RemainingLife -= seconds;
        Angle += Spin * seconds;
        if (drag > 0f)
        {
            Vector3 terminal = acceleration / drag;
            float left = MathF.Exp(-drag * seconds);
            Position += terminal * seconds + (Velocity - terminal) * ((1f - left) / drag);
            Velocity = terminal + (Velocity - terminal) * left;
        }
        else
        {
            Position += (Velocity + acceleration * (seconds / 2f)) * seconds;
            Velocity += acceleration * seconds;
        }
    }
}
