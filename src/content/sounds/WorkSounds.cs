using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The sound of the player's vacuum, and of the people stuck in the slime.</summary>
public static class WorkSounds
{
    private const float VacuumLength = 1.2f;
    private const int MotorPulses = 4;
    private const int AirPulses = 8;

    /// <summary>
    /// The vacuum's loop: a soft motor that throbs four times a turn under a rush of air being drawn in, with a thin
    /// whistle at the nozzle. Every part rings round the end of the clip, so the loop has no seam.
    /// </summary>
    public static AudioClip VacuumLoop { get; } = Track.Record(nameof(VacuumLoop), VacuumLength, 0.5f, track =>
    {
        for (var pulse = 0; pulse < MotorPulses; pulse++)
        {
            var at = pulse * VacuumLength / MotorPulses;
            track.Note(Pad, 43, at, VacuumLength, 0.7f);
            track.Note(Bass, 55, at + 0.05f, VacuumLength * 0.5f, 0.25f, slide: 2);
        }

        for (var pulse = 0; pulse < AirPulses; pulse++)
        {
            var at = pulse * VacuumLength / AirPulses;
            track.Noise(650f, 900f, at, VacuumLength, 0.55f, attack: 0.2f);
            track.Noise(2100f, 2400f, at + 0.07f, VacuumLength * 0.6f, 0.12f, attack: 0.15f);
        }
    });

    /// <summary>Three whooshes of a candy sword, each with its own sweep.</summary>
    public static AudioClip[] SwordSwings { get; } =
    [
        Swing("SwordSwing1", 500f, 2600f, 0.2f),
        Swing("SwordSwing2", 650f, 3200f, 0.17f),
        Swing("SwordSwing3", 420f, 2200f, 0.23f),
    ];

    /// <summary>Little sobs that fall at their ends, of someone waiting to be dug out.</summary>
    public static AudioClip[] Sobs { get; } =
    [
        Sob("Sob1", 76, 74, 71),
        Sob("Sob2", 74, 72),
        Sob("Sob3", 77, 76, 74, 70),
    ];

    /// <summary>A bright run and a glad chirp as a rescued islander steps free.</summary>
    public static AudioClip Freed { get; } = Track.Record(nameof(Freed), 0.9f, 0.4f, track => track
        .Note(Bubble, 62, 0f, 0.18f, slide: 7)
        .Run(Marimba, 0.07f, 0.3f, 69, 74, 78, 81)
        .Note(Chime, 86, 0.3f, 0.55f, 0.6f));

    private static AudioClip Swing(string name, float from, float to, float length) =>
        Track.Record(name, length + 0.05f, 0.3f, track => track
            .Noise(from, to, 0f, length, 1f, attack: length * 0.45f)
            .Noise(to * 0.5f, from, length * 0.3f, length * 0.6f, 0.35f, attack: 0.02f));

    private static AudioClip Sob(string name, params float[] pitches) =>
        Track.Record(name, pitches.Length * 0.22f + 0.25f, 0.3f, track =>
        {
            for (var i = 0; i < pitches.Length; i++)
            {
                var last = i == pitches.Length - 1;
                track.Note(Bubble, pitches[i], i * 0.22f, last ? 0.4f : 0.18f, 1f, slide: last ? -4f : -1.5f);
                track.Noise(900f, 600f, i * 0.22f, 0.1f, 0.15f, attack: 0.02f);
            }
        });
}
