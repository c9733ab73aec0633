using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

// Gatherers work only cleaned zones, nearest source by the walk first.
public sealed partial class ForesterBehavior
{
    private ResourceSourceBehavior? NearestSource(ResourceType type)
    {
        var sources = WorkZones.Cleaned()
            .Where(zone => zone.HasResource(type))
            .SelectMany(zone => zone.GetPlantResources(type))
            .Where(source => source.IsActive);
        return WorkTargets.Nearest(this, sources, source => source.Transform.Position);
    }
}
