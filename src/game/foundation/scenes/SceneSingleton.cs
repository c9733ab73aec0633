using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Vellomar.Utility;

/// <summary>A manager of which a scene holds at most one, reachable even before it has been created.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component
{
    private static readonly Logger SingletonLogger = Logger.Create<T>();

    /// <summary>The scene's manager, for callers that cannot work without it.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>
    /// The scene's manager, searched for if it has not registered yet. Without one: a warning, and null.
    /// </summary>
    public static T? InstanceOrNull => Registered ??= Search();

    /// <summary>Never searches the scene.</summary>
    public static bool HasInstance => Registered != null;

    private static T? Registered
    {
        get => Application.State<Registration>().Manager is { IsDestroyed: false } manager ? manager : null;
        set => Application.State<Registration>().Manager = value;
    }

    /// <summary>Never searches the scene.</summary>
    public static bool TryGetInstance([NotNullWhen(true)] out T? instance)
    {
        instance = Registered;
        return instance != null;
    }

    protected override void OnCreate()
    {
        var first = Registered ??= (T)(Component)this;
        if (first != this)
        {
            SingletonLogger.Error($"Ignored the second instance: {Name}. Using the first one: {first.Name}");
        }
    }

    protected override void OnDestroy()
    {
        var registration = Application.State<Registration>();
        if (registration.Manager == this)
        {
            registration.Manager = null;
        }
    }

    private static T? Search()
    {
        var found = Scene.FindAll<T>().FindAll(manager => !manager.IsDestroyed);
        if (found.Count == 0)
        {
            SingletonLogger.Warn("Can't find instance");
        }
        else if (found.Count > 1)
        {
            var names = string.Join(", ", found.Select(manager => manager.Name));
            SingletonLogger.Error("Found", found.Count, "instances:", names);
        }

        return found.FirstOrDefault();
    }

    private sealed class Registration
    {
        public T? Manager { get; set; }
    }
}
