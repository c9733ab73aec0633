using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.CashRegister.Events;

/// <summary>A register has charged a customer for one product it carried.</summary>
public sealed class ResourceSold(Resource resource, Resource price) : IEvent
{
    /// <summary>The product and the amount carried.</summary>
    public readonly Resource resource = resource;

    /// <summary>Coins a unit.</summary>
    public readonly Resource price = price;
}
