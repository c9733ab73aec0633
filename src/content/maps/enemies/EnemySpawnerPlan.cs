using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A spawner of angry sweets in a zone: which sweet, how it behaves, and where it appears and patrols. Places
/// are map positions; spawn and patrol points are given as offsets from <see cref="At"/>.
/// </summary>
public sealed record EnemySpawnerPlan(EnemyKind Kind, Sweet Sweet, Vector2 At)
{
    /// <summary>The object's name; by default the sweet and its kind.</summary>
    public string? Name { get; init; }

    /// <summary>What each sweet drops: by default the good that it is named after.</summary>
    public ResourceType Loot { get; init; } = Enum.Parse<ResourceType>(Sweet.ToString());

    /// <summary>How many drops each one throws.</summary>
    public long LootAmount { get; init; } = 2;

    public int Count { get; init; } = 3;

    /// <summary>For a shooter: a throw of its own instead of the kind's.</summary>
    public FixedShot? Shot { get; init; }

    /// <summary>Whether dead ones come back, one every <see cref="RespawnTime"/> seconds.</summary>
    public bool CanSpawn { get; init; } = true;

    public float RespawnTime { get; init; } = 12f;

    /// <summary>How many may go for the player, and for hunters, at the same time.</summary>
    public int PlayerAttackers { get; init; } = 2;

    public int HunterAttackers { get; init; } = 1;

    public Vector2[] Spawns { get; init; } = [new(-1f, 0f), new(1f, 0.5f), new(0f, -1f)];

    public PatrolPlan[] Patrols { get; init; } = [new(new(-3f, 2f)), new(new(3f, 2f)), new(new(0f, -3f))];
}

/// <summary>A round place to patrol, as an offset from its spawner.</summary>
public sealed record PatrolPlan(Vector2 Offset, float Radius = 1.5f);
