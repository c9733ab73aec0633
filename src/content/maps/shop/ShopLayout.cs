using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Where each building's pads, cook and tills stand, from the building's place alone. The builders place them
/// here, and the content check reads the same answers.
/// </summary>
public static class ShopLayout
{
    public const float PadSize = 1.9f;

    /// <summary>From a building's middle to the middle of the pads in front of it and behind it.</summary>
    private const float FactoryReach = 1.95f;
    private const float DeskReach = 1.6f;

    public static Vector3 CookSpot(FactoryPlan factory) => (factory.At + new Vector2(0f, 1.25f)).ToWorld();

    public static IEnumerable<PadSpot> PadsOf(FactoryPlan factory)
    {
        var front = factory.At - new Vector2(0f, FactoryReach);
        yield return Pad(factory.Name, PadUse.FactoryIn, front - new Vector2(ShopModels.TrayOffset, 0f));
        yield return Pad(factory.Name, PadUse.FactoryOut, front + new Vector2(ShopModels.TrayOffset, 0f));
        // Off a front corner, on the side away from the middle of the shop and a row nearer the counters, so that
        // neither carrying goods along the trays nor coming round the end of the kitchen opens the upgrades.
        var outward = factory.At.X < 0f ? -1f : 1f;
        var aside = new Vector2(outward * (ShopModels.TrayOffset + PadSize + 0.2f), -(PadSize + 0.1f));
        yield return Pad(factory.Name, PadUse.Upgrade, front + aside, PadSize * 0.9f);
        if (factory.Price != null)
        {
            yield return Pad(factory.Name, PadUse.Purchase, front, PadSize * 0.9f);
        }
    }

    public static IEnumerable<PadSpot> PadsOf(CounterPlan counter)
    {
        yield return Pad(counter.Name, PadUse.CounterIn, counter.At + new Vector2(0f, DeskReach));
        yield return Pad(counter.Name, PadUse.CounterOut, counter.At - new Vector2(0f, DeskReach + 0.2f));
        if (counter.Price != null)
        {
            yield return Pad(counter.Name, PadUse.Purchase, counter.At + new Vector2(0f, DeskReach));
        }
    }

    public static IEnumerable<PadSpot> PadsOf(RegisterPlan register)
    {
        var behind = new Vector2(0f, DeskReach);
        yield return Pad(register.Name, PadUse.Register, register.At + behind);
        yield return Pad(register.Name, PadUse.RegisterQueue, QueueSpot(register) - new Vector2(0f, 0.2f));
        yield return Pad(register.Name, PadUse.Coins, register.Coins + behind);
        // In front of the desks, beside the queue: the player's round runs behind them, from counter to till.
        var front = register.At - new Vector2(PadSize + 0.2f, DeskReach + 0.2f);
        yield return Pad(register.Name, PadUse.Upgrade, front, PadSize * 0.9f);
        foreach (var pad in PadsOf(register.Office))
        {
            yield return pad;
        }
    }

    public static IEnumerable<PadSpot> PadsOf(OfficePlan office)
    {
        yield return Pad(office.Name, PadUse.Purchase, office.At + new Vector2(0f, DeskReach));
    }

    /// <summary>The middle of the front of all the tills, where the queue begins.</summary>
    public static Vector2 QueueSpot(RegisterPlan register)
    {
        var tills = register.Tills.Append(register.At).ToArray();
        var middle = tills.Aggregate(Vector2.Zero, (sum, till) => sum + till) / tills.Length;
        return middle - new Vector2(0f, DeskReach);
    }

    /// <summary>Where the cashier of each till stands.</summary>
    public static Vector3 CashierSpot(Vector2 till) => (till + new Vector2(0f, 1f)).ToWorld();

    public static IEnumerable<PadSpot> PadsOf(MapPlan map) =>
        map.Factories.SelectMany(PadsOf).Concat(map.Counters.SelectMany(PadsOf)).Concat(PadsOf(map.Register));

    private static PadSpot Pad(string owner, PadUse use, Vector2 at, float size = PadSize) =>
        new(owner, use, new Plot(at, new Vector2(size)));
}
