using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// Pulls resources from the carriers standing in it into its taker: every ready giver gives once a frame, each
/// on its own cooldown, and the batches of this frame's givers grow only after all have been served.
/// </summary>
public class ResourceTakingPointBehavior : ResourcePointBehavior
{
    /// <summary>Flights end at <see cref="resourceDestinationPoint"/> instead of above the pad.</summary>
    public bool overrideResourceDestination;
    public Transform? resourceDestinationPoint;

    private readonly List<IResourceGiver> _successGivers = [];
    private readonly List<KeyValuePair<IResourceGiver, int>> _standing = [];

    public IResourceTaker? ResourceTaker { get; private set; }

    /// <summary>The givers standing in the pad, each with the transfers it has made since it entered.</summary>
    public Dictionary<IResourceGiver, int> ResourceGivers { get; } = [];

    public Vector3 ResourceDestination => overrideResourceDestination
        ? DestinationPoint.Position
        : Transform.Position + Vector3.UnitY;

    private Transform DestinationPoint => resourceDestinationPoint
        ?? throw new InvalidOperationException($"{this} overrides its destination but has none.");

    public void SetResourceTaker(IResourceTaker taker) => ResourceTaker = taker;

    public override void AddResourceCarrier(SceneObject carrierObject) =>
        ResourceGivers.TryAdd(FindGiver(carrierObject), 0);

    public override void RemoveResourceCarrier(SceneObject carrierObject) =>
        ResourceGivers.Remove(FindGiver(carrierObject));

    /// <summary>Carriers standing in a pad that is switched off must step in again to be served.</summary>
    protected override void OnDisable() => ResourceGivers.Clear();

    protected override void OnUpdate()
    {
        var taker = ResourceTaker;
        if (PauseHandler.IsPaused
            || taker == null
            || ResourceGivers.Count == 0
            || taker.RequiredResources.IsNullOrEmpty())
        {
            return;
        }

        _successGivers.Clear();

        // A transfer may finish a purchase and switch the pad off, which empties the table.
        _standing.Clear();
        _standing.AddRange(ResourceGivers);
        foreach (var (giver, transfers) in _standing)
        {
            if (!(Clock.Time - giver.LastTimeResourceGiven >= cooldown) || giver.IsResourceGivingBlocked)
            {
                continue;
            }

            if (taker.RequiredResources is not { } required)
            {
                break;
            }

            if (TryTransfer(giver, taker, required, transfers))
            {
                _successGivers.Add(giver);
            }
        }

        foreach (var giver in _successGivers)
        {
            if (ResourceGivers.TryGetValue(giver, out var transfers))
            {
                ResourceGivers[giver] = transfers + 1;
            }
        }
    }

    private static IResourceGiver FindGiver(SceneObject carrierObject) => carrierObject.Find<IResourceGiver>()
        ?? throw new InvalidOperationException(
            "Game Object " + carrierObject.Name + " does not implement IResourceGiver interface");
}
