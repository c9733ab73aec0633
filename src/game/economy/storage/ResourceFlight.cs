using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>One transfer of any size: the giver gives at once, and the taker books it and plays its flight.</summary>
public static class ResourceFlight
{
    public static void Send(IResourceGiver giver, IResourceTaker taker, Resource resource)
    {
        giver.GiveResource(resource);
        var flyingResource = ResourcesManager.GetResourceData(resource.type).GetFlyingResource();
        flyingResource.InitAtPosition(giver.FlyingResourceSpawnPosition, resource.amount);
        taker.TakeResource(flyingResource, giver);
    }
}
