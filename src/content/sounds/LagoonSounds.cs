using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The lagoon's own sounds: its volcano of jelly, its wafer bridges and the ferryman's shell horn.</summary>
public static class LagoonSounds
{
    private const float BubblingLength = 6f;

    /// <summary>Jelly that plops and gurgles in the crater, low and slow; its last bubbles run on into its start.</summary>
    public static AudioClip Bubbling { get; } = Track.Record(nameof(Bubbling), BubblingLength, 0.4f, track =>
    {
        for (var bubble = 0; bubble < 14; bubble++)
        {
            // The sines scatter the bubbles in time, pitch and side without a pattern the ear could catch.
            var whim = MathF.Sin(bubble * 2.7f);
            track.Pan = 0.4f * MathF.Sin(bubble * 1.9f);
            track.Note(Bubble, 38 + 6 * whim, bubble * BubblingLength / 14 + 0.2f * whim, 0.22f, 0.8f, slide: 9);
        }

        track.Pan = 0f;
        for (var swell = 0; swell < 3; swell++)
        {
            track.Noise(220f, 160f, swell * 2f, 3f, 0.25f, attack: 1.2f);
        }
    }, stereo: true);

    /// <summary>The hollow knock of wafer planks under the first step onto a bridge.</summary>
    public static AudioClip[] Planks { get; } =
    [
        Track.Record("Planks1", 0.5f, 0.3f, track => track
            .Note(Wood, 64, 0f, 0.18f)
            .Note(Wood, 59, 0.16f, 0.22f, 0.7f)),
        Track.Record("Planks2", 0.5f, 0.3f, track => track
            .Note(Wood, 62, 0f, 0.18f)
            .Note(Wood, 57, 0.15f, 0.24f, 0.7f)),
    ];

    /// <summary>Two soft blows on a shell: the ferryman at the pier, glad that the shop is open again.</summary>
    public static AudioClip ShellHorn { get; } = Track.Record(nameof(ShellHorn), 3.4f, 0.3f, track => track
        .Note(Pad, 55, 0f, 1.2f, slide: 0.3f)
        .Note(Pad, 62, 0f, 1.2f, 0.4f, slide: 0.3f)
        .Note(Pad, 55, 1.5f, 1.8f, slide: -0.5f)
        .Note(Pad, 62, 1.5f, 1.8f, 0.4f, slide: -0.5f));
}
