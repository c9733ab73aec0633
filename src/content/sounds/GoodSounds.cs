using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The clips that the goods' records carry with them.</summary>
public static class GoodSounds
{
    /// <summary>A bright clink as a coin lands in a pay pad or the wallet.</summary>
    public static AudioClip CoinLanding { get; } = Track.Record(nameof(CoinLanding), 0.2f, 0.45f, track => track
        .Note(Glass, 88, 0f, 0.16f)
        .Note(Glass, 95, 0.025f, 0.15f, 0.5f));
}
