namespace Quorvane.Vellomar.Buildings.CashRegister;

// The customers' queue.
public sealed partial class CashRegisterBuildingBehavior
{
    private void LinkBuyerPoint() { }

    private void ServeQueue() { }
}
