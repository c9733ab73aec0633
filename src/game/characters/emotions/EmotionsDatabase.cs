using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Characters.Emotions;

public sealed class EmoteData
{
    public EmoteType type;
    public Sprite? icon;
}

/// <summary>The icon shown overhead for each mood. A mood without a row shows no icon.</summary>
public sealed class EmotionsDatabase
{
    public EmoteData[] emotions = [];

    public EmoteData[] Emotions => emotions;
}
