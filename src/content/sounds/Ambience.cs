namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The sounds that lie under the music.</summary>
public static class Ambience
{
    private const float SeaLength = 27f;
    private const int Waves = 6;

    /// <summary>Slow waves that break on either side in turn.</summary>
    public static AudioClip Sea { get; } = Track.Record("Sea", SeaLength, peak: 0.5f, WriteSea, stereo: true);

    private static void WriteSea(Track track)
    {
        for (var wave = 0; wave < Waves; wave++)
        {
            // The sine puts each wave a little off the beat, and gives it a size of its own.
            var whim = MathF.Sin(wave * 2.4f);
            var at = wave * SeaLength / Waves + 1f + whim * 0.8f;
            track.Pan = wave % 2 == 0 ? -0.35f : 0.35f;
            track.Noise(380f, 160f, at, length: 13f, 1f + whim * 0.25f, attack: 2.4f);
            track.Noise(1100f, 2600f, at + 1.4f, length: 6f, 0.3f, attack: 1.2f);
        }
    }
}
