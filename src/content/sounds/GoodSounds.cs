using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The clips that goods and buildings carry with them, as opposed to the named sounds.</summary>
public static class GoodSounds
{
    /// <summary>A bright run up and a chime, as a building opens.</summary>
    public static AudioClip BuildingOpened { get; } = Track.Record(nameof(BuildingOpened), 1.1f, 0.4f, track => track
        .Run(Marimba, 0.07f, 0.35f, 67, 72, 76, 79)
        .Note(Chime, 84, 0.3f, 0.75f)
        .Note(Glass, 91, 0.36f, 0.6f, 0.4f)
        .Noise(6000f, 5000f, 0.28f, 0.5f, 0.15f, attack: 0.05f));

    /// <summary>A soft rising whirr while a pad fills under the player.</summary>
    public static AudioClip PadFilling { get; } = Track.Record(nameof(PadFilling), 0.6f, 0.2f, track => track
        .Note(Bubble, 60, 0f, 0.55f, slide: 12)
        .Note(Bubble, 67, 0.05f, 0.5f, 0.5f, slide: 12));

    /// <summary>A bright clink as a coin lands in a pay pad or the wallet.</summary>
    public static AudioClip CoinLanding { get; } = Track.Record(nameof(CoinLanding), 0.2f, 0.25f, track => track
        .Note(Glass, 88, 0f, 0.16f)
        .Note(Glass, 95, 0.025f, 0.15f, 0.5f));
}
