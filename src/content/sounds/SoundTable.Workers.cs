using Quorvane.Vellomar.Audio;
using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>Hunters in a fight: higher and lighter than the player's own troubles, so they never alarm.</summary>
public static partial class SoundTable
{
    private static SoundInfo[] Workers() =>
    [
        // A short yelp, then a tumble down and a hop back up.
        Varied(Row(Sound.HunterHurt, 0.25f, 0.4f, track => track
            .Note(Pluck, 69, 0f, 0.1f)
            .Note(Pluck, 64, 0.07f, 0.16f, 0.7f, slide: -2))),
        Row(Sound.HunterDown, 0.8f, 0.45f, track => track
            .Run(Marimba, 0.13f, 0.3f, 72, 69, 65)
            .Note(Bubble, 53, 0.4f, 0.35f, 0.6f, slide: -7)),
        Row(Sound.HunterBack, 0.6f, 0.45f, track => track
            .Run(Chime, 0.07f, 0.35f, 76, 81, 88)),
    ];
}
