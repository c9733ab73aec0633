using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>
/// Hands the register's money to the player in about five flights: all of it when 4 or fewer coins are stored,
/// else a fifth. The share is worked out at a visit's first flight and again once the stock has grown past it.
/// </summary>
public sealed class CoinsGivingPointBehavior : ResourceGivingPointBehavior
{
    private const long WholeStockAtMost = 4;
    private const long Flights = 5;

    private readonly List<KeyValuePair<IResourceTaker, int>> _standing = [];
    private long _takingSpeedUpStage;
    private long _lastResourceAmount;

    protected override void OnUpdate()
    {
        var giver = ResourceGiver;
        if (giver == null
            || !(Clock.Time - giver.LastTimeResourceGiven > cooldown)
            || giver.IsResourceGivingBlocked
            || ResourceTakers.Count == 0)
        {
            return;
        }

        _standing.Clear();
        _standing.AddRange(ResourceTakers);
        foreach (var (taker, transfers) in _standing)
        {
            var stock = giver.GetResourceAmount(ResourceType.Coin);
            if (stock == 0)
            {
                return;
            }

            if (transfers == 0 || stock > _lastResourceAmount)
            {
                _takingSpeedUpStage = stock <= WholeStockAtMost ? stock : stock / Flights;
                _lastResourceAmount = stock;
            }

            var coins = new Resource(ResourceType.Coin, Math.Min(_takingSpeedUpStage, stock));
            if (coins.amount < 1 || !giver.HasResource(coins))
            {
                continue;
            }

            ResourceFlight.Send(giver, taker, coins);
            ResourceTakers[taker] = transfers + 1;
            return;
        }
    }
}
