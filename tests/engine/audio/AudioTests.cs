/*
 * Checks sound with and without an output. Without one, sources only keep time; tests that need
 * samples first provide the software mix, then use Listen to step the game once and read a quarter
 * second of stereo. The hum is a constant level, so any change in the samples comes from fades,
 * placing or mixing.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestWorld _world = new();
    private readonly SoftwareMix _mix = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_a_loudspeaker_a_clip_runs_on_real_time_and_is_never_made()
    {
        var clip = new AudioClip("Unmade", 1f, _ => { });
        // At pitch 2 the one-second clip lasts 0.5 s. The paused second does not count, so it
        // still plays after 0.45 s and has ended after 0.55 s.
        var source = _world.Add(new AudioSource { clip = clip, pitch = 2f, playOnEnable = true });
        Clock.TimeScale = 0f;

        _world.Run(0.4f);
        source.Pause();
        _world.Run(1f);
        source.Play();
        _world.Run(0.05f);
        Assert.True(source.IsPlaying);

        _world.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_loop_starts_and_stops_without_a_click_and_plays_on_between_frames()
    {
        _world.App.Provide(_mix);
        var source = AddHum(Vector3.Zero);
        var playing = Listen();
        source.Stop();
        // Every second sample is the left channel. The leading zero makes a jump at the very start
        // count as well.
        float[] left = [0f, .. playing.Concat(Listen()).Where((_, index) => index % 2 == 0)];

        Assert.Equal(Level, playing[^1], 0.001f);
        Assert.Equal(0f, left[^1], 0.001f);
        // Starting or stopping at once would show as a step of 0.5 between neighbours.
        Assert.InRange(left.Zip(left.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0f, 0.005f);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_dies_away_with_distance()
    {
        _world.App.Provide(_mix);
        _world.Add(new AudioListener());
        var source = AddHum(Vector3.UnitX * 8f);
        var near = Listen();
        source.Transform.Position = Vector3.UnitX * source.maxDistance;

        // The last pair is left, then right. A sound on the right must be weaker on the left, yet
        // still audible there.
        Assert.InRange(near[^2], 0.05f, near[^1] * 0.8f);
        Assert.Equal(0f, Listen()[^1], 0.001f);
    }

    [Fact]
    public void A_pile_up_of_sounds_does_not_clip()
    {
        _world.App.Provide(_mix);
        for (var i = 0; i < 30; i++)
        {
            AddHum(Vector3.Zero);
        }

        // Thirty hums add up to 15, far beyond full scale, yet the mix must stay below 0.98 and no
        // quieter than one hum.
        Assert.InRange(Listen().Max(), Level, 0.98f);
    }

    [Fact]
    public void An_interrupted_fade_goes_on_from_where_it_was()
    {
        var parent = new MixerGroup("Parent");
        var child = new MixerGroup("Child", parent);
        new MixerSnapshot("Off", (parent, AudioMixer.Silence)).TransitionTo(2f);
        _world.Run(1f);

        // Names no group, so the parent returns to full gain. Halfway through the first fade it
        // stood at 0.5, and the new one must begin there.
        new MixerSnapshot("On").TransitionTo(1f);
        Assert.Equal(0.5f, AudioMixer.Current.GainOf(child), 0.01f);

        _world.Run(1.1f);
        Assert.Equal(1f, AudioMixer.Current.GainOf(child));
    }

    private AudioSource AddHum(Vector3 position)
    {
        var clip = new AudioClip("Hum", 0.05f, samples => Array.Fill(samples, Level));
        _ = clip.Samples;
        var source = new AudioSource { clip = clip, loop = true, playOnEnable = true, spatialBlend = 1f };
        return _world.Add(source, position);
    }

    /// <summary>One frame of the game, then a quarter of a second of its sound.</summary>
    private float[] Listen()
    {
        _world.Step();
        var samples = new float[AudioClip.SampleRate / 4 * SoftwareMix.Channels];
        _mix.Read(samples);
        return samples;
    }
}
