namespace Quorvane.Vellomar.Engine;

/// <summary>
/// A part found around an object, and kept. A search that found nothing is tried again only once the tree's shape
/// has changed, for a part that an object may lack is otherwise searched for on every asking.
/// </summary>
internal struct KeptSearch<T>
    where T : class
{
    private T? _found;
    private int _version;
    private bool _hasSearched;

    public T? Get(SceneObject origin, Func<SceneObject, T?> search)
    {
        if (_found == null && (!_hasSearched || _version != SceneObject.ShapeVersion))
        {
            _version = SceneObject.ShapeVersion;
            _hasSearched = true;
            _found = search(origin);
        }

        return _found;
    }
}
