/*
 * Reads a JSON array as a patch on an existing array. ReadJson indexes the present elements by
 * their key field, populates those that an entry names and appends the rest. For example, elements
 * a and b patched with b and c give a, the updated b, and c.
 */
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Utility.Serialization;

/// <summary>
/// Makes a patch merge into an array instead of replacing it: an entry updates the element with the same key, or
/// is appended. Nothing is removed or reordered.
/// </summary>
public sealed class KeyedArrayConverter<T>(string keyFieldName) : JsonConverter
{
    /// <summary>
    /// Looks for a public instance field, not a property, and fails on construction if there is
    /// none.
    /// </summary>
    private readonly FieldInfo _keyField =
        typeof(T).GetField(keyFieldName, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException($"Type {typeof(T).Name} has no key property '{keyFieldName}'.");

    public override bool CanConvert(Type objectType) => objectType == typeof(T[]);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer)
    {
        // A null in the patch leaves the array as it was.
        if (reader.TokenType == JsonToken.Null)
        {
            return existingValue;
        }

        // Boxed, so that elements of a value type are updated in place too.
        var elements = ((T[]?)existingValue ?? []).Cast<object?>().ToList();
        var byKey = IndexByKey(elements);
        foreach (var entry in JArray.Load(reader).OfType<JObject>())
        {
            // An entry with a missing or empty key is skipped. A numeric key is read as text, so 7
            // matches an element whose key field holds the number 7.
            if ((string?)entry[_keyField.Name] is not { Length: > 0 } key)
            {
                continue;
            }

            if (byKey.TryGetValue(key, out var element))
            {
                using var entryReader = entry.CreateReader();
                // Members that the entry does not name keep their values.
                serializer.Populate(entryReader, element);
            }
            else if (entry.ToObject(typeof(T), serializer) is { } added)
            {
                elements.Add(added);
                // Indexed at once, so that a later entry with the same key updates this element
                // instead of adding another.
                byKey[key] = added;
            }
        }

        return elements.Cast<T>().ToArray();
    }

    private Dictionary<string, object> IndexByKey(List<object?> elements)
    {
        var byKey = new Dictionary<string, object>();
        foreach (var element in elements.OfType<object>())
        {
            if (Convert.ToString(_keyField.GetValue(element), CultureInfo.InvariantCulture) is { Length: > 0 } key)
            {
                // If elements share a key, the last one receives the updates.
                byKey[key] = element;
            }
        }

        return byKey;
    }
}
