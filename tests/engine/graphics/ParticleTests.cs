/*
 * Checks that particles are simulated only for a watcher, live on after their emitter is
 * destroyed, and draw nothing from the game's random sequence.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class ParticleTests
{
    private static readonly ParticleEffect Fountain = new(new ParticleStyle { Burst = 5, Rate = 10f, Life = (2f, 2f) });

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 0)]
    public void Particles_exist_only_when_watched_outlive_their_emitter_and_leave_the_run_alone(bool watched, int born)
    {
        using var world = new TestWorld();
        if (watched)
        {
            Particles.Current.Watch();
        }

        var emitter = world.Add(new ParticleEmitter { effect = Fountain });
        // A burst of 5 plus 10 a second for 1.05 s makes 15 whole particles.
        world.Run(1.05f);
        emitter.Object.Destroy();
        world.Run(0.5f);
        // The oldest are about 1.55 s old, still under their life of 2 s.
        Assert.Equal(born, Particles.Current.Live.Length);

        world.Run(2f);
        Assert.Equal(0, Particles.Current.Live.Length);
        Assert.Equal(new Random(world.App.Options.Seed!.Value).NextSingle(), Rng.Value);
    }
}
