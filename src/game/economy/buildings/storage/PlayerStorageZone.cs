using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// The area in front of a storage where the player chooses, by tapping the storage's cells, which of its types to
/// carry away. Entering the first such zone makes the player take nothing from storages until a type is chosen;
/// leaving the last gives the player the map's list back.
/// </summary>
public sealed class PlayerStorageZone : Component
{
    public required PlayerTriggerZone triggerZone;
    public required SimpleResourceStorageBehavior storage;
    public required StorageResourceCanvas storageCanvas;

    private readonly Subscriptions _subscriptions = new();
    private PlayerResourceHandler? _playerResourceHandler;

    /// <summary>How many storage zones the player stands in, over all of them.</summary>
    private static int ZoneCount
    {
        get => Application.State<Shared>().ZoneCount;
        set => Application.State<Shared>().ZoneCount = value;
    }

    protected override void OnEnable()
    {
        _subscriptions.Add(triggerZone.onTriggerEnter.Subscribe(OnEnter));
        _subscriptions.Add(triggerZone.onTriggerExit.Subscribe(OnExit));
        _subscriptions.Add(EventBus.Subscribe<StorageResourceSelected>(OnSelected));
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnDestroy() => ZoneCount = 0;

    private void OnEnter()
    {
        ZoneCount++;
        _playerResourceHandler ??= PlayerBehavior.ResourceHandler;
        if (ZoneCount == 1 && _playerResourceHandler != null)
        {
            _playerResourceHandler.RequiredResources = [];
        }

        storageCanvas.ShowButtons = true;
        storage.UpdateCanvas();
    }

    private void OnExit()
    {
        ZoneCount--;
        if (_playerResourceHandler == null)
        {
            return;
        }

        if (ZoneCount > 0)
        {
            _playerResourceHandler.RequiredResources?.RemoveAll(storage.StoredResourceTypes.Contains);
        }
        else
        {
            _playerResourceHandler.SetMapResources();
        }

        storageCanvas.ShowButtons = false;
        storage.UpdateCanvas();
    }

    private void OnSelected(StorageResourceSelected selected)
    {
        var type = selected.resourceType;
        if (storage.StoredResourceTypes.Contains(type)
            && _playerResourceHandler?.RequiredResources is { } required
            && !required.Contains(type))
        {
            required.Add(type);
        }
    }

    private sealed class Shared
    {
        public int ZoneCount { get; set; }
    }
}
