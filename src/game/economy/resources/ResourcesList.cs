namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Amounts of several types. The operators keep the order, and merge into the first entry of a type.</summary>
public sealed class ResourcesList : List<Resource>
{
    public ResourcesList() { }

    public ResourcesList(int capacity)
        : base(capacity) { }

    public ResourcesList(IEnumerable<Resource> resources)
        : base(resources) { }

    public static implicit operator ResourcesList(ResourceType type) => Resource.One(type);

    /// <summary>Unlike the other operators, changes the list in place and returns it.</summary>
    public static ResourcesList operator +(ResourcesList list, Resource resource)
    {
        var index = list.IndexOfType(resource.type);
        if (index < 0)
        {
            list.Add(resource);
        }
        else
        {
            list[index] = new Resource(resource.type, list[index].amount + resource.amount);
        }

        return list;
    }

    public static ResourcesList operator +(ResourcesList left, ResourcesList right) =>
        right.Aggregate(new ResourcesList(left), static (sum, resource) => sum + resource);

    /// <summary>What is still owed: a type that the right side covers in full is dropped.</summary>
    public static ResourcesList operator -(ResourcesList left, ResourcesList right)
    {
        var rest = new ResourcesList(left.Count);
        foreach (var entry in left)
        {
            var index = right.IndexOfType(entry.type);
            if (index < 0)
            {
                rest.Add(entry);
            }
            else if (entry.amount > right[index].amount)
            {
                rest.Add(entry - right[index].amount);
            }
        }

        return rest;
    }

    /// <summary>Drops an entry that reaches exactly 0, but keeps one that goes below.</summary>
    public static ResourcesList operator -(ResourcesList list, Resource resource)
    {
        var rest = new ResourcesList(list.Count);
        foreach (var entry in list)
        {
            if (entry.type != resource.type)
            {
                rest.Add(entry);
            }
            else if (entry.amount != resource.amount)
            {
                rest.Add(entry - resource.amount);
            }
        }

        return rest;
    }

    public static ResourcesList operator *(ResourcesList list, float factor) =>
        [.. list.Select(entry => new Resource(entry.type, Truncate(entry.amount * factor)))];

    /// <summary>Drops the entries whose share is below 1.</summary>
    public static ResourcesList operator /(ResourcesList list, float divisor) =>
    [
        .. list
            .Select(entry => new Resource(entry.type, Truncate(entry.amount / divisor)))
            .Where(share => share.amount >= 1),
    ];

    /// <summary>The left total as a share of the right total, whatever the types.</summary>
    public static float operator %(ResourcesList left, ResourcesList right) => (float)left.Total() / right.Total();

    public void SetEveryResourceAmountTo(long value)
    {
        for (var i = 0; i < Count; i++)
        {
            this[i] = new Resource(this[i].type, value);
        }
    }

    /// <summary>True when the type has an entry, whatever its amount.</summary>
    public bool Has(ResourceType type) => IndexOfType(type) >= 0;

    public override string ToString() => string.Join(", ", this);

    /// <summary>A division by zero must not turn into an endless supply.</summary>
    private static long Truncate(float amount) => float.IsFinite(amount) ? (long)amount : long.MinValue;

    private long Total()
    {
        var total = 0L;
        foreach (var entry in this)
        {
            total += entry.amount;
        }

        return total;
    }

    private int IndexOfType(ResourceType type)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].type == type)
            {
                return i;
            }
        }

        return -1;
    }
}
