using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The sea on the sand and the small sounds of the island: gulls, chimes, slime that bubbles.</summary>
public static class ShoreSounds
{
    /// <summary>Waves that run up the sand, each with its own size and fizz of foam.</summary>
    public static AudioClip[] Waves { get; } =
    [
        Wave("Wave1", 2.6f, 320f, 1700f),
        Wave("Wave2", 3.2f, 260f, 1400f),
        Wave("Wave3", 2.2f, 380f, 2100f),
    ];

    /// <summary>A gentle wash that goes on along a stretch of coast, in slow swells.</summary>
    public static AudioClip Surf { get; } = Track.Record(nameof(Surf), 12f, 0.35f, track =>
    {
        for (var swell = 0; swell < 4; swell++)
        {
            var whim = MathF.Sin(swell * 1.9f);
            track.Noise(300f, 200f, swell * 3f + whim * 0.4f, 7f, 1f + whim * 0.2f, attack: 1.8f);
            track.Noise(1500f, 2500f, swell * 3f + 1.2f, 3.5f, 0.2f, attack: 0.9f);
        }
    });

    /// <summary>The island's small sounds, which come now and then from somewhere near.</summary>
    public static AudioClip[] Island { get; } =
    [
        Track.Record("Gull", 0.9f, 0.3f, track => track
            .Note(Bubble, 84, 0f, 0.25f, slide: 5)
            .Note(Bubble, 86, 0.28f, 0.22f, 0.8f, slide: -7)
            .Note(Bubble, 83, 0.52f, 0.32f, 0.6f, slide: -9)),
        Track.Record("Chimes", 2.2f, 0.22f, track => track
            .Run(Glass, 0.23f, 1.6f, 88, 91, 86, 93, 89)),
        Track.Record("Bubbles", 1.1f, 0.3f, track => track
            .Note(Bubble, 45, 0f, 0.16f, slide: 9)
            .Note(Bubble, 50, 0.3f, 0.14f, 0.7f, slide: 10)
            .Note(Bubble, 43, 0.62f, 0.2f, 0.9f, slide: 8)
            .Noise(500f, 300f, 0f, 1f, 0.15f, attack: 0.2f)),
        Track.Record("Songbird", 0.8f, 0.2f, track => track
            .Run(Chime, 0.09f, 0.12f, 93, 96, 93, 98)
            .Note(Chime, 100, 0.4f, 0.3f, 0.8f, slide: -3)),
    ];

    private static AudioClip Wave(string name, float length, float body, float foam) =>
        Track.Record(name, length, 0.4f, track => track
            .Noise(body, body * 0.55f, 0f, length, 1f, attack: length * 0.3f)
            .Noise(foam, foam * 1.6f, length * 0.3f, length * 0.65f, 0.35f, attack: length * 0.15f));
}
