using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>
/// The voices of the angry sweets: a low grumble while one comes for someone, a squeak while one runs away, a
/// hum as it wanders, and the pop of one bursting into crumbs. All soft, so that a pack never drowns the tune.
/// </summary>
public static class CreatureSounds
{
    public static AudioClip[] Grumbles { get; } =
    [
        Grumble("Grumble1", 50, 48),
        Grumble("Grumble2", 47, 50, 45),
    ];

    public static AudioClip[] Squeaks { get; } =
    [
        Squeak("Squeak1", 81, 86),
        Squeak("Squeak2", 84, 88, 83),
    ];

    public static AudioClip[] Hums { get; } =
    [
        Track.Record("Hum1", 0.7f, 0.2f, track => track.Run(Bubble, 0.18f, 0.2f, 64, 67, 64)),
        Track.Record("Hum2", 0.6f, 0.2f, track => track.Run(Bubble, 0.2f, 0.22f, 62, 66)),
    ];

    /// <summary>A sweet is squished, then pops into crumbs; two of them, so that a pack does not pop alike.</summary>
    public static AudioClip[] Pops { get; } = [Pop("Pop1", 72, 67), Pop("Pop2", 74, 69)];

    private static AudioClip Grumble(string name, params float[] pitches) =>
        Track.Record(name, pitches.Length * 0.16f + 0.25f, 0.3f, track =>
        {
            for (var i = 0; i < pitches.Length; i++)
            {
                track.Note(Bass, pitches[i], i * 0.16f, 0.2f, 1f, slide: -2f);
                track.Noise(400f, 250f, i * 0.16f, 0.15f, 0.3f, attack: 0.02f);
            }
        });

    private static AudioClip Squeak(string name, params float[] pitches) =>
        Track.Record(name, pitches.Length * 0.1f + 0.2f, 0.25f, track =>
        {
            for (var i = 0; i < pitches.Length; i++)
            {
                track.Note(Bubble, pitches[i], i * 0.1f, 0.12f, 1f, slide: 5f);
            }
        });

    private static AudioClip Pop(string name, float high, float low) =>
        Track.Record(name, 0.55f, 0.45f, track => track
            .Note(Bubble, high, 0f, 0.18f, slide: 14)
            .Run(Marimba, 0.06f, 0.3f, low, low - 3, low - 7)
            .Noise(2600f, 900f, 0.04f, 0.3f, 0.6f));
}
