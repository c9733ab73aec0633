namespace Quorvane.Vellomar.Rewards;

/// <summary>What a grant gave, one line a reward type or card, in the order they first came.</summary>
public sealed class RewardResult
{
    private readonly Dictionary<string, RewardEntry> _entries = [];
    private readonly List<string> _order = [];

    public IReadOnlyList<RewardEntry> Entries => [.. _order.Select(key => _entries[key])];

    /// <summary>A line of a type or card already held adds its amount to that line and is dropped.</summary>
    public void Add(RewardEntry entry)
    {
        var key = entry.Key;
        if (_entries.TryGetValue(key, out var held))
        {
            held.Amount += entry.Amount;
            return;
        }

        _entries[key] = entry;
        _order.Add(key);
    }

    public void Merge(RewardResult other)
    {
        foreach (var entry in other.Entries)
        {
            Add(entry);
        }
    }

    public override string ToString() =>
        string.Join("\n", _order.Select(key => $"{key}:{_entries[key].Amount.Abbreviate(Rounding.Down)}"));
}
