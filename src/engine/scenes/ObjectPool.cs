namespace Quorvane.Vellomar.Engine;

/// <summary>
/// Hands out inactive copies of a template. A copy is taken from the moment it is activated, and free again as
/// soon as it is deactivated, wherever in the scene it has been moved.
/// </summary>
public sealed class ObjectPool : Component
{
    public required Template<Component> template;

    /// <summary>How many copies are made up front.</summary>
    public int initialSize = 5;

    public bool canGrow = true;

    private readonly List<SceneObject> _copies = [];
    private int _next;

    public IReadOnlyList<SceneObject> Copies => _copies;

    /// <summary>An inactive copy, or null when all are taken and the pool may not grow.</summary>
    public SceneObject? Take()
    {
        Fill();

        // Going round from the last one handed out finds a free copy sooner than starting at the first.
        for (var tried = 0; tried < _copies.Count; tried++)
        {
            _next = (_next + 1) % _copies.Count;
            if (_copies[_next].IsDestroyed)
            {
                _copies[_next] = MakeCopy();
            }

            if (!_copies[_next].IsActiveSelf)
            {
                return _copies[_next];
            }
        }

        if (!canGrow)
        {
            return null;
        }

        _copies.Add(MakeCopy());
        return _copies[^1];
    }

    /// <summary>A component of an inactive copy, from a pool that is not expected to run out.</summary>
    public T Take<T>()
        where T : class => (Take() ?? throw new InvalidOperationException($"{this} has run out.")).Get<T>();

    protected override void OnCreate() => Fill();

    private void Fill()
    {
        while (_copies.Count < initialSize)
        {
            _copies.Add(MakeCopy());
        }
    }

    private SceneObject MakeCopy()
    {
        var copy = template().Object;
        copy.SetActive(false);
        return Object.AddChild(copy);
    }
}
