using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Something that a window draws while it runs. An override of enable or disable must call its base.</summary>
public abstract class Visual : Component
{
    private int _slot;

    /// <summary>Every running visual of the current application, in no particular order.</summary>
    public static ReadOnlySpan<Visual> Active => CollectionsMarshal.AsSpan(Application.State<Registry>());

    protected override void OnEnable()
    {
        var registry = Application.State<Registry>();
        _slot = registry.Count;
        registry.Add(this);
    }

    protected override void OnDisable()
    {
        var registry = Application.State<Registry>();
        var last = registry[^1];
        last._slot = _slot;
        registry[_slot] = last;
        registry.RemoveAt(registry.Count - 1);
    }

    private sealed class Registry : List<Visual>;
}
