using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Utility.Serialization;

/// <summary>
/// The conventions of every document: compact, no null members, enumerations by name, dates left as text.
/// </summary>
public static class Json
{
    static Json()
    {
        JsonConvert.DefaultSettings = () => new JsonSerializerSettings
        {
            NullValueHandling = NullValueHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            DateFormatString = Timestamp.IsoFormat,
            Converters = { new StringEnumConverter() },
        };
        Serializer = JsonSerializer.CreateDefault();
    }

    public static JsonSerializer Serializer { get; }

    public static string Stringify<T>(T value, bool prettyPrint = false) =>
        JsonConvert.SerializeObject(value, prettyPrint ? Formatting.Indented : Formatting.None);

    /// <summary>An empty text and "null" give null.</summary>
    public static T? Parse<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    /// <summary>
    /// Reads a document whose text is whole, passing over each value of the wrong type, which keeps its default;
    /// each is named in the list by its path. A broken text throws, as with <see cref="Parse{T}"/>.
    /// </summary>
    public static T? ParseLeniently<T>(string json, List<string> passedOver)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var document = JToken.ReadFrom(reader);
        if (reader.Read())
        {
            throw new JsonReaderException($"Unexpected {reader.TokenType} after the end, at {reader.Path}.");
        }

        var serializer = JsonSerializer.CreateDefault();
        serializer.Error += (_, failure) =>
        {
            passedOver.Add($"{failure.ErrorContext.Path} ({failure.ErrorContext.Error.Message})");
            failure.ErrorContext.Handled = true;
        };
        return document.ToObject<T>(serializer);
    }

    public static bool TryParse<T>(string json, out T? value)
    {
        try
        {
            value = Parse<T>(json);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            value = default;
            return false;
        }
    }

    /// <summary>Changes only the members that the patch names. A failure may leave the target half changed.</summary>
    public static void ApplyTo(JObject patch, object target)
    {
        using var reader = patch.CreateReader();
        Serializer.Populate(reader, target);
    }
}
