/*
 * Works out births and movement from elapsed time. CatchUp ages the particles already there, adds
 * births along the path travelled, then those owed by bursts and the steady rate. Emit brings each
 * newborn from its moment of birth to now, so ageing must come before births or they would be aged
 * twice. The window fields mark which timed births are still owed.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Engine;

public sealed partial class ParticleEmitter
{
    // Births that fall exactly on a step belong to that step.
    private const double Instant = Time.Delta / 100.0;

    private static int nextSeed;

    private Random? random;
    private double simulatedAt;
    private Vector3 lastPosition;
    private float owedToPath;

    // The stretch of time whose births are still owed.
    private double windowStart;
    private double windowEnd;

    static ParticleEmitter() => World.OnReset(() => nextSeed = 0);

    private float Scale => MathF.Abs(Transform.WorldScale.Y);

    private Vector3 Acceleration => CarriesParticles ? Transform.InverseTransformDirection(Gravity) : Gravity * Scale;

    private void OpenWindow() => (windowStart, windowEnd) = (Time.Now, emitting ? double.PositiveInfinity : Time.Now);

    private void CatchUp()
    {
        AgeParticles();
        EmitAlongPath();
        if (playedAt is not { } start)
            return;

        // Whatever was born more than a lifetime ago is gone, however long nobody looked.
        double from = Math.Max(windowStart, Time.Now - Life.Max) - start;
        double to = Math.Min(Time.Now + Instant, Math.Min(windowEnd, stoppedAt)) - start;
        double now = Time.Now - start;
        // The end of this half-open stretch opens the next, so a birth falling exactly now is
        // emitted once.
        windowStart = Time.Now + Instant;
        if (from >= to)
            return;

        foreach (Burst burst in Bursts)
        {
            double period = Math.Max(Duration, Time.Delta);
            // Finds the first round not before the stretch: At 0.2, period 1 and from 2.5 give
            // ceil(2.3) = 3, so 3.2.
            double at = burst.At + Math.Max(Math.Ceiling((from - burst.At) / period), 0.0) * period;
            for (; at < to && particles.Count < MaxParticles; at += period)
            {
                for (int i = 0; i < burst.Count; i++)
                    Emit(now - at, Vector3.Zero);
            }
        }

        // Birth n falls at n / Rate: at 10 a second from 0.25, n starts at 3, born at 0.3. A zero
        // rate never enters the loop.
        for (double n = Math.Ceiling(from * Rate); n < to * Rate && particles.Count < MaxParticles; n++)
            Emit(now - n / Rate, Vector3.Zero);
    }

    private void AgeParticles()
    {
        float seconds = (float)(Time.Now - simulatedAt);
        // Moved on even with no particles, or the next ones would be aged by the idle time.
        simulatedAt = Time.Now;
        if (particles.Count == 0)
            return;

        Vector3 acceleration = Acceleration;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(seconds, acceleration, Drag);
        particles.RemoveAll(static particle => particle.RemainingLife <= 0f);
    }

    private void EmitAlongPath()
    {
        if (RateOverDistance <= 0f || Object is null)
            return;

        Vector3 back = lastPosition - Transform.Position;
        // Taken even while not emitting, so that ground covered then is not filled in later.
        lastPosition = Transform.Position;
        if (!emitting || !IsPlaying || back == Vector3.Zero)
            return;

        AgeParticles();
        float due = back.Length() * RateOverDistance;
        // Two a unit over 1 unit, with 0.5 carried over, owes 2.5: births fall 0.75 and 0.25 of
        // the way back, leaving 0.5.
        for (owedToPath += due; owedToPath >= 1f && particles.Count < MaxParticles; owedToPath--)
            Emit(0.0, back * ((owedToPath - 1f) / due));
        owedToPath %= 1f;
    }

    private void Emit(double age, Vector3 worldOffset)
    {
        if (particles.Count >= MaxParticles)
            return;

        random ??= new Random(nextSeed++);
        Ray start = Shape.Pick(random);
        // With two infinite ends Pick would subtract infinity from itself and give NaN.
        float life = Life.Min == Life.Max ? Life.Min : Life.Pick(random);
        var particle = new Particle
        {
            Position = start.Origin,
            Velocity = start.Direction * Speed.Pick(random),
            StartLife = life,
            RemainingLife = life,
            Size = Size.Pick(random),
            Angle = Angle.Pick(random),
            Spin = Spin.Pick(random),
            Color = Colors.Length > 0 ? Colors[random.Next(Colors.Length)] : Color.White,
        };
        if (!CarriesParticles)
        {
            particle.Position = Transform.TransformPoint(particle.Position) + worldOffset;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
        }

        // Clamped because Instant admits births slightly ahead of now.
        particle.Advance((float)Math.Max(age, 0.0), Acceleration, Drag);
        if (particle.RemainingLife > 0f)
            particles.Add(particle);
    }
}
