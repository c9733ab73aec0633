namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>A trigger and a solid collider that are near each other.</summary>
internal sealed class Pair
{
    public Proxy Trigger { get; set; } = null!;

    public Proxy Solid { get; set; } = null!;

    /// <summary>True from the report of the enter to the report of the exit.</summary>
    public bool HasEntered { get; set; }

    /// <summary>What the last test found; false for good once the pair is broken up.</summary>
    public bool IsTouching { get; set; }

    public Proxy Other(Proxy proxy) => proxy == Trigger ? Solid : Trigger;

    public void Test() => IsTouching = Trigger.Collider.Shape.Overlaps(Solid.Collider.Shape);
}
