using Quorvane.Vellomar.Audio;
using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>A card pack being opened, and the fanfare of what it gave.</summary>
public static partial class SoundTable
{
    private static SoundInfo[] Rewards() =>
    [
        // Foil crinkling in the hands.
        Row(Sound.PackShake, 0.4f, 0.35f, track => track
            .Noise(3000f, 5200f, 0f, 0.12f, 0.6f, attack: 0.01f)
            .Noise(2600f, 4800f, 0.14f, 0.12f, 0.5f, attack: 0.01f)
            .Note(Wood, 62, 0.02f, 0.1f, 0.4f)),

        // The top strip ripping off, rising as it goes.
        Row(Sound.PackTear, 0.45f, 0.45f, track => track
            .Noise(1200f, 6500f, 0f, 0.32f, 0.8f, attack: 0.02f)
            .Note(Bubble, 60, 0.22f, 0.18f, 0.6f, slide: 14)),

        // The cards shoot out in a shower of light.
        Row(Sound.PackReveal, 1.1f, 0.5f, track => track
            .Run(Glass, 0.06f, 0.5f, 79, 84, 88, 91)
            .Note(Chime, 96, 0.26f, 0.8f, 0.5f)
            .Noise(5000f, 9000f, 0.05f, 0.6f, 0.15f, attack: 0.1f)),
        Row(Sound.RewardShown, 0.9f, 0.5f, track => track
            .Run(Marimba, 0.08f, 0.4f, 72, 76, 79)
            .Note(Chime, 84, 0.24f, 0.6f, 0.6f)),
    ];
}
