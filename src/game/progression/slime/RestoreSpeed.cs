namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>
/// How fast slime grows back while the share of it left lies in a band. Less slime left may regrow faster, so that
/// a zone never stays bare for long before its obelisk is broken.
/// </summary>
public sealed record RestoreSpeed
{
    /// <summary>The band's lowest share of the zone's slime, from 0 to 100, itself included.</summary>
    public float minPercentResources;

    /// <summary>The band's highest share, itself included.</summary>
    public float maxPercentResources;

    /// <summary>Whole height bytes that each regrowing texel gains on a pulse.</summary>
    public float speed;

    /// <summary>Seconds of game time between two pulses.</summary>
    public float interval;

    public bool InRange(float percent) => minPercentResources <= percent && percent <= maxPercentResources;

    /// <summary>The first band that holds the share, or the first band when none does.</summary>
    public static RestoreSpeed For(IReadOnlyList<RestoreSpeed> bands, float percent)
    {
        foreach (var band in bands)
        {
            if (band.InRange(percent))
            {
                return band;
            }
        }

        return bands[0];
    }
}
