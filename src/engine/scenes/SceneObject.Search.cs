namespace Quorvane.Vellomar.Engine;

// Searches are depth-first, self first. They take inactive objects too unless told otherwise.
public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object; a missing one is a fault in the content.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool activeOnly = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            if (!activeOnly || _children[i].IsActiveSelf)
            {
                found = _children[i].FindInChildren<T>(activeOnly);
            }
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool activeOnly = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, activeOnly);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Factory2/PayPad", or null.</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? found = this;
        foreach (var name in path.Split('/'))
        {
            found = found?._children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>This object and everything below it.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal void Collect<T>(List<T> found, bool activeOnly)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (!activeOnly || child.IsActiveSelf)
            {
                child.Collect(found, activeOnly);
            }
        }
    }
}
