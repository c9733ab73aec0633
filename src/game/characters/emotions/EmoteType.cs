namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>A mood, shown as a face, as an icon overhead, or as both.</summary>
public enum EmoteType
{
    /// <summary>What a character returns to when another emote is over.</summary>
    Default = 0,

    /// <summary>Also serves as the blink.</summary>
    Sleep = 1,
    Cry = 2,
    Boredom = 3,
    Anger = 4,
    Overwhelmed = 5,
    Heart = 6,
    Joy = 7,
    Dead = 8,
    Hunt = 9,
    Pain = 10,
    Panic = 11,
    Hungry = 12,
}
