namespace Utility.Extensions;

// These draw from the application's random source, so a seeded run repeats.
public static partial class EnumerableExtension
{
    public static T Random<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T? RandomOrDefault<T>(this IReadOnlyList<T> list, int minCount = 1) =>
        list.Count < minCount ? default : list.Random();

    /// <summary>
    /// A new order at each reading. It takes a collection so that it is chosen over LINQ's unseeded one.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IReadOnlyCollection<T> source) =>
        source.OrderBy(_ => Rng.Range(0, int.MaxValue));
}
