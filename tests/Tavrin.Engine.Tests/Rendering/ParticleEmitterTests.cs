/*
 * Checks how many particles an emitter holds, and where, after time passes, it moves, or its
 * emission or object is switched. Each test spawns one emitter in the scene and reads Particles,
 * which has to be up to date whenever it is read.
 */
namespace Tavrin.Engine.Tests;

public sealed class ParticleEmitterTests : WorldTest
{
    [Fact]
    public void OneThatWasNotWatchedCatchesUpWithOneThatWas()
    {
        ParticleEmitter watched = Spawn(new()
        {
            Rate = 10f,
            Life = 1.93f,
            Bursts = [new(3, 0.25f)],
            Shape = EmitterShape.Cone(0f),
            Gravity = -Vector3.UnitY,
            Drag = 0.5f,
        });
        // Cloned before any step, so both start alike; the clone's particles are not read until
        // the end.
        ParticleEmitter unseen = watched.Object.Clone().Require<ParticleEmitter>();
        for (int i = 0; i < 600; i++)
        {
            Step();
            _ = watched.Particles;
        }

        // At 10 a second and 1.93 s of life, 19 or 20 particles are alive, so 26 means 20 plus two
        // bursts of three.
        Assert.Equal(26, watched.Particles.Length);
        Assert.Equal(Heights(watched), Heights(unseen), (a, b) => MathF.Abs(a - b) < 1e-3f);

        static float[] Heights(ParticleEmitter emitter) => [.. emitter.Particles.ToArray().Select(p => p.Position.Y).Order()];
    }

    [Fact]
    public void SwitchingEmissionOffLetsTheLivingLiveOn()
    {
        ParticleEmitter smoke = Spawn(new() { Rate = 10f, Life = 2f, Emitting = false });
        Run(1);
        Assert.Equal(0, smoke.Particles.Length);
        smoke.Emitting = true;
        Run(0.95);
        smoke.Emitting = false;
        Run(0.5);
        // The births fall at 0, 0.1 and so on to 0.9 s, which makes ten, and the oldest is not yet
        // 2 s old.
        Assert.Equal(10, smoke.Particles.Length);
        Run(2);
        Assert.Equal(0, smoke.Particles.Length);
    }

    [Fact]
    public void ABurstPlaysOnceEachTimeItIsEnabled()
    {
        ParticleEmitter sparks = Spawn(new() { Loops = false, Bursts = [new(7)], Life = 3f });
        Assert.Equal(7, sparks.Particles.Length);
        Run(2.5);
        // Playing ends before the particles do, as their 3 s of life are not over.
        Assert.Equal((7, false), (sparks.Particles.Length, sparks.IsPlaying));
        sparks.Object.Active = false;
        sparks.Object.Active = true;
        // Seven and not fourteen: enabling again drops the old particles.
        Assert.Equal((7, true), (sparks.Particles.Length, sparks.IsPlaying));
    }

    [Fact]
    public void AMovedEmitterLeavesAHeapThatCanBeWipedAway()
    {
        ParticleEmitter heap = Spawn(new() { RateOverDistance = 1f, Speed = 0f, Life = float.PositiveInfinity });
        heap.Transform.Position = new Vector3(4f, 0f, 0f);
        // No step has run since the move, so its four particles must still be counted although
        // emission stops here. The way back then leaves none.
        heap.Emitting = false;
        heap.Transform.Position = Vector3.Zero;
        Run(5);
        Assert.Equal([1f, 2f, 3f, 4f], heap.Particles.ToArray().Select(particle => particle.Position.X));
        // Writes through to the emitter's own particle, which is how a heap with endless life can
        // be cleared.
        heap.Particles[0].RemainingLife = 0.5f;
        Run(1);
        Assert.Equal(3, heap.Particles.Length);
    }

    private static ParticleEmitter Spawn(ParticleEmitter emitter) => SceneObject.Spawn("Effect").Add(emitter);
}
