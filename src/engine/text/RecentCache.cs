namespace Quorvane.Vellomar.Engine.Text;

/// <summary>A bounded cache in two generations: what was not asked for during a whole generation is dropped.</summary>
internal sealed class RecentCache<TKey, TValue>
    where TKey : notnull
{
    private const int GenerationSize = 1000;

    private Dictionary<TKey, TValue> _young = [];
    private Dictionary<TKey, TValue> _old = [];

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make)
    {
        if (_young.TryGetValue(key, out var value))
        {
            return value;
        }

        if (!_old.TryGetValue(key, out value))
        {
            value = make(key);
        }

        if (_young.Count >= GenerationSize)
        {
            (_young, _old) = (_old, _young);
            _young.Clear();
        }

        return _young[key] = value;
    }
}
