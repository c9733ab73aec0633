namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>A box in which helpers and customers get places to stand, so that they do not queue in a line.</summary>
public sealed class HelperDestinationZone : Component
{
    private BoxCollider? _boxCollider;

    private BoxCollider BoxCollider => _boxCollider ??= Get<BoxCollider>();

    public Vector3 GetRandomPoint() => BoxCollider.Bounds.GetRandomPosition();

    protected override void OnCreate() => _boxCollider = Get<BoxCollider>();
}
