namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>Keeps a mix from clipping. Quiet sound passes untouched; a pile-up is turned down.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1f / (0.001f * AudioClip.SampleRate);
    private const float Release = 1f / (0.25f * AudioClip.SampleRate);

    private float _level = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            var turnedDown = frame * (Threshold / _level);
            frame = new Vector2(Round(turnedDown.X), Round(turnedDown.Y));
        }
    }

    /// <summary>Bends whatever got past the attack into the room between the threshold and the ceiling.</summary>
    private static float Round(float sample)
    {
        const float Room = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + Room * MathF.Tanh(excess / Room), sample);
    }
}
