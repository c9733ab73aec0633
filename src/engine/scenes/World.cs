using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Vellomar.Engine;

/// <summary>An application's objects: swaps scenes and runs the components' callbacks.</summary>
internal sealed class World
{
    /// <summary>The per-frame methods, in the order of their <see cref="Callback"/> values.</summary>
    private static readonly string[] FrameMethods = ["OnUpdate", "OnLateUpdate", "OnPhysicsStep"];
    private static readonly ConcurrentDictionary<Type, int> OverriddenByType = new();

    private readonly Dictionary<string, Action<SceneObject>> _builders = [];
    private readonly List<Component>[] _frameLists = [[], [], []];
    private readonly List<Component> _unstarted = [];
    private string? _requestedScene;

    public List<SceneObject> Roots { get; } = [];

    public SceneSearches Searches { get; } = new();

    /// <summary>Working space for activations, which are too frequent to allocate a list each.</summary>
    public List<Component> Changed { get; } = [];

    public string SceneName { get; private set; } = "";

    public CancellationTokenSource SceneLifetime { get; private set; } = new();

    public void Register(string name, Action<SceneObject> build) => _builders[name] = build;

    public void RequestScene(string name) =>
        _requestedScene = _builders.ContainsKey(name)
            ? name
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    public void LoadRequestedScene()
    {
        if (_requestedScene is { } name)
        {
            _requestedScene = null;
            Unload();
            BuildGuarded(name);
        }
    }

    /// <summary>Apart from the frame's check, which would otherwise make the lambda's closure on every frame.</summary>
    private void BuildGuarded(string name) => Log.Guard(() => Build(name));

    /// <summary>
    /// Called when a component is enabled. Only those that override a per-frame method are ever visited.
    /// </summary>
    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Add(component);
        }

        var missing = OverriddenByType.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedIn;
        component.ListedIn |= missing;
        for (var i = 0; i < _frameLists.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
            {
                _frameLists[i].Add(component);
            }
        }
    }

    public void StartNewComponents()
    {
        for (var i = 0; i < _unstarted.Count; i++)
        {
            _unstarted[i].StartOnce();
        }

        _unstarted.Clear();
    }

    /// <summary>Runs a per-frame callback, and drops the components that no longer run from its list.</summary>
    public void Run(Callback callback)
    {
        StartNewComponents();
        var list = _frameLists[(int)callback];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~(1 << (int)callback);
                continue;
            }

            // Written back only behind a dropped one: a store into a list of components checks its type each time.
            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            if (component.HasStarted)
            {
                component.Call(callback);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Scene.FindAll<Component>(activeOnly: true).Where(found => found.IsRunning))
        {
            component.Call(callback);
        }
    }

    private static int FindOverrides(Type type)
    {
        var overridden = 0;
        for (var i = 0; i < FrameMethods.Length; i++)
        {
            var method = type.GetMethod(FrameMethods[i], BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
            {
                overridden |= 1 << i;
            }
        }

        return overridden;
    }

    private void Unload()
    {
        // Disabling may move an object to the top of the scene, so look again until nothing is left.
        while (Roots.FindAll(root => !root.IsPersistent) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.SetActive(false));
            leaving.ForEach(root => root.Destroy());
        }

        Log.Guard(SceneLifetime.Cancel);
        SceneLifetime = new CancellationTokenSource();
    }

    private void Build(string name)
    {
        SceneName = name;
        var root = new SceneObject(name);
        _builders[name](root);

        var components = new List<Component>();
        root.Attach(null, keepWorldPose: false);
        root.RefreshFlags(components);
        foreach (var component in components.OrderBy(component => component.LoadOrder))
        {
            component.Refresh();
        }

        StartNewComponents();
    }
}
