namespace Quorvane.Vellomar.Engine;

/// <summary>
/// Keeps the answers of whole-scene searches until the scene changes: callers ask for the same kinds many times a
/// frame, and a walk of the whole tree each time was most of a frame's work. A change to the tree forgets every
/// answer; a change to an active flag forgets those that took active objects only.
/// </summary>
internal sealed class SceneSearches
{
    private readonly Dictionary<Type, object> _all = [];
    private readonly Dictionary<Type, object> _active = [];

    /// <summary>An object came, went or moved, or a component was added.</summary>
    public void TreeChanged()
    {
        Forget(_all);
        Forget(_active);
    }

    public void ActiveChanged() => Forget(_active);

    /// <summary>The components of a kind, depth-first, from the roots; the list is shared, so callers copy it.</summary>
    public List<T> FindAll<T>(IReadOnlyList<SceneObject> roots, bool activeOnly)
        where T : class
    {
        var answers = activeOnly ? _active : _all;
        if (answers.TryGetValue(typeof(T), out var known))
        {
            return (List<T>)known;
        }

        var found = new List<T>();
        foreach (var root in roots)
        {
            if (!activeOnly || root.IsActive)
            {
                root.Collect(found, activeOnly);
            }
        }

        answers[typeof(T)] = found;
        return found;
    }

    private static void Forget(Dictionary<Type, object> answers)
    {
        if (answers.Count > 0)
        {
            answers.Clear();
        }
    }
}
