namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;

/// <summary>Home again: the customer empties its hands and the spawner takes it back.</summary>
public sealed class AIActionBuyerReturn : AIAction
{
    private BuyerBehavior? _buyer;

    protected override void Perform() => (_buyer ??= Character.Get<BuyerBehavior>()).Return();
}
