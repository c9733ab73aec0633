namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>A loop in a major key: a melody over a plucked chord, a bass, a pad and a shaker.</summary>
public sealed class Tune
{
    private const float Peak = 0.7f;
    private const int ScaleSteps = 7;
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The steps above a chord's root that the accompaniment plucks in turn.</summary>
    private static readonly int[] BrokenChord = [0, 4, 2, 4, 7, 4, 2, 4];

    public required string Name { get; init; }

    /// <summary>The pitch of the melody's first degree.</summary>
    public required int Key { get; init; }

    public required float BeatsAMinute { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>The share of a half beat by which every second one comes late.</summary>
    public float Swing { get; init; }

    /// <summary>
    /// Bars with spaces between them, each the degree of its chord, a colon and a sign for every half beat: 1 to 9
    /// are degrees of the scale, e to g the three below the first, a dash holds the note and a dot rests.
    /// </summary>
    public required string Score { get; init; }

    private string[] Bars => Score.Split(' ');

    private int Slots => Bars[0].Length - "1:".Length;

    private float HalfBeat => 30f / BeatsAMinute;

    public AudioClip ToClip() => Track.Record(Name, Bars.Length * Slots * HalfBeat, Peak, Write, stereo: true);

    private void Write(Track track)
    {
        foreach (var (index, bar) in Bars.Index())
        {
            var start = index * Slots * HalfBeat;
            WriteMelody(track, bar[^Slots..], start);
            WriteAccompaniment(track, bar[0] - '1', start);
        }

        track.Echo(HalfBeat * 2f, level: 0.22f, repeats: 3);
    }

    private void WriteMelody(Track track, string signs, float start)
    {
        track.Pan = 0.1f;
        for (var slot = 0; slot < signs.Length; slot++)
        {
            if (char.IsLetterOrDigit(signs[slot]))
            {
                var step = char.IsDigit(signs[slot]) ? signs[slot] - '1' : signs[slot] - 'h';
                var held = 1 + signs.Skip(slot + 1).TakeWhile(sign => sign == '-').Count();
                var level = slot % 2 == 0 ? 1f : 0.8f;
                track.Note(Lead, PitchOf(step), start + TimeOf(slot), (held + 2) * HalfBeat, level);
            }
        }
    }

    private void WriteAccompaniment(Track track, int chord, float start)
    {
        // The upper chords are played an octave down, which keeps all of them under the melody.
        var root = chord - (chord > 2 ? 2 : 1) * ScaleSteps;
        var bar = Slots * HalfBeat;
        track.Pan = 0f;
        track.Note(Instrument.Bass, PitchOf(root - ScaleSteps), start, bar * 0.8f, 0.55f);
        track.Note(Instrument.Bass, PitchOf(root - ScaleSteps + 4), start + TimeOf(4), bar * 0.5f, 0.35f);
        track.Note(Instrument.Pad, PitchOf(root + 2), start, bar * 1.5f, 0.22f);
        track.Note(Instrument.Pad, PitchOf(root + 4), start, bar * 1.5f, 0.18f);
        for (var slot = 0; slot < Slots; slot++)
        {
            var at = start + TimeOf(slot);
            track.Pan = -0.4f;
            track.Note(Instrument.Pluck, PitchOf(root + BrokenChord[slot]), at, HalfBeat * 2f, 0.22f);
            track.Pan = 0.5f;
            track.Noise(4800f, 4200f, at, 0.09f, slot % 2 == 0 ? 0.05f : 0.1f, attack: 0.012f);
        }
    }

    private float TimeOf(int slot) => (slot + slot % 2 * Swing) * HalfBeat;

    private int PitchOf(int step)
    {
        var octave = (int)MathF.Floor((float)step / ScaleSteps);
        return Key + 12 * octave + Scale[step - octave * ScaleSteps];
    }
}
