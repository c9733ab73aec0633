using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>A gatherer: it harvests the nearest source of its type in the cleaned zones and hauls the drops.</summary>
public sealed class ForesterBehavior : WorkerBehavior
{
    /// <summary>How near the path must bring it to a source, and to its pad, to count as there.</summary>
    private const float SourceThreshold = 1f;
    private const float StorageThreshold = 0.5f;

    private ResourceSourceBehavior? _targetResourceSource;

    public override string WorkerName => "Gatherer";

    public ResourceSourceBehavior? TargetResourceSource => _targetResourceSource;

    /// <summary>The attack value is in percent: 150 harvests half as fast again.</summary>
    public override void SetDamageMultiplier(float value) =>
        Character.FindAbility<CharacterResourcePicker>()?.SetDamageMultiplier(value / 100f);

    public override bool IsTargetResourceActive() => _targetResourceSource is { IsActive: true };

    public override void SetActiveResourceSource()
    {
        if (IsFree)
        {
            return;
        }

        if (!IsTargetResourceActive())
        {
            _targetResourceSource = NearestSource(CurrentResourceType!.Value);
            SetWaypointThreshold(SourceThreshold);
        }

        if (_targetResourceSource != null)
        {
            DestinationPoint = _targetResourceSource.Transform.Position;
        }
    }

    public override void SetStoragePoint()
    {
        DestinationPoint = StoragePadPosition();
        SetWaypointThreshold(StorageThreshold);
    }

    /// <summary>A source that also drops the new type is kept.</summary>
    public override void Assign(ResourceType type)
    {
        base.Assign(type);
        if (_targetResourceSource != null && !_targetResourceSource.Drop.Has(type))
        {
            _targetResourceSource = null;
        }
    }

    public override void Unassign()
    {
        base.Unassign();
        _targetResourceSource = null;
    }

    /// <summary>Only zones whose obelisk is broken; the shortest walk first.</summary>
    private ResourceSourceBehavior? NearestSource(ResourceType type)
    {
        var sources = WorkZones.Cleaned()
            .Where(zone => zone.HasResource(type))
            .SelectMany(zone => zone.GetPlantResources(type))
            .Where(source => source.IsActive);
        return WorkTargets.Nearest(this, sources, source => source.Transform.Position);
    }

    private void SetWaypointThreshold(float threshold)
    {
        if (CharacterPathfinder != null)
        {
            CharacterPathfinder.distanceToWaypointThreshold = threshold;
        }
    }
}
