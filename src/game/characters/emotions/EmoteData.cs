using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Characters.Emotions;

/// <summary>One row of the emote icons: the mood and the icon shown over the head for it.</summary>
public sealed class EmoteData
{
    public EmoteType type;
    public Sprite? icon;
}
