/*
 * Tests how emotes are picked, timed, shown and taken back, on helpers stepped through a small
 * test world. Helper builds a character with or without faces, and Face reads back what it shows,
 * so the tests compare faces rather than inner state. The state tests attach a brain whose "Mood"
 * state runs the emote action, then step or run the world and watch the face. The last test needs
 * no helper and times the emote icon instead. The world is made anew for each test and disposed
 * after it.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Tests;

public sealed class EmoteTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Gives Default both for a helper without CharacterEmotions and for one showing its default
    /// face, so a Default result alone does not tell the two apart.
    /// </summary>
    private static EmoteType Face(HelperBehavior helper) =>
        helper.Character.FindAbility<CharacterEmotions>()?.CurrentEmote ?? EmoteType.Default;

    /// <summary>A helper whose model has a default and a joyful face, or no emotions at all.</summary>
    private HelperBehavior Helper(bool hasFace)
    {
        var character = TestCharacters.Build();
        if (hasFace)
        {
            // One child of the model per mood, each with its EmoteItem, so that both faces are
            // there before CharacterEmotions is added.
            foreach (var mood in new[] { EmoteType.Default, EmoteType.Joy })
            {
                character.model.AddChild(mood.ToString()).Add(new EmoteItem { type = mood });
            }

            character.Object.Add(new CharacterEmotions());
        }

        var inventory = character.Object.Add(new HelperInventory());
        var helper = character.Object.Add(new HelperBehavior { inventory = inventory });
        character.Place();
        // The world steps once between placing the character and Init, so the new components have
        // run a frame before the helper is set up.
        _world.Step();
        helper.Init();
        return helper;
    }

    [Fact]
    public void One_candidate_is_always_the_emote_and_times_stay_in_their_range()
    {
        var settings = new EmoteSettings { emotes = [EmoteType.Joy], minEmoteTime = 2f, maxEmoteTime = 3f };
        var several = new EmoteSettings { emotes = [EmoteType.Joy, EmoteType.Heart] };

        // The picks and times are random, so one draw could pass by luck; fifty draws make a value
        // outside the list or the range far likelier to show.
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(EmoteType.Joy, settings.GetEmote());
            Assert.InRange(settings.GetRandomTime(), 2f, 3f);
            Assert.Contains(several.GetEmote(), several.emotes);
        }

        // With no candidates set, the pick falls back to Default instead of failing.
        Assert.Equal(EmoteType.Default, new EmoteSettings().GetEmote());
    }

    /// <summary>
    /// The chances 1 and 0 make the roll certain either way. In the third case the roll would
    /// succeed, so the missing face is what turns the result false.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(true, 0f, false)]
    [InlineData(false, 1f, false)]
    public void A_helper_shows_an_emote_by_chance_and_only_with_a_face_to_show_it(
        bool hasFace, float chance, bool shown)
    {
        var helper = Helper(hasFace);

        var result = helper.ShowEmote(EmoteType.Joy, chance, onlyUI: false);

        Assert.Equal(shown, result);
        Assert.Equal(shown ? EmoteType.Joy : EmoteType.Default, Face(helper));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void The_emote_action_shows_once_a_visit_or_again_and_again(bool onlyOnce, int shows)
    {
        var helper = Helper(hasFace: true);
        // Equal minimum and maximum times remove the randomness: half a second of waiting and half
        // a second of holding make a cycle of about one second, which gives the repeating action
        // its 4 shows within the loop.
        var emotes = new AIActionSetEmote
        {
            onlyOnce = onlyOnce,
            emoteSettings = new EmoteSettings
            {
                emotes = [EmoteType.Joy],
                minEmoteTime = 0.5f,
                maxEmoteTime = 0.5f,
                emoteDuration = 0.5f,
                backToDefaultEmote = true,
            },
        };
        Brain.AddTo(helper.Object, new BrainState("Mood", emotes));

        var count = 0;
        for (var (last, i) = (EmoteType.Default, 0); i < 240; i++)
        {
            _world.Step();
            // Counts the change into Joy, not the frames spent in it. Default, Joy, Joy, Default,
            // Joy counts as 2.
            count += Face(helper) == EmoteType.Joy && last != EmoteType.Joy ? 1 : 0;
            last = Face(helper);
        }

        Assert.Equal(shows, count);
    }

    [Fact]
    public void Leaving_the_state_during_the_hold_brings_the_default_face_back_at_once()
    {
        var helper = Helper(hasFace: true);
        var emotes = new AIActionSetEmote
        {
            emoteSettings = new EmoteSettings
            {
                emotes = [EmoteType.Joy],
                emoteDuration = 10f,
                backToDefaultEmote = true,
            },
        };
        // The hold lasts 10 seconds and half a second is run, so the face cannot come back because
        // the hold ran out; leaving the state has to do it.
        var brain = Brain.AddTo(helper.Object, new BrainState("Mood", emotes), new BrainState("Calm"));
        _world.Run(0.5f);
        Assert.Equal(EmoteType.Joy, Face(helper));

        brain.TransitionTo("Calm");

        // Read without another step, so the default face must be restored during the transition
        // itself.
        Assert.Equal(EmoteType.Default, Face(helper));
    }

    /// <summary>
    /// EmoteOnPlay is Joy in both cases; with SetStateOnPlay off, playing the feedback leaves the
    /// face at Default.
    /// </summary>
    [Theory]
    [InlineData(true, EmoteType.Joy)]
    [InlineData(false, EmoteType.Default)]
    public void A_mood_feedback_sets_the_face_when_asked_to(bool setStateOnPlay, EmoteType face)
    {
        var helper = Helper(hasFace: true);
        var player = helper.Object.Add(new FeedbackPlayer
        {
            feedbacks =
            [
                new Fevo_SetEmote
                {
                    CharacterEmotions = helper.Character.FindAbility<CharacterEmotions>(),
                    SetStateOnPlay = setStateOnPlay,
                    EmoteOnPlay = EmoteType.Joy,
                },
            ],
        });

        player.Play();

        Assert.Equal(face, Face(helper));
    }

    [Fact]
    public void The_icon_hides_after_its_duration_from_the_earliest_show()
    {
        var picture = new SceneObject("Emote");
        var ui = picture.Add(new EmoteUI { emoteImage = picture.Add(new UiImage()), duration = 2f });
        picture.SetActive(false);
        Scene.Add(picture);

        var (first, second) = (new Sprite("Joy", Vector2.One, _ => { }), new Sprite("Heart", Vector2.One, _ => { }));
        ui.Show(first);
        _world.Run(1f);
        // The second show comes 1 second in and swaps the sprite but must not restart the
        // countdown. The check falls 2.1 seconds after the first show and 1.1 after the second, so
        // a restarted 2 second countdown would still have the picture up.
        ui.Show(second);
        Assert.Same(second, ui.emoteImage.sprite);
        _world.Run(1.1f);

        Assert.False(picture.IsActive);
    }
}
