using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>Knows what a register charges for each product.</summary>
public interface ISellPriceProvider
{
    /// <summary>Coins a unit.</summary>
    long GetSellPrice(ResourceType type);
}
