/*
 * The first instance created claims a slot in application state, which the lookups read, and has
 * its object persist.
 */
namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>The one object of its kind, kept across scenes. A second one destroys itself.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>
{
    /// <summary>
    /// A destroyed holder reads as null, so a later instance can claim the slot without anyone
    /// clearing it.
    /// </summary>
    public static T? InstanceOrNull => Application.State<Slot>().Value is { IsDestroyed: false } value ? value : null;

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (InstanceOrNull != null)
        {
            Object.Destroy();
            return;
        }

        // The cast throws if a subclass names another singleton as T.
        Application.State<Slot>().Value = (T)this;
        Scene.MakePersistent(Object);
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
