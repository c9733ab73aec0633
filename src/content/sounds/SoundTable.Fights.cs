using Quorvane.Vellomar.Audio;
using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>Fights with the sweets: soft, short and pitched, so that a brawl stays part of the tune.</summary>
public static partial class SoundTable
{
    private static SoundInfo[] Fights() =>
    [
        // A sweet is squished; its pop is its own voice.
        Hit(Sound.EnemyHit, 0.2f, track => track
            .Note(Bubble, 64, 0f, 0.12f, slide: -9)
            .Noise(1800f, 700f, 0f, 0.1f, 0.5f)),

        // The wind-up rises, so that the blow can be heard coming.
        Varied(Row(Sound.EnemyCharge, 0.6f, 0.35f, track => track
            .Note(Bubble, 52, 0f, 0.55f, 0.7f, slide: 12)
            .Noise(500f, 1500f, 0f, 0.5f, 0.25f, attack: 0.3f))),
        Varied(Row(Sound.EnemySlam, 0.3f, 0.5f, track => track
            .Note(Bass, 43, 0f, 0.25f, slide: -5)
            .Noise(700f, 200f, 0f, 0.18f, 0.8f))),
        Varied(Row(Sound.EnemyDash, 0.4f, 0.45f, track => track
            .Noise(900f, 3200f, 0f, 0.35f, 0.8f, attack: 0.05f)
            .Note(Bubble, 60, 0f, 0.2f, 0.5f, slide: 7))),
        Varied(Row(Sound.EnemySpit, 0.25f, 0.45f, track => track
            .Note(Bubble, 79, 0f, 0.1f, slide: -14)
            .Noise(3000f, 1200f, 0f, 0.08f, 0.6f))),

        // The player's own troubles are lower and rounder.
        Varied(Row(Sound.PlayerHurt, 0.3f, 0.5f, track => track
            .Note(Pluck, 62, 0f, 0.12f)
            .Note(Pluck, 57, 0.08f, 0.2f, 0.8f, slide: -3))),
        Row(Sound.PlayerDie, 1.1f, 0.55f, track => track
            .Run(Marimba, 0.16f, 0.4f, 67, 63, 60, 55)
            .Note(Bass, 43, 0.5f, 0.6f, 0.8f, slide: -5)),
        Row(Sound.PlayerRevive, 0.9f, 0.5f, track => track
            .Run(Chime, 0.08f, 0.45f, 72, 76, 79, 84)
            .Noise(3000f, 6000f, 0f, 0.6f, 0.2f, attack: 0.2f)),
    ];
}
