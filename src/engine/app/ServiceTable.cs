/*
 * Keeps one service for each type and ticks the frame systems among them by phase. Slot numbers
 * are shared across all tables, while the arrays belong to one table, so an index may lie beyond
 * _slots: Find then returns null and Add grows the array.
 */
namespace Quorvane.Vellomar.Engine;

/// <summary>An application's services, one a type. Each type owns a slot, so a look-up is an array read.</summary>
internal sealed class ServiceTable : IDisposable
{
    private static int _slotCount;

    private readonly List<IFrameSystem>[] _systems =
        [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];

    private object?[] _slots = [];

    public T? Find<T>()
        where T : class => Slot<T>.Index < _slots.Length ? (T?)_slots[Slot<T>.Index] : null;

    public T Add<T>(T service)
        where T : class
    {
        if (Find<T>() != null)
        {
            throw new InvalidOperationException($"The application already has a {typeof(T).Name}.");
        }

        if (Slot<T>.Index >= _slots.Length)
        {
            Array.Resize(ref _slots, (Slot<T>.Index + 1) * 2);
        }

        _slots[Slot<T>.Index] = service;
        // An object added under two types still ticks once a frame.
        if (service is IFrameSystem system && !_systems[(int)system.Phase].Contains(system))
        {
            _systems[(int)system.Phase].Add(system);
        }

        return service;
    }

    public void Tick(FramePhase phase)
    {
        var systems = _systems[(int)phase];
        // Indexing lets a system add another during its tick; a foreach would throw.
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void Dispose()
    {
        // Distinct keeps a service held under several types from being disposed of twice.
        foreach (var service in _slots.OfType<IDisposable>().Distinct())
        {
            service.Dispose();
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
