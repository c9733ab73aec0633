using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What opening a building costs: always a single resource type.</summary>
public readonly record struct Price(ResourceType Type, long Amount)
{
    public static Price Coins(long amount) => new(ResourceType.Coin, amount);

    public Resource ToResource() => new(Type, Amount);
}

/// <summary>One upgradable value: its formula of `level`, how far it goes, and the coins for each next level.</summary>
public sealed record Upgrade(AttributeType Type, string Value, int MaxLevel, string Cost);
