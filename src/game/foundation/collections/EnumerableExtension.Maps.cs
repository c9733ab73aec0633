using System.Diagnostics.CodeAnalysis;

namespace Utility.Extensions;

public static partial class EnumerableExtension
{
    /// <summary>One "key: value" line for each entry.</summary>
    public static string BuildString<TValue>(this IReadOnlyDictionary<string, TValue> map) =>
        string.Concat(map.Select(entry => $"{entry.Key}: {entry.Value?.ToString() ?? "null"}{Environment.NewLine}"));

    public static bool Check<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue expected) =>
        map.TryGetValue(key, out var value) && Equals(value, expected);

    /// <summary>A new map with the entries of both. Where they share a key, the second wins.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> first,
        IReadOnlyDictionary<TKey, TValue> second)
        where TKey : notnull
    {
        var merged = new Dictionary<TKey, TValue>(first);
        foreach (var (key, value) in second)
        {
            merged[key] = value;
        }

        return merged;
    }

    /// <summary>A value of another type is logged and counts as missing.</summary>
    public static bool TryCastValue<TKey, TValue>(
        this IReadOnlyDictionary<TKey, object> map,
        TKey key,
        [MaybeNullWhen(false)] out TValue value)
    {
        try
        {
            var found = map.TryGetValue(key, out var stored);
            value = found ? (TValue?)stored : default;
            return found;
        }
        catch (Exception exception) when (exception is InvalidCastException or NullReferenceException)
        {
            Log.Exception(exception);
            value = default;
            return false;
        }
    }
}
