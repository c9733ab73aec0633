namespace Quorvane.Vellomar.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object is loose: nothing on it runs until it is given
/// to <see cref="Scene.Add"/> or put under an object of the scene, so it can be built up in any order first.
/// </summary>
public sealed partial class SceneObject
{
    private static int _shapeVersion;

    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>Tells a trigger who has entered it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in the scene and it and all its parents are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A persistent root survives scene changes.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>
    /// Changes whenever any object, loose or in the scene, gains a component, changes parent or place among its
    /// siblings, or is destroyed: what was found around an object stays true until it changes.
    /// </summary>
    internal static int ShapeVersion => _shapeVersion;

    /// <summary>Attaches a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        ShapeChanged();
        if (IsInScene)
        {
            Searches.TreeChanged();
        }

        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        return AddChild(child);
    }

    /// <summary>Puts an object under this one, keeping its local position, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;

            // A search of active objects reaches this one's flag only through active parents; a root's is its own.
            if (Parent is { IsActive: true })
            {
                Searches.ActiveChanged();
            }

            RefreshTree();
        }
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || (parent == Parent && (parent != null || _isRoot)))
        {
            return;
        }

        if (parent != null && (parent.IsDestroyed || parent.IsUnder(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");
        }

        Attach(parent, keepWorldPose);
        RefreshTree();
    }

    /// <summary>Moves the object among its siblings, which is the order of searches, layout and drawing.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            ShapeChanged();
            if (IsInScene)
            {
                Searches.TreeChanged();
            }
        }
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Disables and destroys the object and its children, at once. It stays safe to hold.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var wasInScene = IsInScene;
        IsDestroyed = true;
        RefreshTree();
        foreach (var component in _components.ToArray())
        {
            component.EndLife();
        }

        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }

        Parent?._children.Remove(this);
        LeaveRoots();
        ShapeChanged();
        if (wasInScene)
        {
            Searches.TreeChanged();
        }
    }

    public override string ToString() => Path;

    /// <summary>Changes the parent without running any callback.</summary>
    internal void Attach(SceneObject? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        var wasInScene = IsInScene;
        Parent?._children.Remove(this);
        LeaveRoots();
        Parent = parent;
        parent?._children.Add(this);
        ShapeChanged();
        if (parent == null)
        {
            _isRoot = true;
            Application.Current.World.Roots.Add(this);
        }

        if (wasInScene || IsInScene)
        {
            Searches.TreeChanged();
        }

        Transform.Invalidate();
        if (keepWorldPose)
        {
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
        }
    }

    /// <summary>Works out the active flags below this object, and lists the components whose object changed.</summary>
    internal void RefreshFlags(List<Component> changed)
    {
        var active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _isRoot);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        if (_isRoot)
        {
            Searches.ActiveChanged();
        }

        foreach (var component in _components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.RefreshFlags(changed);
        }
    }

    /// <summary>All flags are settled before the first callback, so each callback sees the whole change.</summary>
    private void RefreshTree()
    {
        if (IsActive == (IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? _isRoot)))
        {
            return;
        }

        // Callbacks may activate other objects; those calls work on the end of the same list.
        var changed = Application.Current.World.Changed;
        var first = changed.Count;
        RefreshFlags(changed);
        var count = changed.Count - first;
        for (var i = 0; i < count; i++)
        {
            changed[first + i].Refresh();
        }

        changed.RemoveRange(first, count);
    }

    /// <summary>Under one of the scene's roots, or one itself, rather than loose.</summary>
    private bool IsInScene => _isRoot || (Parent?.IsInScene ?? false);

    private static SceneSearches Searches => Application.Current.World.Searches;

    // Applications run side by side on threads in the tests; a change on any of them moves the count for all.
    private static void ShapeChanged() => Interlocked.Increment(ref _shapeVersion);

    private void LeaveRoots()
    {
        if (_isRoot)
        {
            _isRoot = false;
            Application.Current.World.Roots.Remove(this);
        }
    }
}
