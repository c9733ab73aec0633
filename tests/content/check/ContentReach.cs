using System.Collections;
using System.Reflection;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// Everything that a built scene holds or can make: the components of its objects, what their templates build
/// (staff, customers, sweets, shots, the player), and the plain game data that all of them hold, such as moods,
/// brains and feedbacks. Meshes, pictures, sounds and navigation data are not followed: they choose nothing.
/// </summary>
internal sealed class ContentReach
{
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public List<Component> Components { get; } = [];

    public List<object> Data { get; } = [];

    /// <summary>Every text that a component or its data holds, with the path of the object that holds it.</summary>
    public List<(string Where, string Text)> Texts { get; } = [];

    public static ContentReach Of(params SceneObject[] roots)
    {
        var reach = new ContentReach();
        foreach (var root in roots)
        {
            reach.Walk(root);
        }

        return reach;
    }

    private void Walk(SceneObject root)
    {
        foreach (var item in root.SelfAndDescendants())
        {
            if (!_seen.Add(item))
            {
                continue;
            }

            foreach (var component in item.Components)
            {
                Visit(component, item.Path);
            }
        }
    }

    /// <param name="where">The object that holds the value, which names it in a fault.</param>
    private void Visit(object value, string where)
    {
        if (!_seen.Add(value))
        {
            return;
        }

        if (value is Component component)
        {
            Components.Add(component);
        }
        else
        {
            Data.Add(value);
        }

        foreach (var field in FieldsOf(value.GetType()))
        {
            Follow(field.GetValue(value), where);
        }
    }

    private void Follow(object? value, string where)
    {
        switch (value)
        {
            case null or SceneObject:
                return;
            case string text:
                Texts.Add((where, text));
                return;
            case Component component:
                // Reached through a field, it may belong to an object that no scene holds, such as a template's.
                Walk(Top(component.Object));
                return;
            case Delegate template when IsTemplate(template.GetType()):
                Follow(template.DynamicInvoke(), where);
                return;
            case Delegate:
                return;
            case IEnumerable items when ElementOf(items.GetType()) == typeof(string) || IsGameType(ElementOf(items.GetType())):
                foreach (var item in items)
                {
                    Follow(item, where);
                }

                return;
        }

        if (!value.GetType().IsValueType && IsGameType(value.GetType()))
        {
            Visit(value, where);
        }
    }

    private static SceneObject Top(SceneObject item) => item.Parent == null ? item : Top(item.Parent);

    private static bool IsTemplate(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>);

    private static Type? ElementOf(Type type) => type.IsArray
        ? type.GetElementType()
        : type.GetInterfaces().FirstOrDefault(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))?.GetGenericArguments()[0];

    /// <summary>The game's own classes; an interface or an abstract element type may hold them too.</summary>
    private static bool IsGameType(Type? type) =>
        type != null && !type.IsValueType && type != typeof(string)
        && (type.IsInterface || type.IsAbstract || type == typeof(object) || IsOurs(type));

    /// <summary>Meshes, pictures, sounds, navigation and the application itself hold no content choices.</summary>
    private static bool IsOurs(Type type) =>
        type.Namespace is { } name && (name.StartsWith("Quorvane.Vellomar", StringComparison.Ordinal)
            || name.StartsWith("Prototype", StringComparison.Ordinal))
        && !Skipped.Any(skipped => name.StartsWith(skipped, StringComparison.Ordinal))
        && type != typeof(Application);

    private static readonly string[] Skipped =
    [
        "Quorvane.Vellomar.Engine.Graphics", "Quorvane.Vellomar.Engine.Audio", "Quorvane.Vellomar.Engine.Navigation",
        "Quorvane.Vellomar.Engine.Platform",
    ];

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }
}
