/*
 * Pairs a resource type with an amount, as a value that ResourcesList stores and merges. The
 * conversions let a bare type stand for one unit and a single resource for a list. The operators
 * work on one half of the pair, while Equals and the hash code use both.
 */
namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>An amount of one resource type. Nothing keeps it positive.</summary>
public struct Resource(ResourceType type, long amount) : IEquatable<Resource>
{
    public ResourceType type = type;
    public long amount = amount;

    public static implicit operator Resource(ResourceType type) => One(type);

    public static implicit operator ResourcesList(Resource resource) => [resource];

    /// <summary>
    /// Keeps the type and does not stop at zero: 5 less 8 gives -3.
    /// </summary>
    public static Resource operator -(Resource price, long paid) => new(price.type, price.amount - paid);

    /// <summary>
    /// Ignores the type, so 5 coins and 5 stars both equal 5.
    /// </summary>
    public static bool operator ==(Resource price, long amount) => price.amount == amount;

    public static bool operator !=(Resource price, long amount) => price.amount != amount;

    public static bool operator ==(Resource price, ResourceType type) => price.type == type;

    public static bool operator !=(Resource price, ResourceType type) => price.type != type;

    public static Resource One(ResourceType type) => new(type, 1);

    public static Resource Zero(ResourceType type) => new(type, 0);

    public static Resource Create(ResourceType type, long amount) => new(type, amount);

    public readonly bool Equals(Resource other) => type == other.type && amount == other.amount;

    public override readonly bool Equals(object? obj) => obj is Resource other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(type, amount);

    public override readonly string ToString() => $"{amount.Abbreviate(Rounding.Down)} {type}";
}
