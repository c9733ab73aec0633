/*
 * Holds while the customer's movement component reports its path completed.
 */
namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;

public sealed class AIDecisionBuyerPathIsCompleted : AIDecision
{
    /// <summary>
    /// Looked up at the first decision, then reused.
    /// </summary>
    private BuyerMovement? _buyerMovement;

    public override bool Decide() => (_buyerMovement ??= Character.Get<BuyerMovement>()).PathIsCompleted;
}
