using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Bench;

/// <summary>
/// Keeps so many pickups lying about the map's sources, as harvesting leaves them, topped up once a game second.
/// In the busiest scene the vacuum soon clears what lies on the ground, so without this the crowd would have no
/// drops to multiply.
/// </summary>
internal sealed class GroundDrops(int seed)
{
    /// <summary>World units from a source to the drops it leaves.</summary>
    private const float Spread = 2.5f;

    private const float DropHeight = 1.2f;

    /// <summary>Game seconds a drop lies before it goes back to its pool and another takes its place.</summary>
    private const float Lifetime = 30f;

    private const float TopUpEvery = 1f;

    private readonly Random _random = new(seed);
    private readonly List<ResourceDropBehavior> _lying = [];
    private float _nextTopUp;

    /// <summary>How many drops to keep on the ground; 0 leaves the ground to the game.</summary>
    public int Count { get; set; }

    public void Keep()
    {
        if (Count == 0 || Clock.Time < _nextTopUp)
        {
            return;
        }

        _nextTopUp = Clock.Time + TopUpEvery;
        _lying.RemoveAll(drop => drop.IsPicked || !drop.Object.IsActive);
        var sources = Scene.FindAll<ResourceSourceBehavior>(activeOnly: true)
            .Where(source => source.drop.Count > 0)
            .ToList();
        while (sources.Count > 0 && _lying.Count < Count)
        {
            _lying.Add(Throw(sources[_random.Next(sources.Count)]));
        }
    }

    private ResourceDropBehavior Throw(ResourceSourceBehavior source)
    {
        var type = source.drop[0].type;
        var drop = ResourcesManager.GetResourceData(type).GetDropResource().Get<ResourceDropBehavior>();
        var angle = _random.NextSingle() * MathF.Tau;
        var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * Spread * (0.5f + _random.NextSingle() / 2f);
        drop.Transform.Position = source.Transform.Position + offset + Vector3.UnitY * DropHeight;
        drop.Initialise(1, canPickup: false).SetDisableTime(Lifetime).Throw(SourceEffects.Throw);
        return drop;
    }
}
