/*
 * Writes the header and then the samples in one pass, with sizes computed beforehand from the
 * sample count.
 */
namespace Quorvane.Vellomar.Playtest.Listen;

/// <summary>Writes samples as a plain 16-bit PCM WAV file, which any sound editor opens.</summary>
internal static class WaveFile
{
    private const int BytesPerSample = 2;

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // The size excludes the first eight bytes: 100 samples give 200 data bytes and 236 here.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * BytesPerSample);
        writer.Write((short)(channels * BytesPerSample));
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Clamping keeps louder samples from overflowing the cast; -1 becomes -32767 and 1
            // becomes 32767.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }
}
