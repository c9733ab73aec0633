/*
 * Stores a given list of resource types without an upper limit, so its accepted types do not
 * shrink as it fills. Init reads the box before it sets up the piles, because each pile draws
 * itself from the saved contents at once. The change event goes out last, when canvas and accepted
 * types are ready.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// A storage that is never full: a food counter, a factory's inputs or outputs, a register's money, a dropped
/// backpack.
/// </summary>
public sealed class UnlimitedResourceStorageBehavior : ResourceStorageBehavior
{
    /// <summary>Pile i shows stored type i.</summary>
    public UnlimitedStorageResourcePileBehavior[] resourcePiles = [];

    private List<ResourceType> _storedResourceTypes = [];

    public IReadOnlyList<ResourceType> StoredResourceTypes => _storedResourceTypes;

    public void Init(IValueBox<ResourcesList> state, List<ResourceType> storedTypes)
    {
        Init(state);
        _storedResourceTypes = storedTypes;
        InitResourcePiles(resourcePiles, _storedResourceTypes, (pile, type) => pile.Init(type, this));
        UpdateCanvas();
        PopulateRequiredResources();
        InvokeOnResourceChanged();
    }

    public override bool IsFull() => false;

    public override void PopulateRequiredResources() => RequiredResources = _storedResourceTypes;

    /// <summary>
    /// The huge need leaves TransferAmount to decide by batch size and the giver's stock; 0 for an
    /// unlisted type stops its transfer.
    /// </summary>
    public override long RequiredMaxAmount(ResourceType type) =>
        RequiredResources is { Count: > 0 } required && required.Contains(type) ? long.MaxValue : 0;

    public override void UpdateCanvas()
    {
        if (resourceCanvas == null)
        {
            return;
        }

        // The zero entries keep a cell for each stored type that has nothing saved.
        var zeros = new ResourcesList(_storedResourceTypes.Select(Resource.Zero));
        resourceCanvas.SetData(zeros + Storage);
    }
}
