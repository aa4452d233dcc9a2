/*
 * Runs particle emitters in small scenes and checks how many particles live and where they drift.
 */
namespace Casavel.Engine.Tests;

public sealed class ParticleTests
{
    private static ParticleEmitter Emitter => Scenes.Find<ParticleEmitter>()!;

    [Fact]
    public void StoppingEndsEmissionInChildrenTooAndLetsParticlesLiveOn()
    {
        using var world = TestWorld.WithScene("""
              - name: Sparks
                ParticleEmitter: {Burst: 5, Life: 2}
                children:
                  - {name: Smoke, ParticleEmitter: {Rate: 10, Loops: true, Life: 2}}
            """);
        var smoke = Emitter.Transform.Find("Smoke")!.Require<ParticleEmitter>();

        Emitter.Play();
        // At a rate of 10, 1.55 seconds give 15 particles; the odd half step keeps the count away
        // from a rounding edge. After another 0.3 seconds none has reached its life of 2, so the
        // counts also show that nothing new came.
        world.Run(1.55);
        Emitter.Stop();
        world.Run(0.3);
        Assert.Equal(5, Emitter.Particles.Length);
        Assert.Equal(15, smoke.Particles.Length);

        world.Run(2);
        Assert.False(Emitter.IsPlaying || smoke.IsPlaying);
    }

    [Fact]
    public void ADriftCanFollowTheWorldsAxes()
    {
        using var world = TestWorld.WithScene("""
              - name: Comet
                rotation: [0, 0, 90]
                ParticleEmitter: {Speed: 0, Life: 5, Drift: {Space: World, X: {Multiplier: 2}}}
            """);

        Emitter.Emit(1);
        world.Run(1);

        // Particle positions are local to the emitter, which is turned by 90 degrees. Along its
        // own axes, a drift of 2 would have ended at (0, 2, 0) instead.
        var inWorld = Emitter.Transform.PointToWorld(Emitter.Particles[0].Position);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), inWorld), 0.01);
    }
}
