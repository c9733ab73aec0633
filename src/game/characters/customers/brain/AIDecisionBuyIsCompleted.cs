namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;

/// <summary>Holds once the customer has paid.</summary>
public sealed class AIDecisionBuyIsCompleted : AIDecision
{
    private BuyerBehavior? _buyer;

    public override bool Decide() => (_buyer ??= Character.Get<BuyerBehavior>()).IsCompleted;
}
