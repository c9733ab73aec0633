using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Characters.Events;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// The hunters' storage: its workers hunt the enemies of the cleaned zones for their loot. A fallen hunter comes
/// back at the spawn point after <see cref="respawnDelay"/>, keeping its place in the line.
/// </summary>
public sealed class MobStorageBuildingBehavior : BaseStorageBuildingBehavior
{
    public Template<HunterBehavior>? hunterPrefab;

    /// <summary>Each hunter's health.</summary>
    public float hp = 100f;

    /// <summary>Game seconds between a hunter's death and its return.</summary>
    public float respawnDelay = 10f;

    private readonly List<HunterBehavior> _hunters = [];
    private readonly Subscriptions _subscriptions = new();

    public override List<WorkerBehavior> Workers => [.. _hunters];

    protected override void SpawnWorkers()
    {
        var template = hunterPrefab
            ?? throw new InvalidOperationException($"The storage building {Name} has no hunter template.");
        while (_hunters.Count < activeCount)
        {
            var hunter = Spawn(template, _hunters.Count);
            hunter.Init(this, hp, moveSpeed, damageMultiplier, _hunters.Count);
            _hunters.Add(hunter);
        }
    }

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<HelperDied>(OnHelperDied));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void OnHelperDied(HelperDied died)
    {
        var hunter = _hunters.Find(hunter => hunter.Character == died.character);
        if (hunter != null)
        {
            StartRoutine(Revive(hunter));
        }
    }

    private IEnumerator<Wait> Revive(HunterBehavior hunter)
    {
        yield return Wait.Seconds(respawnDelay);
        hunter.Character.RespawnAt(SpawnPoint, Facing.South);
    }
}
