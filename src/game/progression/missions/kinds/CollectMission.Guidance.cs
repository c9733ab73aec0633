using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

// Where a raw resource is to be had. Nothing here fails: a resource that no open zone yields yet, or slime with
// no crystal and no standing obelisk, gives no target, and then the camera and the pointer stay put.
public sealed partial class CollectMission
{
    /// <summary>Game seconds that a crystal the pointer shows stays its target.</summary>
    private const float SlimeRecheckSeconds = 0.2f;

    private GameZone[]? _gameZones;
    private GameZone? _slimeGameZone;
    private float _lastCheckSlime;
    private List<Transform> _slimePlaces = [];

    public override void ShowTutorial()
    {
        if (!this.IsDone() && tutorial == null && showPositionPointer && NeedsNewPointerTarget())
        {
            LastPointerTarget = GetPreviewTarget();
        }

        base.ShowTutorial();
    }

    public override Transform? GetDefaultPreviewTarget() => Type switch
    {
        null => null,
        ResourceType.Dynamite => BuildingBehavior.FindSingleBuilding<DynamiteStationBehavior>()?.Transform,
        ResourceType.Coin => BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>()?.Transform,
        ResourceType.SlimeCrystal => FindSlimeTarget(),
        { } type => FindNearestSource(type),
    };

    /// <summary>Crystals are looked for in the furthest zone that is open when the mission starts.</summary>
    private void PickSlimeZone()
    {
        _slimeGameZone = GameZone.GetOpenedZones().MaxBy(zone => zone.ZoneLevel);
        RefreshSlimePlaces();
    }

    /// <summary>A spent source, a fallen sweet or a crystal shown for a while is replaced by a fresh target.</summary>
    private bool NeedsNewPointerTarget()
    {
        var target = LastPointerTarget;
        return target is null or { Object.IsDestroyed: true }
            || target.Object.Find<ResourceSourceBehavior>() is { IsActive: false }
            || target.Object.Find<Character>() is { IsDead: true }
            || (Type == ResourceType.SlimeCrystal && Clock.Time - _lastCheckSlime > SlimeRecheckSeconds);
    }

    /// <summary>
    /// The crystal nearest to the player among those the zone last reported, else the first standing obelisk. The
    /// search it starts answers a later call.
    /// </summary>
    private Transform? FindSlimeTarget()
    {
        RefreshSlimePlaces();
        if (_slimePlaces.Count > 0)
        {
            _lastCheckSlime = Clock.Time;
            if (PlayerBehavior.Transform.GetNearest(_slimePlaces) is { } nearest)
            {
                return nearest;
            }
        }

        return SlimeObelisk.GetObelisks().FirstOrDefault(obelisk => obelisk.IsActive)?.Transform;
    }

    private void RefreshSlimePlaces()
    {
        if (_slimeGameZone != null)
        {
            ReadSlimePlaces(_slimeGameZone).DontWait();
        }
    }

    private async Task ReadSlimePlaces(GameZone zone) => _slimePlaces = await zone.GetPossibleCrystalsAsync();

    /// <summary>
    /// The nearest living source in the open zones that yield the resource, else the first of them; failing plants,
    /// the nearest living sweet that drops it, else the first of their spawners.
    /// </summary>
    private Transform? FindNearestSource(ResourceType type)
    {
        var zones = FindZones(type);
        var origin = PlayerBehavior.Position;
        var sources = zones.SelectMany(zone => zone.GetPlantResources(type)).ToList();
        if (sources.Count > 0)
        {
            var nearest = Nearest(sources.Where(source => source.IsActive).Select(source => source.Transform), origin);
            return nearest ?? sources[0].Transform;
        }

        var spawners = zones.SelectMany(zone => zone.GetMobResources(type)).ToList();
        if (spawners.Count > 0)
        {
            var enemies = spawners.SelectMany(spawner => spawner.AliveEnemies).Select(enemy => enemy.Transform);
            return Nearest(enemies, origin) ?? spawners[0].Transform;
        }

        return null;
    }

    /// <summary>
    /// The open zones that yield the resource, found once and kept. None yet is not kept: the zone that yields it
    /// may open later.
    /// </summary>
    private GameZone[] FindZones(ResourceType type)
    {
        if (_gameZones != null)
        {
            return _gameZones;
        }

        GameZone[] zones = [.. GameZone.GetOpenedZones().Where(zone => zone.HasResource(type))];
        if (zones.Length > 0)
        {
            _gameZones = zones;
        }

        return zones;
    }

    /// <summary>The first of the closest; only a strictly closer one replaces it.</summary>
    private static Transform? Nearest(IEnumerable<Transform> candidates, Vector3 origin)
    {
        Transform? nearest = null;
        var best = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.DistanceSquared(candidate.Position, origin);
            if (distance < best)
            {
                (nearest, best) = (candidate, distance);
            }
        }

        return nearest;
    }
}
