/*
 * Builds the list of sounds, one SoundInfo for each, from group methods such as Controls and Hits
 * that are joined in Rows. A group calls Row to record the clip, and may pass the result through
 * Varied or Climbing to set how its pitch changes between plays; Hit is Row and Varied in one.
 * These helpers change the SoundInfo they are given and return it, which lets the calls nest.
 */
using Quorvane.Vellomar.Audio;
using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>
/// How each named sound is made and played. The tuned ones share a key, so they agree when they overlap.
/// </summary>
public static partial class SoundTable
{
    /// <summary>
    /// Shared by the recordings of all rows, which leaves a row's own volume to set how loud it is
    /// beside the others.
    /// </summary>
    private const float Peak = 0.7f;

    /// <summary>
    /// The clips are recorded here, once, when the class is initialised. The groups may read
    /// constants, but a static field set in another part of this partial class might still be empty
    /// at this point, as the order between parts is not defined.
    /// </summary>
    public static IReadOnlyList<SoundInfo> Rows { get; } =
        [.. Controls(), .. Messages(), .. Shop(), .. Hits(), .. Fights(), .. Cleaning(), .. Workers(), .. Rewards()];

    /// <summary>
    /// Flattened again at each enumeration, but from the stored rows, so nothing is recorded twice.
    /// </summary>
    public static IEnumerable<AudioClip> Clips => Rows.SelectMany(row => row.clips);

    /// <summary>
    /// Notes placed after a Run carry on its beat: LevelUp's three notes start 0.09 apart, at 0,
    /// 0.09 and 0.18, so the chime at 0.27 falls where a fourth would.
    /// </summary>
    private static SoundInfo[] Controls() =>
    [
        Row(Sound.ButtonBig, 0.2f, 0.5f, track => track
            .Note(Bubble, 60, 0f, 0.1f, slide: 12)
            .Note(Marimba, 72, 0.03f, 0.16f, 0.7f)),
        Row(Sound.ButtonSmall, 0.1f, 0.4f, track => track.Note(Bubble, 74, 0f, 0.09f, slide: 9)),
        Row(Sound.Toggle, 0.14f, 0.4f, track => track.Run(Wood, 0.055f, 0.07f, 79, 84)),
        Row(Sound.Close, 0.22f, 0.4f, track => track
            .Note(Bubble, 76, 0f, 0.14f, slide: -12)
            .Note(Marimba, 60, 0.06f, 0.15f, 0.7f)),
        Row(Sound.PopUp, 0.4f, 0.45f, track => track
            .Note(Bubble, 60, 0f, 0.16f, slide: 19)
            .Note(Chime, 79, 0.09f, 0.3f, 0.6f)),

        // A rising fanfare that lands on a bright chord.
        Row(Sound.LevelUp, 1.2f, 0.5f, track => track
            .Run(Marimba, 0.09f, 0.3f, 67, 72, 76)
            .Note(Chime, 79, 0.27f, 0.8f, 0.6f)
            .Note(Chime, 84, 0.3f, 0.8f, 0.45f)
            .Note(Glass, 91, 0.36f, 0.7f, 0.35f)),
    ];

    private static SoundInfo[] Messages() =>
    [
        Row(Sound.Notification, 0.85f, 0.45f, track => track.Run(Chime, 0.12f, 0.6f, 79, 76, 84)),
        Varied(Row(Sound.Dialogue, 0.32f, 0.35f, track => track.Run(Pluck, 0.065f, 0.11f, 67, 72, 69, 74))),
        Row(Sound.DialogueClose, 0.32f, 0.35f, track => track.Run(Pluck, 0.1f, 0.2f, 72, 67)),
        Row(Sound.ComicPage, 0.5f, 0.3f, track => track
            .Noise(700f, 2800f, 0f, 0.32f, 0.45f, attack: 0.09f)
            .Note(Chime, 81, 0.14f, 0.34f, 0.45f)),
        Row(Sound.InsufficientFunds, 0.45f, 0.5f, track => track
            .Note(Pluck, 55, 0f, 0.18f)
            .Note(Pluck, 52, 0.14f, 0.3f, slide: -2)),
        Row(Sound.VacuumEmpty, 0.7f, 0.5f, track => track
            .Note(Bass, 67, 0f, 0.65f, slide: -22)
            .Noise(1600f, 300f, 0f, 0.6f, 0.5f, attack: 0.03f)),
    ];

    /// <summary>
    /// Pickup and GiveCoin climb because they come in quick runs. From a pitch of 1 to the cap of
    /// 1.8, steps of 0.06 take about 13 repeats and steps of 0.02 take 40.
    /// </summary>
    private static SoundInfo[] Shop() =>
    [
        Climbing(Row(Sound.Pickup, 0.14f, 0.35f, track => track.Note(Bubble, 69, 0f, 0.13f, slide: 10)), 0.06f),
        Climbing(Row(Sound.GiveCoin, 0.22f, 0.22f, track => track.Run(Glass, 0.04f, 0.17f, 84, 91)), 0.02f),
        Row(Sound.ButtonBuy, 0.7f, 0.55f, track => track
            .Run(Marimba, 0.06f, 0.3f, 72, 76, 79)
            .Note(Chime, 84, 0.18f, 0.5f)
            .Note(Glass, 91, 0.24f, 0.45f, 0.3f)),
        Row(Sound.CookingDone, 0.9f, 0.35f, track => track
            .Note(Glass, 88, 0f, 0.88f)
            .Noise(2500f, 4000f, 0f, 0.4f, 0.2f, attack: 0.05f)),
    ];

    /// <summary>
    /// BreakWall uses Row directly, as Hit would fix its volume at 0.5 and vary its pitch.
    /// </summary>
    private static SoundInfo[] Hits() =>
    [
        // Chocolate snaps, a bush rustles, biscuit crunches and a crystal rings.
        Hit(Sound.HitResource, 0.18f, track => track.Note(Wood, 57, 0f, 0.17f).Noise(2000f, 900f, 0f, 0.06f)),
        // The rustle stays low and under its soft thump, as a bush is hit again and again in a run.
        Hit(Sound.HitResourceBush, 0.3f, track => track
            .Noise(2200f, 1100f, 0f, 0.28f, 0.6f, attack: 0.02f)
            .Note(Bubble, 55, 0f, 0.12f, 0.6f)),
        Hit(Sound.HitResource2, 0.22f, track => track
            .Note(Wood, 50, 0f, 0.12f, 0.6f)
            .Noise(1400f, 900f, 0f, 0.08f)
            .Noise(2200f, 1200f, 0.05f, 0.16f, 0.8f)),
        Hit(Sound.HitResource3, 0.42f, track => track.Run(Glass, 0.025f, 0.36f, 81, 88).Noise(4000f, 3000f, 0f, 0.05f)),

        // Marshmallow bounces, fruit splashes, a palm knocks and hard candy clacks.
        Hit(Sound.HitResource4, 0.28f, track => track.Note(Bass, 48, 0f, 0.27f, slide: 14)),
        Hit(Sound.HitResource5, 0.24f, track => track
            .Note(Bubble, 72, 0f, 0.1f, slide: -16)
            .Note(Bubble, 67, 0.08f, 0.1f, 0.5f, slide: 12)
            .Noise(700f, 2400f, 0f, 0.22f, 0.7f)),
        Hit(Sound.HitResource6, 0.3f, track => track.Run(Marimba, 0.07f, 0.22f, 55, 62)),
        Hit(Sound.HitResource7, 0.16f, track => track.Run(Wood, 0.03f, 0.09f, 76, 72, 81)),

        Row(Sound.BreakWall, 1.2f, 0.8f, track => track
            .Note(Bass, 45, 0f, 0.7f, 1.5f, slide: -12)
            .Noise(900f, 150f, 0f, 1.15f, 2f)
            .Run(Wood, 0.11f, 0.12f, 52, 62, 57, 65, 55, 60)),
    ];

    /// <summary>
    /// The length should cover the end of the last note, because what outlasts a clip rings round
    /// to its start, as the vacuum's loop relies on. Notification's third note starts at 0.24 and
    /// lasts 0.6, so it ends at 0.84 of 0.85.
    /// </summary>
    private static SoundInfo Row(Sound sound, float length, float volume, Action<Track> write) =>
        new() { sound = sound, volume = volume, clips = [Track.Record(sound.ToString(), length, Peak, write)] };

    private static SoundInfo Hit(Sound sound, float length, Action<Track> write) =>
        Varied(Row(sound, length, 0.5f, write));

    /// <summary>Keeps a sound that is heard often from being the same each time.</summary>
    private static SoundInfo Varied(SoundInfo row)
    {
        // Seven percent either way is a little over a semitone, so a tuned sound stays near its
        // key.
        row.minPitch = 0.93f;
        row.maxPitch = 1.07f;
        return row;
    }

    private static SoundInfo Climbing(SoundInfo row, float step)
    {
        row.useStepPitch = true;
        row.pitchStep = step;
        // Cleaning replaces this with a longer time for its slower repeats, and has to do so after
        // this call, which would overwrite it.
        row.resetTime = 0.7f;
        row.maxComboPitch = 1.8f;
        return row;
    }
}
