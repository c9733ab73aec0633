using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// Hands its giver's contents to the carriers standing in it: at most one transfer a frame, to the first taker
/// that can use one, once the giver's cooldown is over.
/// </summary>
public class ResourceGivingPointBehavior : ResourcePointBehavior
{
    /// <summary>Flights start at <see cref="resourceSpawnPoint"/> instead of the pad itself.</summary>
    public bool overrideResourceSpawnPoint;
    public Transform? resourceSpawnPoint;

    public IResourceGiver? ResourceGiver { get; private set; }

    /// <summary>The takers standing in the pad, each with the transfers it has received since it entered.</summary>
    public Dictionary<IResourceTaker, int> ResourceTakers { get; } = [];

    public Vector3 ResourceSpawnPosition =>
        overrideResourceSpawnPoint ? SpawnPoint.Position : Transform.Position;

    private Transform SpawnPoint => resourceSpawnPoint
        ?? throw new InvalidOperationException($"{this} overrides its spawn point but has none.");

    public void SetResourceGiver(IResourceGiver giver) => ResourceGiver = giver;

    public override void AddResourceCarrier(SceneObject carrierObject) =>
        ResourceTakers.TryAdd(FindTaker(carrierObject), 0);

    public override void RemoveResourceCarrier(SceneObject carrierObject) =>
        ResourceTakers.Remove(FindTaker(carrierObject));

    protected override void OnUpdate()
    {
        var giver = ResourceGiver;
        if (PauseHandler.IsPaused || giver == null || ResourceTakers.Count == 0)
        {
            return;
        }

        if (!(Clock.Time - giver.LastTimeResourceGiven > cooldown))
        {
            return;
        }

        if (giver.IsResourceGivingBlocked || !giver.HasResources())
        {
            return;
        }

        foreach (var (taker, transfers) in ResourceTakers)
        {
            if (!taker.IsResourceTakingBlocked
                && taker.RequiredResources is { } required
                && TryTransfer(giver, taker, required, transfers))
            {
                ResourceTakers[taker] = transfers + 1;
                return;
            }
        }
    }

    private static IResourceTaker FindTaker(SceneObject carrierObject) => carrierObject.Find<IResourceTaker>()
        ?? throw new InvalidOperationException(
            "Game Object " + carrierObject.Name + " does not implement IResourceTaker interface");
}
