using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Keeps typed values, each as its JSON text, in a data map of the saved state.</summary>
public static class StateDictionaryExtension
{
    public static T? GetValueOrDefault<T>(this IDictionary<string, string> data, string key, T? defaultValue) =>
        data.TryGetValue(key, out var json) ? Json.Parse<T>(json) : defaultValue;

    public static void SetValue<T>(this IDictionary<string, string> data, string key, T value) =>
        data[key] = Json.Stringify(value);
}
