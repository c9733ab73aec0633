using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// A pad on the ground where carriers stand to hand resources over or to receive them. It moves them one flight
/// at a time, in batches that grow the longer a carrier stays.
/// </summary>
public abstract class ResourcePointBehavior : Component, ITriggerListener
{
    /// <summary>Which carriers the pad serves; each flag stands for one object tag.</summary>
    public ResourceCarrierType carrierType;

    /// <summary>Game seconds between two transfers of one giver.</summary>
    public float cooldown = 0.1f;

    /// <summary>Where staff and customers stand to use the pad.</summary>
    public HelperDestinationZone? helperZone;

    /// <summary>A place for a member of staff or a customer to walk to, so that they do not stand in a line.</summary>
    public Vector3 GetRandomHelperPosition() =>
        (helperZone ?? throw new InvalidOperationException($"{this} has no zone for helpers.")).GetRandomPoint();

    public abstract void AddResourceCarrier(SceneObject carrierObject);

    public abstract void RemoveResourceCarrier(SceneObject carrierObject);

    public void OnTriggerEnter(Collider other)
    {
        if (Serves(other))
        {
            AddResourceCarrier(other.Object);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Serves(other))
        {
            RemoveResourceCarrier(other.Object);
        }
    }

    /// <summary>
    /// 1, 1, 1, 1, 2, 2, 3, 3, … for a carrier that has made <paramref name="transfers"/> transfers during its stay.
    /// </summary>
    protected static int BatchSize(int transfers) => Math.Max(1, (int)(transfers * 0.25f * 2f));

    /// <summary>How much one transfer of the type moves: 0 when the giver has none or the taker needs none.</summary>
    protected static int TransferAmount(int transfers, IResourceGiver giver, IResourceTaker taker, ResourceType type)
    {
        var available = giver.GetResourceAmount(type);
        var need = taker.RequiredMaxAmount(type);
        if (available < 1 || need < 1)
        {
            return 0;
        }

        return (int)Math.Min(BatchSize(transfers), Math.Min(available, need));
    }

    /// <summary>Makes one transfer of the first type that the giver can give now, and tells whether it did.</summary>
    protected static bool TryTransfer(
        IResourceGiver giver,
        IResourceTaker taker,
        List<ResourceType> types,
        int transfers)
    {
        foreach (var type in types)
        {
            var amount = TransferAmount(transfers, giver, taker, type);

            // What is still flying into a storage cannot be given on.
            if (amount > 0 && giver.HasResource(new Resource(type, amount)))
            {
                ResourceFlight.Send(giver, taker, new Resource(type, amount));
                return true;
            }
        }

        return false;
    }

    /// <summary>The first carrier kind of the pad, in declaration order, whose tag the other object carries.</summary>
    private bool Serves(Collider other)
    {
        foreach (var type in CarrierTypeHelper.CarrierTypes)
        {
            if ((carrierType & type) != 0 && other.Tag == CarrierTypeHelper.GetCarrierTag(type))
            {
                return true;
            }
        }

        return false;
    }
}
