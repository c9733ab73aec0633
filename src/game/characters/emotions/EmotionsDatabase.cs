namespace Quorvane.Vellomar.Characters.Emotions;

/// <summary>The icon shown overhead for each mood. A mood without a row shows no icon.</summary>
public sealed class EmotionsDatabase
{
    public EmoteData[] emotions = [];

    public EmoteData[] Emotions => emotions;
}
