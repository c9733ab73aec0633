/*
 * Extends sequences, lists and arrays with helpers for adding, visiting, padding, pairing and
 * looking up elements. PadRight, Distinct and ZipDefaults are lazy: they read their sources only
 * while the result is being enumerated, and again at each new enumeration. The adding, visiting
 * and lookup helpers do their work during the call. Some build on others: Chunk deals through the
 * indexed ForEach, and the plain TryGetFirst falls back on the one with a predicate.
 */
using System.Diagnostics.CodeAnalysis;

namespace Utility.Extensions;

/// <summary>What the game needs of sequences beyond LINQ, which already cuts them into chunks of a size.</summary>
public static partial class EnumerableExtension
{
    /// <summary>Appends every element and returns how many there were.</summary>
    public static int AddAll<T>(this List<T> list, IEnumerable<T> source)
    {
        // AddRange returns nothing, so the number added is the growth of the list.
        var before = list.Count;
        list.AddRange(source);
        return list.Count - before;
    }

    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> source)
    {
        foreach (var element in source)
        {
            collection.Add(element);
        }
    }

    /// <summary>
    /// Deals the elements out like cards into hands of a fixed size. Slots left over hold the default.
    /// </summary>
    public static T[][] Chunk<T>(this IEnumerable<T> source, int chunkCount, int chunkSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chunkCount, 1);
        var chunks = Enumerable.Range(0, chunkCount).Select(_ => new T[chunkSize]).ToArray();
        // The remainder picks the hand and the quotient the slot: with 3 hands of 2, element 4
        // goes to hand 1, slot 1. Take drops what exceeds the hands, which keeps the slot index in
        // range.
        source.Take(chunkCount * chunkSize).ForEach((element, i) => chunks[i % chunkCount][i / chunkCount] = element);
        return chunks;
    }

    public static IEnumerable<T> Distinct<T, TKey>(this IEnumerable<T> source, Func<T, TKey> keySelector) =>
        source.Distinct(new KeyEqualityComparer<T, TKey>(keySelector));

    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        foreach (var (index, element) in source.Index())
        {
            action(element, index);
        }
    }

    /// <summary>A failure for one element goes to the callback, and the others are still visited.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action, Action<Exception> errorCallback)
    {
        // Only the action is guarded. An exception from the source itself, or from the callback,
        // ends the loop and reaches the caller.
        foreach (var element in source)
        {
            try
            {
                action(element);
            }
            catch (Exception exception)
            {
                errorCallback(exception);
            }
        }
    }

    public static bool IsInRange<T>(this T[] array, int index) => index >= 0 && index < array.Length;

    /// <summary>
    /// Any asks for no more than one element, but on a lazy source that still starts an
    /// enumeration.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) =>
        source == null || !source.Any();

    /// <summary>
    /// Size is a minimum, not a limit: 2 elements padded to 5 gain 3 values, while 7 elements pass
    /// through unchanged.
    /// </summary>
    public static IEnumerable<T?> PadRight<T>(this IEnumerable<T> source, int size, T? value = default)
    {
        var count = 0;
        foreach (var element in source)
        {
            count++;
            yield return element;
        }

        for (; count < size; count++)
        {
            yield return value;
        }
    }

    public static void SetActive(this IEnumerable<Component>? components, bool active)
    {
        // A null sequence is treated as an empty one.
        foreach (var component in components ?? [])
        {
            component.Object.SetActive(active);
        }
    }

    /// <summary>All the elements if there are enough of them, else none.</summary>
    public static IEnumerable<T> TakeAtLeast<T>(this IEnumerable<T> source, int minCount)
    {
        // The copy lets the source be counted and returned with a single enumeration.
        var all = source.ToList();
        return all.Count >= minCount ? all : [];
    }

    /// <summary>
    /// Elements that yield the same value leave one entry, so the set can be smaller than the
    /// source.
    /// </summary>
    public static HashSet<TValue> ToHashSet<T, TValue>(this IEnumerable<T> source, Func<T, TValue> valueSelector) =>
        [.. source.Select(valueSelector)];

    public static string ToString<T>(this IEnumerable<T> source, string separator) => string.Join(separator, source);

    public static bool TryGetFirst<T>(this IEnumerable<T> source, [MaybeNullWhen(false)] out T first)
    {
        ArgumentNullException.ThrowIfNull(source);
        // A list answers by index, without an enumerator. For other sources the predicate accepts
        // whatever comes first, so reading stops after one element.
        if (source is IList<T> list)
        {
            first = list.Count > 0 ? list[0] : default;
            return list.Count > 0;
        }

        return source.TryGetFirst(static _ => true, out first);
    }

    public static bool TryGetFirst<T>(
        this IEnumerable<T> source,
        Func<T, bool> predicate,
        [MaybeNullWhen(false)] out T first)
    {
        foreach (var element in source)
        {
            if (predicate(element))
            {
                first = element;
                return true;
            }
        }

        first = default;
        return false;
    }

    public static bool TryGetLast<T>(this IEnumerable<T> source, [MaybeNullWhen(false)] out T last)
    {
        // A list is used in place; another source is copied whole to reach its end, so it must be
        // finite.
        var list = source as IList<T> ?? [.. source];
        last = list.Count > 0 ? list[^1] : default;
        return list.Count > 0;
    }

    /// <summary>Pairs up two sequences to the length of the longer, padding the shorter with defaults.</summary>
    public static IEnumerable<(TFirst? First, TSecond? Second)> ZipDefaults<TFirst, TSecond>(
        this IEnumerable<TFirst> first,
        IEnumerable<TSecond> second)
    {
        // Two sequences have to advance side by side, so the enumerators are driven by hand; using
        // disposes both even if the caller stops early.
        using var left = first.GetEnumerator();
        using var right = second.GetEnumerator();
        var (hasLeft, hasRight) = (left.MoveNext(), right.MoveNext());
        // Runs until both sides have ended. A side that has ended keeps its flag false and is not
        // advanced again: 1, 2, 3 with a, b gives (1, a), (2, b), (3, default).
        while (hasLeft || hasRight)
        {
            yield return (hasLeft ? left.Current : default, hasRight ? right.Current : default);
            (hasLeft, hasRight) = (hasLeft && left.MoveNext(), hasRight && right.MoveNext());
        }
    }

    /// <summary>
    /// The selector must cope with defaults, which it receives for the shorter side once that has
    /// run out.
    /// </summary>
    public static IEnumerable<TResult> ZipDefaults<TFirst, TSecond, TResult>(
        this IEnumerable<TFirst> first,
        IEnumerable<TSecond> second,
        Func<TFirst?, TSecond?, TResult> resultSelector) =>
        first.ZipDefaults(second).Select(pair => resultSelector(pair.First, pair.Second));
}
