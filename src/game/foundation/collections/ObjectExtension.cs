/*
 * Generic helpers for use inside a larger expression. They report failure through a returned flag
 * and not an exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Vellomar.Utility.Extensions;

public static class ObjectExtension
{
    /// <summary>Finishes an object inside its own initialiser.</summary>
    public static T Also<T>(this T value, Action<T> action)
    {
        action(value);
        return value;
    }

    /// <summary>
    /// The runtime type wins; the static T serves only when the value is null.
    /// </summary>
    public static string GetDisplayTypeName<T>(this T value) => (value?.GetType() ?? typeof(T)).GetDisplayName();

    public static bool TryCast<TResult>(this object? value, [NotNullWhen(true)] out TResult? result)
        where TResult : class
    {
        result = value as TResult;
        return result != null;
    }

    public static bool TryGetValue<T>(this T? optional, out T value)
        where T : struct
    {
        // An empty optional leaves default(T) here, so only the returned flag tells a stored 0
        // from none.
        value = optional.GetValueOrDefault();
        return optional.HasValue;
    }
}
