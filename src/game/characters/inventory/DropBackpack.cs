using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The backpack the player leaves where it died, holding the goods it carried; its giving point hands them back.
/// It is gone once empty, and nothing of it is saved.
/// </summary>
public sealed class DropBackpack : Component
{
    public required UnlimitedResourceStorageBehavior storage;

    public void Init(ResourcesList resources)
    {
        storage.Init(new SimpleValueBox<ResourcesList>(), [.. resources.Select(resource => resource.type)]);
        storage.AddResources(resources);
        storage.OnResourcesChanged += DestroyWhenEmpty;
    }

    private void DestroyWhenEmpty()
    {
        if (storage.IsEmpty())
        {
            storage.OnResourcesChanged -= DestroyWhenEmpty;
            Object.Destroy();
        }
    }
}
