/*
 * Tops the gatherers up to activeCount when the base class calls SpawnWorkers, on opening and
 * after each Count upgrade.
 */
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>The gatherers' storage: its workers harvest the sources of the cleaned zones.</summary>
public sealed class ResourceStorageBuildingBehavior : BaseStorageBuildingBehavior
{
    public Template<ForesterBehavior>? foresterPrefab;

    private readonly List<ForesterBehavior> _foresters = [];

    /// <summary>
    /// A new list on each read: adding to it leaves _foresters unchanged.
    /// </summary>
    public override List<WorkerBehavior> Workers => [.. _foresters];

    protected override void SpawnWorkers()
    {
        var template = foresterPrefab
            ?? throw new InvalidOperationException($"The storage building {Name} has no gatherer template.");
        // Counts those already made, so a repeat call adds the shortfall: with 2 present and
        // activeCount 3, one more, at index 2.
        while (_foresters.Count < activeCount)
        {
            var forester = Spawn(template, _foresters.Count);
            forester.Init(this, moveSpeed, damageMultiplier, _foresters.Count);
            _foresters.Add(forester);
        }
    }
}
