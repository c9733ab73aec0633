using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// A storage of raw goods with the workers who fill it. Its storage and workers exist only once it is open; its
/// attributes set how many workers it has, how hard they hit and how much it holds.
/// </summary>
public abstract class BaseStorageBuildingBehavior : BuildingBehavior, IWorkerManager
{
    public const string AmountKey = "amount";

    /// <summary>The types it holds, in the order of its canvas cells and piles.</summary>
    public List<ResourceType> storedResources = [];

    /// <summary>What it holds of all types together, until the Capacity attribute says otherwise.</summary>
    public int capacity = 20;

    public SimpleResourceStorageBehavior? storage;

    /// <summary>Where workers appear, and where a fallen hunter comes back.</summary>
    public Transform? spawnPoint;

    /// <summary>How many workers it has, until the Count attribute says otherwise.</summary>
    public int activeCount = 1;

    /// <summary>The workers' pace, in units a second.</summary>
    public float moveSpeed = 2f;

    /// <summary>Handed to each worker, until the Attack attribute says otherwise.</summary>
    public float damageMultiplier = 100f;

    public IReadOnlyList<ResourceType> StoredResources => storedResources;

    public SimpleResourceStorageBehavior Storage =>
        storage ?? throw new InvalidOperationException($"The storage building {Name} has no storage.");

    public abstract List<WorkerBehavior> Workers { get; }

    protected Transform SpawnPoint =>
        spawnPoint ?? throw new InvalidOperationException($"The storage building {Name} has no spawn point.");

    public void AssignWorker(ResourceType type) => Workers.Find(worker => worker.IsFree)?.Assign(type);

    public void UnassignWorker(ResourceType type) =>
        Workers.Find(worker => worker.CurrentResourceType == type)?.Unassign();

    /// <summary>Adds workers until there are <see cref="activeCount"/>; workers are never taken away.</summary>
    protected abstract void SpawnWorkers();

    protected override void Init()
    {
        base.Init();
        AssertCard();
    }

    protected override void SpawnUnlocked()
    {
        base.SpawnUnlocked();
        Storage.Init(StateManager.GetBuildingDataBox<ResourcesList>(Object, AmountKey), storedResources, capacity);
        SpawnWorkers();

        // A broken obelisk unlocks the cells of the types its zone yields.
        subscriptions.Add(EventBus.Subscribe<ObeliskBroken>(_ => Storage.UpdateCanvas()));
    }

    protected override void InitAttributes()
    {
        base.InitAttributes();
        if (TryGetAttribute(AttributeType.Count, out var count))
        {
            activeCount = count.GetValue<int>();
            count.Upgraded += () =>
            {
                activeCount = count.GetValue<int>();
                SpawnWorkers();
            };
        }

        if (TryGetAttribute(AttributeType.Attack, out var attack))
        {
            damageMultiplier = attack.GetValue<float>();
            attack.Upgraded += () =>
            {
                damageMultiplier = attack.GetValue<float>();
                Workers.ForEach(worker => worker.SetDamageMultiplier(damageMultiplier));
            };
        }

        if (TryGetAttribute(AttributeType.Capacity, out var size))
        {
            capacity = size.GetValue<int>();
            size.Upgraded += () =>
            {
                capacity = size.GetValue<int>();
                Storage.SetCapacity(capacity);
            };
        }
    }

    /// <summary>A new worker from a template, at the spawn point, wearing the look of its place in the line.</summary>
    protected T Spawn<T>(Template<T> template, int index)
        where T : WorkerBehavior
    {
        var worker = template();
        worker.Object.Transform.Position = SpawnPoint.Position;
        worker.Object.Transform.Rotation = SpawnPoint.Rotation;
        Scene.Add(worker.Object);
        var variants = worker.VisualVariantCount;
        worker.SetVisualVariant(variants == 0 ? index : index % variants);
        return worker;
    }
}
