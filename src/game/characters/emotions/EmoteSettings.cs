using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Characters.Emotions;

/// <summary>When and how a mood shows: after a random pause, by chance, held for a while.</summary>
public sealed class EmoteSettings
{
    /// <summary>The candidates; at least one.</summary>
    public EmoteType[] emotes = [];

    /// <summary>The shortest pause before the emote, in seconds.</summary>
    public float minEmoteTime;

    /// <summary>The longest pause before the emote, in seconds.</summary>
    public float maxEmoteTime;

    /// <summary>How long the emote is held, in seconds.</summary>
    public float emoteDuration;

    /// <summary>The probability, from 0 to 1, that an attempt shows the emote.</summary>
    public float chance = 1f;

    /// <summary>Only the icon overhead, and not the face.</summary>
    public bool onlyUI;

    /// <summary>Back to <see cref="EmoteType.Default"/> when the emote's time is over.</summary>
    public bool backToDefaultEmote;

    /// <summary>With no candidates the character keeps its face: an empty list is a slip in the content.</summary>
    public EmoteType GetEmote() => emotes.Length switch
    {
        0 => EmoteType.Default,
        1 => emotes[0],
        _ => emotes.Random(),
    };

    public float GetRandomTime() => Rng.Range(minEmoteTime, maxEmoteTime);
}
