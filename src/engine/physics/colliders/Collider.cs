namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>
/// The room that an object takes up. It follows the object's position, heading and scale, and stays upright.
/// A trigger notices the solid colliders inside it. A solid collider on a <see cref="Layers.Scenery"/> layer is an
/// obstacle, unless its object is a body that moves: it blocks characters and paths exactly while it is running.
/// </summary>
public abstract class Collider : Component
{
    public bool isTrigger;

    /// <summary>The mask of the layers that a trigger notices. A narrow one saves work on triggers that move.</summary>
    public int detects = Layers.All;

    /// <summary>Off for what characters notice but walk through, such as a low bush.</summary>
    public bool blocksWay = true;

    /// <summary>Off for an obstacle that paths should lead through, such as the gate of a ferry.</summary>
    public bool blocksPaths = true;

    private Vector3 _center;
    private Shape _shape;
    private bool _shapeIsStale = true;
    private Proxy? _proxy;

    /// <summary>The middle of the collider, in its object's space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Resize(ref _center, value);
    }

    public string Tag => Object.Tag;

    public int Layer => Object.Layer;

    public Bounds Bounds => Shape.Bounds;

    internal bool IsObstacle =>
        !isTrigger
        && blocksWay
        && Layers.Contains(Layers.Scenery, Layer)
        && Find<CharacterMover>() == null
        && Find<RigidBody>() == null;

    internal ref readonly Shape Shape
    {
        get
        {
            // Only a running collider hears of its object's moves.
            if (_shapeIsStale || !IsRunning)
            {
                _shape = Measure(Transform.Matrix);
                _shapeIsStale = false;
            }

            return ref _shape;
        }
    }

    /// <summary>The point of the collider nearest to a given one, which is its own answer when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Finds where a ray enters the collider. A ray that starts inside does not hit.</summary>
    public abstract bool Raycast(Ray ray, float maxDistance, out RayHit hit);

    protected override void OnEnable()
    {
        _proxy ??= new Proxy(this);
        _shapeIsStale = true;
        Transform.Moved += _proxy.OnMoved;
        _proxy.World.Add(_proxy);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _proxy!.OnMoved;
        _proxy.World.Remove(_proxy);
    }

    internal void ForgetShape() => _shapeIsStale = true;

    private protected abstract Shape Measure(in Matrix4x4 toWorld);

    private protected static Vector3 ScaleOf(in Matrix4x4 matrix) =>
        new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    private protected void Resize<T>(ref T setting, T value)
    {
        setting = value;
        _proxy?.OnMoved();
    }
}

/// <summary>Where a ray met a collider. On a box, the texture coordinate runs from 0 to 1 along its x and z.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, Vector2 TextureCoordinate);
