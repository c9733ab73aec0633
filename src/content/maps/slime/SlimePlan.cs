using Quorvane.Vellomar.InfectedSlime;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The slime of one zone: the ground it covers, the patches it leaves clear, and its balance. The sheet's edges and
/// the edges of the clear patches are soft, about <see cref="SlimeLayout.RimWidth"/> wide.
/// </summary>
public sealed record SlimePlan
{
    /// <summary>The zone's level, from 1, which is its obelisk's level too.</summary>
    public required int Level { get; init; }

    /// <summary>The rectangle of ground that the slime lies on, in map coordinates.</summary>
    public required Plot Area { get; init; }

    /// <summary>Rectangles inside the area that stay clear: paths, pads, anything needed at once.</summary>
    public Plot[] Clear { get; init; } = [];

    /// <summary>Crystals scattered over the slime; a break throws the yield from those still in it.</summary>
    public int CrystalCount { get; init; } = 18;

    /// <summary>Slime crystals that cleaning the whole zone pays.</summary>
    public int Yield { get; init; } = 40;

    /// <summary>Cleaning energy that cleaning the whole zone costs.</summary>
    public int Energy { get; init; } = 100;

    /// <summary>Seconds without cleaning before the slime creeps back.</summary>
    public float RegrowthDelay { get; init; } = 6f;

    /// <summary>From the most slime left to the least: the less there is, the faster it comes back.</summary>
    public RestoreSpeed[] Regrowth { get; init; } =
    [
        new() { minPercentResources = 70f, maxPercentResources = 100f, speed = 2f, interval = 0.5f },
        new() { minPercentResources = 30f, maxPercentResources = 70f, speed = 2f, interval = 0.35f },
        new() { minPercentResources = 0f, maxPercentResources = 30f, speed = 3f, interval = 0.3f },
    ];

    /// <summary>The brush's radius in world units. A cleaner walks about a third of a second between two cycles,
    /// so the brush is wider than that walk.</summary>
    public float BrushRadius { get; init; } = 1.7f;
}
