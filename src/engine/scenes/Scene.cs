namespace Quorvane.Vellomar.Engine;

/// <summary>Builds a loose object and returns it, or the component by which it is used.</summary>
public delegate T Template<out T>();

/// <summary>The open scene of the current application, and the catalogue of those that can be loaded.</summary>
public static class Scene
{
    /// <summary>The name of the open scene; empty before the first has loaded.</summary>
    public static string Name => World.SceneName;

    /// <summary>Cancelled when the open scene is left.</summary>
    public static CancellationToken Lifetime => World.SceneLifetime.Token;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => Application.Current.World;

    /// <summary>Names a scene. The builder fills the loose root it is given; nothing runs until it returns.</summary>
    public static void Register(string name, Action<SceneObject> build) => World.Register(name, build);

    /// <summary>Replaces the open scene at the start of the next frame, whatever the time scale.</summary>
    public static void Load(string name) => World.RequestScene(name);

    /// <summary>
    /// Puts a loose object at the top of the scene. If active, it is created and enabled inside this call.
    /// </summary>
    public static SceneObject Add(SceneObject loose)
    {
        loose.SetParent(null);
        return loose;
    }

    /// <summary>Builds a template and places it, under a parent or at the top of the scene.</summary>
    public static T Spawn<T>(Template<T> template, SceneObject? parent = null)
        where T : Component
    {
        var component = template();
        component.Object.SetParent(parent, keepWorldPose: false);
        return component;
    }

    /// <summary>Builds a template and places it at a world position, which its create call already sees.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component
    {
        var component = template();
        component.Transform.Position = parent?.Transform.ToLocal(position) ?? position;
        component.Transform.Rotation = Quaternion.Inverse(parent?.Transform.Rotation ?? Quaternion.Identity) * rotation;
        component.Object.SetParent(parent, keepWorldPose: false);
        return component;
    }

    /// <summary>Moves an object to the top of the scene and lets it survive scene changes.</summary>
    public static void MakePersistent(SceneObject target)
    {
        target.IsPersistent = true;
        target.SetParent(null);
    }

    /// <summary>The first component of a kind, or null. It walks the whole scene: keep the answer.</summary>
    public static T? Find<T>(bool activeOnly = false)
        where T : class => World.Searches.FindAll<T>(World.Roots, activeOnly) is [var first, ..] ? first : null;

    /// <summary>Every component of a kind, depth-first. It walks the whole scene: keep the answer.</summary>
    public static List<T> FindAll<T>(bool activeOnly = false)
        where T : class => [.. World.Searches.FindAll<T>(World.Roots, activeOnly)];
}
