/*
 * Listens to a running game through a SoundLog and checks which sounds play, at what pitch, from
 * which source and how loud each mixer group is. The constructor runs the game for a second before
 * it creates the log, so sounds from the start are not counted. The tests then trigger sounds
 * through SoundManager, interface components or windows and compare the log or the mixer. Pitch
 * runs, pools and fades depend on time, so the length of each Run is part of what is tested.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Audio.SoundTriggers;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 0);
    private readonly SoundLog _heard;

    public SoundTests()
    {
        _game.Run(1f);
        // The islanders stuck in the slime sob all through; these tests listen to the rest.
        _heard = new SoundLog(played => played.Source.Object.FindInParents<CryingController>() == null);
    }

    private static SoundManager Sounds => SoundManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_run_climbs_to_its_top_pitch_and_only_a_gap_in_game_time_ends_it()
    {
        // Replaces the whole table, so Sound.Close has no entry: playing it below must neither be
        // heard nor break the run of pickups.
        Sounds.sounds =
        [
            new()
            {
                sound = Sound.Pickup,
                clips = [Ambience.Sea],
                useStepPitch = true,
                pitchStep = 0.1f,
                maxComboPitch = 1.25f,
                resetTime = 0.5f,
            },
        ];

        // The pitch goes 1, then 1.1 after 0.4 seconds. Two seconds with the clock stopped are no
        // gap in game time, so 1.2 follows. The next would be 1.3 but stops at 1.25, and 0.6
        // seconds exceeds the reset time of 0.5, so it is 1 again.
        foreach (var (gap, timeScale) in new[] { (0f, 1f), (0.4f, 1f), (2f, 0f), (0.4f, 1f), (0.6f, 1f) })
        {
            Clock.TimeScale = timeScale;
            _game.Run(gap);
            Sounds.PlaySound(Sound.Pickup);
            Sounds.PlaySound(Sound.Close);
        }

        Assert.Equal([1f, 1.1f, 1.2f, 1.25f, 1f], _heard.Select(played => MathF.Round(played.Pitch, 2)));
    }

    [Fact]
    public void Placed_sounds_grow_the_pool_and_reuse_its_first_idle_source()
    {
        // Runs to poolSize inclusive, which asks for one sound more than the pool has sources, all
        // at the same moment.
        for (var i = 0; i <= Sounds.poolSize; i++)
        {
            Sounds.PlaySound(Sound.HitResource, Vector3.One);
        }

        // Gives the sounds time to end, so the next one takes the first source again instead of
        // adding another.
        _game.Run(1f);
        Sounds.PlaySound(Sound.HitResource, Vector3.One);

        Assert.Equal(Sounds.poolSize + 1, _heard.DistinctBy(played => played.Source).Count());
        Assert.Same(_heard[0].Source, _heard[^1].Source);
    }

    /// <summary>
    /// The press itself sounds; the release adds a second sound after 0.3 seconds but not after
    /// 0.2. A button that is not interactable stays silent for both.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 1)]
    [InlineData(true, 0.3f, 2)]
    [InlineData(false, 0.3f, 0)]
    public void A_button_sounds_again_only_after_a_long_press(bool interactable, float held, int sounds)
    {
        var click = _game.Add(new Button { Interactable = interactable }).Object.Add<SoundOnClick>();

        click.OnPress(default);
        _game.Run(held);
        click.OnRelease(default);

        Assert.Equal(sounds, _heard.Count);
    }

    [Fact]
    public void A_slider_is_silent_as_it_appears_and_sounds_once_for_a_drag()
    {
        var slider = _game.Add(new Slider());
        slider.Object.Add(new SoundOnValueChange { sound = Sound.Toggle });
        // A value set as the slider appears must make no sound, even with the wait that follows.
        slider.Value = 1f;
        _game.Run(0.6f);
        // Ten changes two frames apart count as a single drag, so one sound is expected.
        for (var i = 0; i < 10; i++)
        {
            slider.Value = i / 10f;
            _game.Step(2);
        }

        _game.Run(0.2f);
        Assert.Equal(["Toggle"], _heard.Names);
    }

    [Fact]
    public void A_trigger_under_the_player_is_answered_only_by_its_own_controller()
    {
        SoundIdentifier[] identifiers = [new(), new()];
        foreach (var (identifier, clip) in identifiers.Zip(SoundTable.Clips))
        {
            var data = new SoundData { soundIdentifier = identifier, clips = [clip] };
            _game.Add(new SoundTriggerController { soundData = data }).Object.Add<AudioSource>();
        }

        // Placed where the listener is, so it is touched at once. It carries the second
        // identifier, so only the second controller may play its clip.
        var zone = new SphereCollider { isTrigger = true, Radius = 1f };
        _game.Add(zone, AudioSystem.Current.Listener!.Transform.Position);
        zone.Object.Add(new SoundTrigger { soundIdentifier = identifiers[1] });
        _game.Run(0.2f);

        Assert.Same(SoundTable.Clips.ElementAt(1), Assert.Single(_heard).Clip);
    }

    [Fact]
    public void The_mix_fades_in_and_each_setting_silences_only_its_own_group()
    {
        var mixer = AudioMixer.Current;
        // One second in, the music is still between silence and full; the six seconds below let
        // the fade finish.
        Assert.InRange(mixer.GainOf(Mixes.Music), 0.1f, 0.9f);
        _game.Run(6f);

        SettingsManager.IsSoundEnabled = false;
        // Read without running a frame, so a setting has to reach the mixer at once.
        Assert.Equal((0f, 1f), (mixer.GainOf(Mixes.World), mixer.GainOf(Mixes.Music)));

        SettingsManager.IsSoundEnabled = true;
        SettingsManager.IsMusicEnabled = false;
        Assert.Equal((1f, 0f), (mixer.GainOf(Mixes.World), mixer.GainOf(Mixes.Music)));
    }

    [Fact]
    public void Music_goes_on_when_the_first_of_two_windows_closes_and_never_restarts()
    {
        var music = MusicManager.Instance.musicAudioSource;
        var (first, second) = (_game.Add(new PauseMusicOnActive()), _game.Add(new PauseMusicOnActive()));
        Assert.False(music.IsPlaying);

        // Music returns when either of the two is switched off, even though the second is still
        // enabled.
        first.Enabled = false;
        Assert.True(music.IsPlaying);

        second.Enabled = false;
        // The log stays empty because music that goes on from its pause is not a newly started
        // sound.
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_window_that_covers_the_island_takes_its_sound_into_the_distance_until_it_closes()
    {
        var mixer = AudioMixer.Current;
        // The opening fade must be over, or the gain taken as the plain one would still be rising.
        _game.Run(6f);
        var plain = mixer.GainOf(Mixes.World);
        var window = UIController.Instance.workersMenu;

        window.Show();
        _game.Run(2.5f);
        Assert.Equal(Mixes.Distant, mixer.Snapshot);
        Assert.True(mixer.GainOf(Mixes.World) < plain / 2f);

        window.Hide();
        _game.Run(2.5f);
        // The gain must return to exactly its earlier value, so the run before has to outlast the
        // whole change back.
        Assert.Equal((Mixes.Master, plain), (mixer.Snapshot, mixer.GainOf(Mixes.World)));
    }
}
