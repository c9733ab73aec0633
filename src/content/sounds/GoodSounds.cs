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

    /// <summary>A faint music-box twinkle that loops round a stand of free goods while it waits.</summary>
    public static AudioClip OfferTwinkle { get; } = Track.Record(nameof(OfferTwinkle), 2.4f, 0.12f, track => track
        .Note(Glass, 84, 0f, 0.5f, 0.6f)
        .Note(Chime, 88, 0.6f, 0.5f, 0.45f)
        .Note(Glass, 91, 1.2f, 0.5f, 0.55f)
        .Note(Chime, 86, 1.8f, 0.5f, 0.4f));

    /// <summary>Soft crunches on biscuit sand; the walk takes one of them at random for every step.</summary>
    public static AudioClip[] Footsteps { get; } =
    [
        Footstep("FootstepLeft", 900f, 52),
        Footstep("FootstepRight", 760f, 50),
        Footstep("FootstepScuff", 1050f, 54),
    ];

    private static AudioClip Footstep(string name, float crunch, float thud) =>
        Track.Record(name, 0.12f, 0.12f, track => track
            .Noise(crunch, crunch * 0.55f, 0f, 0.08f, 0.8f, attack: 0.006f)
            .Note(Wood, thud, 0f, 0.07f, 0.35f));
}
