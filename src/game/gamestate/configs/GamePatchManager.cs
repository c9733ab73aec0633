using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.User;

/// <summary>Holds the balance patch: a document that overrides authored records by the name of their object.</summary>
public static class GamePatchManager
{
    private static JObject? Root => Application.State<Document>().Root;

    /// <summary>No text means no patch. A text that is not a JSON object fails.</summary>
    public static void SetRemoteConfigJson(string? json) =>
        Application.State<Document>().Root = string.IsNullOrEmpty(json) ? null : ParseObject(json);

    public static JObject? FindObjectPatch(string name) => Member(Member(Root, "objects"), name);

    public static JObject? FindAttributePatch(SceneObject owner, AttributeType type) =>
        Member(FindObjectPatch(owner.Name), type.ToString());

    public static JObject? FindRecipePatch(SceneObject owner, ResourceType output) =>
        Member(FindObjectPatch(owner.Name), output.ToString());

    public static JObject? FindCardPatch(SceneObject card) => Member(Member(Root, "cards"), card.Name);

    /// <summary>Applies a patch whole or not at all: a faulty one is logged, and the authored values stay.</summary>
    public static bool TryApply<T>(JObject? patch, T record)
        where T : class
    {
        if (patch == null)
        {
            return false;
        }

        try
        {
            var rehearsal = Json.Parse<T>(Json.Stringify(record))!;
            Json.ApplyTo(patch, rehearsal);
        }
        catch (Exception exception)
        {
            Log.Exception(new InvalidDataException($"The balance patch at {patch.Path} was ignored.", exception));
            return false;
        }

        Json.ApplyTo(patch, record);
        return true;
    }

    private static JObject ParseObject(string json) =>
        Json.Parse<JToken>(json) as JObject ?? throw new InvalidDataException("The balance patch is not an object.");

    private static JObject? Member(JObject? parent, string name) => parent?[name] as JObject;

    private sealed class Document
    {
        public JObject? Root { get; set; }
    }
}
