using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>
/// A member of staff that fetches one of its storage's types from the cleaned zones, as the player assigns it. A
/// free worker sleeps at its storage. Assignments are saved by worker name, each worker reading its own place in
/// the list.
/// </summary>
public class WorkerBehavior : HelperBehavior
{
    /// <summary>The key of the saved assignments, for a kind that does not name itself.</summary>
    public string workerName = "Worker";

    private ResourceType? _currentResourceType;
    private BaseStorageBuildingBehavior? _storageBuilding;

    public virtual string WorkerName => workerName;

    public bool IsFree => _currentResourceType == null;

    public ResourceType? CurrentResourceType => _currentResourceType;

    public BaseStorageBuildingBehavior StorageBuilding =>
        _storageBuilding ?? throw new InvalidOperationException($"{this} was used before its storage set it up.");

    /// <summary>No pad ever hands a worker anything: it fills up from the ground.</summary>
    protected override bool IsResourceTakingBlocked => true;

    /// <summary>Called by the storage building right after it made the worker; the index is its place there.</summary>
    public void Init(BaseStorageBuildingBehavior storage, float speed, float damageMultiplier, int index)
    {
        Init();
        _storageBuilding = storage;
        RequiredResources = [.. storage.Storage.StoredResourceTypes];
        inventory.Init(RequiredResources);
        SetMoveSpeed(speed);
        SetDamageMultiplier(damageMultiplier);
        _currentResourceType = StateManager.GetWorkerResource(WorkerName, index);
    }

    public override void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver) { }

    public virtual void SetDamageMultiplier(float value) { }

    /// <summary>Whether the target being worked is still there to work.</summary>
    public virtual bool IsTargetResourceActive() => false;

    /// <summary>Chooses a target when there is none, and walks towards it.</summary>
    public virtual void SetActiveResourceSource() { }

    /// <summary>Sends the worker to a free place on its storage's pad.</summary>
    public virtual void SetStoragePoint() { }

    /// <summary>The storage building only assigns free workers; a second type on a busy one is saved twice.</summary>
    public virtual void Assign(ResourceType type)
    {
        _currentResourceType = type;
        StateManager.AddWorkerResource(WorkerName, type);
    }

    public virtual void Unassign()
    {
        if (_currentResourceType is { } type)
        {
            StateManager.RemoveWorkerResource(WorkerName, type);
        }

        _currentResourceType = null;
    }

    /// <summary>A free place on the pad where the storage takes the worker's load.</summary>
    protected Vector3 StoragePadPosition() =>
        (StorageBuilding.Storage.resourceTakingPoint
            ?? throw new InvalidOperationException($"The storage of {StorageBuilding.Name} has no pad to take loads."))
        .GetRandomHelperPosition();
}
