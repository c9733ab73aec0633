using Quorvane.Vellomar.Buildings.FoodCounters;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;

/// <summary>
/// A customer that has waited long at an empty counter, holding nothing, gives up; but only while more customers
/// wait there than the counter allows, so that a short queue always stays.
/// </summary>
public sealed class AIDecisionIsCancelled : AIDecision
{
    /// <summary>Game seconds of waiting before giving up is considered.</summary>
    public float maxDelay = 5f;

    private BuyerBehavior? _buyer;

    private BuyerBehavior Buyer => _buyer ??= Character.Get<BuyerBehavior>();

    public override bool Decide()
    {
        if (Brain.TimeInState > maxDelay
            && Buyer.CurrentFoodCounter is { } counter
            && counter.Storage.IsEmpty()
            && !Buyer.HasResources())
        {
            if (WaitingAt(counter) > counter.MinBuyers)
            {
                Buyer.Cancel();
            }
        }

        return Buyer.IsCanceled;
    }

    /// <summary>A plain loop: a lambda would capture the counter, and so allocate on every decision.</summary>
    private static int WaitingAt(FoodCounterBuildingBehavior counter)
    {
        var waiting = 0;
        foreach (var buyer in BuyerSpawner.AllBuyers)
        {
            if (buyer.CurrentFoodCounter == counter && buyer.WaitingProduct)
            {
                waiting++;
            }
        }

        return waiting;
    }

    protected override void OnEnterState() => Buyer.WaitingProduct = true;

    protected override void OnExitState() => Buyer.WaitingProduct = false;
}
