using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Characters.Emotions;

/// <summary>A feedback that puts a mood on a character's face when it plays, as a cry on a hit.</summary>
public sealed class Fevo_SetEmote : Feedback
{
    public CharacterEmotions? CharacterEmotions;
    public bool SetStateOnPlay;
    public EmoteType EmoteOnPlay;

    protected override void Play(Vector3 position, float intensity)
    {
        if (active && SetStateOnPlay && CharacterEmotions is { } emotions)
        {
            emotions.ShowEmote(EmoteOnPlay, updateCurrentEmote: true);
        }
    }
}
