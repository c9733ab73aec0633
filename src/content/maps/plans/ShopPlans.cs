using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A factory's recipe, made one product a batch.</summary>
public sealed record RecipePlan(Resource[] Inputs, ResourceType Product)
{
    /// <summary>Multiplies the product's sell price; always 1 in our maps.</summary>
    public int Factor { get; init; } = 1;
}

/// <summary>A stove with its cook. With no price it is open from the start.</summary>
public sealed record FactoryPlan
{
    /// <summary>`Factory1` to `Factory5`: also the owner of its upgrades.</summary>
    public required string Name { get; init; }

    public required RecipePlan Recipe { get; init; }

    public required Vector2 At { get; init; }

    public required Color Color { get; init; }

    /// <summary>The colour of what simmers in the pot.</summary>
    public required Color Brew { get; init; }

    public Price? Price { get; init; }

    /// <summary>The zone whose obelisk must be broken before it can be bought; 0 for none.</summary>
    public int AfterZone { get; init; }

    /// <summary>A card that must also have reached a level before it can be bought, or none.</summary>
    public CardNeed? AfterCard { get; init; }

    /// <summary>Seconds a batch.</summary>
    public float ProduceTime { get; init; } = 3f;

    /// <summary>Coins a product.</summary>
    public long SellPrice { get; init; } = 5;

    /// <summary>The output stock at which the stove pauses.</summary>
    public int MaxCapacity { get; init; } = 12;

    public Upgrade[] Upgrades { get; init; } = [];
}

/// <summary>A card's level that a building waits for, and the words on its lock, which name the card.</summary>
public sealed record CardNeed(CardType Card, int Level, string Term);

/// <summary>A counter that holds one product for the customers.</summary>
public sealed record CounterPlan
{
    public required string Name { get; init; }

    public required ResourceType Product { get; init; }

    public required Vector2 At { get; init; }

    public required Color Color { get; init; }

    /// <summary>The sample of the product stands on the left (-1) or right (1).</summary>
    public float SignSide { get; init; } = 1f;

    public Price? Price { get; init; }

    /// <summary>
    /// At an empty counter, customers give up waiting only while more than this many wait. The ones who stay hold
    /// their places in the spawner's count until the counter is stocked, so one is enough to show what is missing.
    /// </summary>
    public int MinBuyers { get; init; } = 1;
}

/// <summary>The register that the player serves, and the office that hires cashiers for the tills beside it.</summary>
public sealed record RegisterPlan
{
    public string Name { get; init; } = "CashRegister";

    public required Vector2 At { get; init; }

    public required Color Color { get; init; }

    /// <summary>Seconds a customer at the player's till.</summary>
    public float PlayerTime { get; init; } = 0.6f;

    /// <summary>Where the coins of the tills pile up.</summary>
    public required Vector2 Coins { get; init; }

    public required OfficePlan Office { get; init; }

    /// <summary>The tills that cashiers serve, in the order they open.</summary>
    public required Vector2[] Tills { get; init; }

    public Upgrade[] Upgrades { get; init; } = [];
}

/// <summary>
/// The place where cashiers are hired: it opens the cashiers' tills. With <paramref name="After"/>, it can be
/// bought only once that building is open.
/// </summary>
public sealed record OfficePlan(string Name, Vector2 At, Price Price, string? After = null);

/// <summary>Where customers come from, and how many walk the shop at once.</summary>
public sealed record CustomerPlan
{
    /// <summary>Where they appear and where they go home, off the edge of the play area.</summary>
    public required Vector2 Spawn { get; init; }

    /// <summary>Where the path into the shop starts.</summary>
    public required Vector2 Entrance { get; init; }

    /// <summary>
    /// How many customers walk the shop at most: above the counters' wait limits together, so that customers who
    /// wait at empty counters never take every place, and a counter just stocked still gets its own.
    /// </summary>
    public int Count { get; init; } = 4;
}
