/*
 * Subscribes on creation to the step events of the model's clips, and answers each with a random
 * clip from the set for ground or for rollers.
 */
namespace Quorvane.Vellomar.Characters;

/// <summary>Plays a footstep on every step of the model's walk, on whichever of its sources is free.</summary>
public sealed class CharacterFootstep : Component
{
    public AudioSource[] audioSources = [];
    public AudioClip[] clips = [];
    public AudioClip[] rollersClips = [];

    private CharacterAnimatorFeedbacks? _animatorFeedbacks;

    protected override void OnCreate()
    {
        _animatorFeedbacks = Object.FindInChildren<CharacterAnimatorFeedbacks>();
        if (_animatorFeedbacks != null)
        {
            _animatorFeedbacks.OnFootstep += () => PlayStep(clips);
            _animatorFeedbacks.OnRollersFootstep += () => PlayStep(rollersClips);
        }
    }

    private void PlayStep(AudioClip[] choices)
    {
        if (audioSources.Length == 0 || choices.Length == 0)
        {
            return;
        }

        // A lone source is reused even while it plays. Of several, the first idle one is taken, or
        // a random one when all are busy.
        var source = audioSources.Length == 1
            ? audioSources[0]
            : Array.Find(audioSources, candidate => !candidate.IsPlaying) ?? audioSources.Random();
        source.clip = choices.Random();
        source.Play();
    }
}
