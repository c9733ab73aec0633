using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>A building whose workers the player puts on one stored type each, from the workers window.</summary>
public interface IWorkerManager
{
    SimpleResourceStorageBehavior Storage { get; }

    List<WorkerBehavior> Workers { get; }

    /// <summary>The first free worker takes the type; nothing when every one is busy.</summary>
    void AssignWorker(ResourceType type);

    /// <summary>The first worker on the type is let go; nothing when none is on it.</summary>
    void UnassignWorker(ResourceType type);
}
