/*
 * Covers a cashier built from its template as a child of a cash register. It is inactive once the
 * register is placed, and active and holding no coins after the register is initialised and a
 * customer has paid. The inactive state has to be asserted between Place and Init.
 */
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CashierTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_cashier_waits_switched_off_until_its_register_opens_then_works_and_is_paid_without_keeping_coins()
    {
        var register = BuildingWorld.Loose("Register").Add(new CashRegisterBehavior());
        var cashier = CashierTemplate.Build();
        register.Object.AddChild(cashier.Object);
        _world.Place(register);
        Assert.False(cashier.Object.IsActive);

        register.Init(new Prices());
        cashier.ActivateInteraction(InteractionAnimationType.Cashing);
        var customer = _world.AddHelper(1);
        // The 12 coins travel as five objects, so the inventory is read only after those flights
        // have landed.
        customer.GiveCoins(cashier, 12, 5);
        _world.LandFlights();

        Assert.True(cashier.Object.IsActive);
        Assert.Equal(InteractionAnimationType.Cashing, cashier.Get<InteractionHandler>().CurrentInteraction);
        Assert.Equal(0, cashier.Inventory.CurrentAmount);
    }

    private sealed class Prices : ISellPriceProvider
    {
        public long GetSellPrice(ResourceType type) => 6;
    }
}
