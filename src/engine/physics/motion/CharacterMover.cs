namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>
/// Walks its object, whose position is its feet, over the ground and along obstacles. Characters do not block each
/// other. To teleport one, set its position.
/// </summary>
public sealed class CharacterMover : Component
{
    /// <summary>Keep it below the clearance of paths, or the character will rub along corners.</summary>
    public float radius = 0.4f;

    public float height = 1.8f;

    private CircleSweep? _sweep;
    private PhysicsWorld? _physics;
    private Deck? _deck;
    private (Vector3 Position, int ObstacleVersion)? _restingAt;

    /// <summary>The piece of ground on which the last move ended, if any.</summary>
    public Ground? Floor => _sweep?.Floor;

    /// <summary>
    /// Moves as far as the way allows, ignoring the displacement's height. Call it on every frame: standing still
    /// costs next to nothing, and lets an obstacle that has appeared ease the character out.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        _physics ??= Application.State<PhysicsWorld>();
        var from = Transform.Position;
        var isStill = displacement.ToPlan() == Vector2.Zero;
        if (isStill && _restingAt == (from, _physics.ObstacleVersion))
        {
            return;
        }

        _sweep ??= new CircleSweep(radius, height);
        var to = _sweep.Move(from, displacement.ToPlan());
        if (to != from)
        {
            Transform.Position = to;
        }

        _restingAt = isStill && !_sweep.IsCaught ? (Transform.Position, _physics.ObstacleVersion) : null;
        Ride(Floor as Deck);
    }

    protected override void OnDisable()
    {
        _restingAt = null;
        Ride(null);
    }

    private void Ride(Deck? deck)
    {
        if (deck != _deck)
        {
            _deck?.Riders.Remove(this);
            _deck = deck;
            deck?.Riders.Add(this);
        }
    }
}
