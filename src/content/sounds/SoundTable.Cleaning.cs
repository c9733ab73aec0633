using Quorvane.Vellomar.Audio;
using static Quorvane.Vellomar.Content.Sounds.Instrument;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The vacuum's tank being filled: a soft bubble that climbs a step with each second of charge.</summary>
public static partial class SoundTable
{
    /// <summary>Longer than the second between two refills, so that a whole refill climbs as one run.</summary>
    private const float RefillRunTime = 1.5f;

    private static SoundInfo[] Cleaning()
    {
        var refill = Climbing(Row(Sound.EnergyRefill, 0.3f, 0.3f, track => track
            .Note(Bubble, 67, 0f, 0.16f, slide: 7)
            .Note(Glass, 86, 0.05f, 0.24f, 0.35f)), 0.05f);
        refill.resetTime = RefillRunTime;
        return [refill];
    }
}
