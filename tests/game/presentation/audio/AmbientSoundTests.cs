/*
 * Runs a vacuum motor sound and a random clip picker in a bare TestWorld, without the full game.
 * Time moves only through Step and Run, so each check reads the AudioSource at a chosen moment of
 * a fade. xUnit builds a new instance for each fact, which gives each its own world.
 */
using Quorvane.Vellomar.Audio.EnvironmentAudio;
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Tests;

public sealed class AmbientSoundTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_vacuum_winds_up_and_down_and_a_new_call_takes_over_from_where_the_sound_is()
    {
        var source = new AudioSource { clip = WorkSounds.VacuumLoop, volume = 0.5f };
        var holder = _world.Add(source).Object;
        var vacuum = holder.Add(new VacuumAudioController());
        _world.Step();
        Assert.Equal((0.5f, 0f, true), (vacuum.maxVolume, source.volume, source.loop));

        // Halfway through 0.2 s the volume should be near 0.25, half of 0.5, and the pitch near
        // 0.85, midway from 0.7 to 1.
        vacuum.Play(0.2f);
        _world.Run(0.1f);
        Assert.InRange(source.volume, 0.2f, 0.3f);
        Assert.InRange(source.pitch, 0.8f, 0.9f);
        _world.Run(0.2f);
        Assert.Equal((0.5f, 1f, true), (source.volume, source.pitch, source.IsPlaying));

        vacuum.Stop(0.2f);
        _world.Run(0.1f);
        // Read in mid fade: a Play that began again from silence would fall below these values.
        var (volume, pitch) = (source.volume, source.pitch);
        vacuum.Play(0.2f);
        _world.Step();
        Assert.True(source.volume >= volume && source.pitch >= pitch, "the motor jumped instead of winding up again");

        vacuum.Stop(0f);
        _world.Step();
        Assert.Equal((0f, 0.7f, false), (source.volume, source.pitch, source.IsPlaying));
    }

    [Fact]
    public void Neither_the_clip_nor_the_emitter_repeats_when_there_is_another()
    {
        var clips = ShoreSounds.Island.Take(2).ToList();
        var emitters = Enumerable.Range(0, 2).Select(_ => _world.Add(new EnvironmentAudioPlayer())).ToList();
        var controller = _world.Add(new EnvironmentAudioPlayerController
        {
            audioClips = clips,
            environmentAudioPlayers = emitters,
        });

        // With two of each, never repeating means strict alternation, so the outcome does not hang
        // on the random seed.
        var picks = Enumerable.Range(0, 20)
            .Select(_ => (controller.GetRandomAudioClip(), controller.GetRandomEnvironmentAudioPlayer()))
            .ToList();

        Assert.All(picks.Zip(picks.Skip(1)), pair =>
        {
            Assert.NotSame(pair.First.Item1, pair.Second.Item1);
            Assert.NotSame(pair.First.Item2, pair.Second.Item2);
        });
    }
}
