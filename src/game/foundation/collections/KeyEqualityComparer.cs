namespace Utility.Extensions;

/// <summary>Counts two values as equal when their keys are.</summary>
public sealed class KeyEqualityComparer<T, TKey>(Func<T, TKey> keySelector) : IEqualityComparer<T>
{
    public bool Equals(T? x, T? y) => EqualityComparer<TKey>.Default.Equals(keySelector(x!), keySelector(y!));

    public int GetHashCode(T obj) => keySelector(obj)?.GetHashCode() ?? 0;
}
