namespace Quorvane.Vellomar.Engine;

/// <summary>
/// Where an object is. The world is left-handed: x is right, y is up and z leads away from the camera.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;

    /// <summary>The world rotation, worked out with the matrix and as fresh as it.</summary>
    private Quaternion _rotation = Quaternion.Identity;
    private bool _stale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised by the first change of the world pose since <see cref="Matrix"/> was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Parent == null ? _localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => _stale ? RotationFromParents() : _rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent is also turned.</summary>
    public Vector3 Scale
    {
        get => Parent is { } parent ? parent.Scale * _localScale : _localScale;
        set => LocalScale = Parent is { } parent ? Divide(value, parent.Scale) : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Recalculate();
            return ref _matrix;
        }
    }

    /// <summary>Differs from its last reading when the object or a parent has moved, turned or been scaled.</summary>
    public int Version
    {
        get
        {
            Recalculate();
            return _version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var unturned = Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation));
        return Divide(unturned, _localScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    internal void Invalidate()
    {
        // A stale transform has only stale children, so the walk can stop here.
        if (_stale)
        {
            return;
        }

        _stale = true;
        Moved?.Invoke();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private Quaternion RotationFromParents() => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;

    /// <summary>Things pop in from scale 0, which must not turn their children into NaN.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? value.X : value.X / scale.X,
        scale.Y == 0 ? value.Y : value.Y / scale.Y,
        scale.Z == 0 ? value.Z : value.Z / scale.Z);

    private void Change<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Recalculate()
    {
        if (!_stale)
        {
            return;
        }

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
        }

        _rotation = RotationFromParents();

        _stale = false;
        _version++;
    }
}
