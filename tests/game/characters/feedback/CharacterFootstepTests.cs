/*
 * Checks that footsteps, raised through the animator relay on the model, pick a free audio source
 * and the clip for the kind of step.
 */
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterFootstepTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_step_plays_on_a_free_source_and_steps_on_rollers_sound_their_own()
    {
        var character = TestCharacters.Build();
        var relay = character.model.Add(new CharacterAnimatorFeedbacks());
        AudioSource[] sources = [character.Object.Add(new AudioSource()), character.Object.Add(new AudioSource())];
        var step = new AudioClip("Step", 1f, _ => { });
        var roll = new AudioClip("Roll", 1f, _ => { });
        character.Object.Add(new CharacterFootstep { audioSources = sources, clips = [step], rollersClips = [roll] });
        character.Place();
        _world.Step();

        // Both steps come without a frame between them, so the first source is still playing and
        // the roller step has to take the second.
        relay.OnStep();
        relay.OnRollersStep();

        Assert.Equal([step, roll], sources.Select(source => source.clip));
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }
}
