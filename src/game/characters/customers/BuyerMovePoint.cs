namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

/// <summary>A box that a customer's path passes through, at a random point of it each time.</summary>
public sealed class BuyerMovePoint : Component
{
    private BoxCollider? _boxCollider;

    public Vector3 GetRandomPoint() => (_boxCollider ??= Get<BoxCollider>()).Bounds.GetRandomPosition();

    protected override void OnCreate() => _boxCollider = Get<BoxCollider>();
}
