using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// What a mission asks of the player: one record for each kind of mission. Buildings, rescues and items are named
/// as the map plan names them.
/// </summary>
public abstract record MissionGoal;

/// <summary>Hold this many coins at once.</summary>
public sealed record HoldCoins(long Amount) : MissionGoal;

/// <summary>Gather this many of a raw good (dynamite and slime crystals count too).</summary>
public sealed record Gather(ResourceType Resource, long Amount) : MissionGoal
{
    /// <summary>Count what is carried rather than what was gained.</summary>
    public bool InBackpack { get; init; }
}

/// <summary>Take this many goods out of a storage.</summary>
public sealed record TakeFromStorage(string Storage, long Amount) : MissionGoal;

/// <summary>Let the stoves cook this many of a product.</summary>
public sealed record Cook(ResourceType Product, long Amount) : MissionGoal;

/// <summary>Hand this many goods to a stove.</summary>
public sealed record FeedStove(string Factory, long Amount) : MissionGoal;

/// <summary>Put this many products on a counter.</summary>
public sealed record StockCounter(string Counter, long Amount) : MissionGoal;

/// <summary>Fill the vacuum's tank to the top again.</summary>
public sealed record RefillTank : MissionGoal;

/// <summary>Sell this many of a product through its counter, by anyone's hands.</summary>
public sealed record SellProduct(ResourceType Product, long Amount) : MissionGoal;

/// <summary>Serve this many customers at the player's own till.</summary>
public sealed record ServeCustomers(long Amount) : MissionGoal;

/// <summary>Blow up the obelisk of a zone.</summary>
public sealed record BreakObelisk(int Level) : MissionGoal;

/// <summary>Buy and open a building; it must have a price.</summary>
public sealed record OpenBuilding(string Building) : MissionGoal;

/// <summary>Pick up an item of the map.</summary>
public sealed record FindItem(string Item) : MissionGoal;

/// <summary>Free an islander from the slime.</summary>
public sealed record FreeIslander(string Rescue) : MissionGoal;

/// <summary>Raise one attribute of a building to a level.</summary>
public sealed record RaiseAttribute(string Building, AttributeType Type, int Level) : MissionGoal;
