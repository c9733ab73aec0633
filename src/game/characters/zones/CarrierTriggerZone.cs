using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>A zone that reports only the chosen kinds of carrier, told apart by their tags.</summary>
public class CarrierTriggerZone : TriggerZone
{
    public ResourceCarrierType carrierType;

    public override void OnTriggerEnter(Collider other)
    {
        if (IsRunning && Carries(other))
        {
            onTriggerEnter.Invoke(other);
        }
    }

    public override void OnTriggerExit(Collider other)
    {
        if (IsRunning && Carries(other))
        {
            onTriggerExit.Invoke(other);
        }
    }

    /// <summary>Whether the collider is tagged as one of the kinds this zone reports.</summary>
    public bool Carries(Collider other)
    {
        foreach (var kind in CarrierTypeHelper.CarrierTypes)
        {
            if (carrierType.HasFlag(kind) && other.Tag == CarrierTypeHelper.GetCarrierTag(kind))
            {
                return true;
            }
        }

        return false;
    }
}
