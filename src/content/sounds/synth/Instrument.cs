namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>
/// One sine of a timbre: its frequency and its speed of decay as multiples of the note's, and its level.
/// </summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 1f);

/// <summary>A timbre made of sines that swell in <paramref name="Attack"/> seconds and then die away.</summary>
public sealed record Instrument(float Attack, params Overtone[] Overtones)
{
    public static readonly Instrument Bubble = new(0.004f, new(1f, 1f), new(2f, 0.15f, 2f));
    public static readonly Instrument Marimba = new(0.003f, new(1f, 1f), new(4f, 0.3f, 4f), new(10f, 0.05f, 9f));
    public static readonly Instrument Wood = new(0.002f, new(1f, 1f), new(2.3f, 0.5f, 2f), new(3.9f, 0.25f, 3f));
    public static readonly Instrument Glass = new(0.002f, new(1f, 1f), new(2.76f, 0.35f, 2f), new(5.4f, 0.1f, 4f));
    public static readonly Instrument Chime = new(0.003f, new(1f, 1f), new(2f, 0.3f, 1.5f), new(4f, 0.12f, 3f));
    public static readonly Instrument Bass = new(0.012f, new(1f, 1f), new(2f, 0.45f, 1.4f), new(3f, 0.15f, 2f));

    /// <summary>The second sine is slightly out of tune, and beats slowly against the first.</summary>
    public static readonly Instrument Pad = new(0.35f, new(1f, 0.7f), new(1.004f, 0.4f), new(2f, 0.2f));

    public static readonly Instrument Pluck =
        new(0.004f, new(1f, 1f), new(2f, 0.5f, 1.6f), new(3f, 0.28f, 2.4f), new(4f, 0.12f, 3.5f));
}
