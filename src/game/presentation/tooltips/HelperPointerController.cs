using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.UI;

public enum DimensionType
{
    TwoD = 0,
    ThreeD = 1,
}

/// <summary>
/// Points the player at one target: an element of the screen, or a thing of the world, which turns into an arrow
/// on the screen's edge while it is out of sight.
/// </summary>
public sealed class HelperPointerController : SceneSingleton<HelperPointerController>
{
    /// <summary>The overlay canvas in which the 3D cursor is placed.</summary>
    public required UiRect canvasRect;
    public required CursorPointer cursor2D;
    public required CursorPointer3D cursor3D;

    /// <summary>In thousandths of the screen's width and height.</summary>
    public Vector2 defaultOffset2D;

    /// <summary>The edge arrow's circle, in thousandths of the screen's smaller side.</summary>
    public float radiusMultiplier = 300f;

    /// <summary>Moves the edge arrow's circle off the screen's centre, in thousandths of the screen.</summary>
    public Vector2 centerOffset;

    private Transform? _targetTransform;
    private Quaternion _targetRotation = Quaternion.Identity;
    private Vector2 _offset2D;
    private Vector3 _offset3D;
    private DimensionType _dimensionType;

    public new static HelperPointerController Instance => SceneSingleton<HelperPointerController>.Instance;

    public Transform? Target => _targetTransform;

    /// <summary>Read when used, as the window may have been resized.</summary>
    private static Vector2 ScreenThousandth => Screen.Size / 1000f;

    public void Show3DPointer(Transform targetTransform, Vector3 offsetPosition)
    {
        (_offset3D, _dimensionType) = (offsetPosition, DimensionType.ThreeD);
        if (_targetTransform == targetTransform)
        {
            return;
        }

        _targetTransform = targetTransform;
        Object.SetActive(true);
        cursor2D.Hide();
        cursor3D.Show();
    }

    public void Show2DPointer(
        Transform targetTransform, Transform? parent, float angleRotation, bool overrideSorting) =>
        Show2DPointer(targetTransform, defaultOffset2D, parent, angleRotation, overrideSorting);

    /// <param name="parent">What the cursor is drawn with; the target itself when none is given.</param>
    public void Show2DPointer(
        Transform targetTransform, Vector2 offsetPosition, Transform? parent, float angleRotation, bool overrideSorting)
    {
        (_targetTransform, _dimensionType, _offset2D) = (targetTransform, DimensionType.TwoD, offsetPosition);
        _targetRotation = Rotations.Euler(0f, 0f, angleRotation);
        cursor2D.Object.SetParent((parent ?? targetTransform).Object, keepWorldPose: false);
        Object.SetActive(true);
        cursor3D.Hide();
        cursor2D.Show();
        cursor2D.OverrideSorting(overrideSorting);
    }

    public void Hide()
    {
        _targetTransform = null;
        cursor2D.Hide();
        cursor3D.Hide();
        Object.SetActive(false);
    }

    /// <summary>Does nothing when another caller has taken the pointer since.</summary>
    public void Hide(Transform target)
    {
        if (_targetTransform == target)
        {
            Hide();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cursor2D.home = Object;
        Hide();
    }

    protected override void OnLateUpdate()
    {
        if (_dimensionType == DimensionType.ThreeD)
        {
            UpdatePointerPosition3D();
        }
        else
        {
            UpdatePointerPosition2D();
        }
    }

    private static bool IsGone(Transform? target) => target is not { Object: { IsDestroyed: false, IsActive: true } };

    /// <summary>A target that has gone takes the pointer with it, in 2D as in 3D.</summary>
    private void UpdatePointerPosition2D()
    {
        if (IsGone(_targetTransform))
        {
            Hide();
            return;
        }

        cursor2D.Show();
        var screen = ScreenThousandth;
        var shift = new Vector3(screen.X * _offset2D.X, screen.Y * _offset2D.Y, 0f);
        cursor2D.SetWorldPosition(_targetTransform!.Position + shift);
        cursor2D.Transform.Rotation = _targetRotation;
    }

    private void UpdatePointerPosition3D()
    {
        if (IsGone(_targetTransform) || !CameraController.HasController)
        {
            Hide();
            return;
        }

        var point = CameraController.MainCamera.WorldToScreen(_targetTransform!.Position + _offset3D);
        var pixel = new Vector2(point.X, point.Y);
        var rect = cursor3D.UiRect;
        if (point.Z > 0f && IsVisiblePointer(pixel, rect.ScreenBox.Size))
        {
            rect.AnchoredPosition = GetLocalPoint(pixel);
            rect.Transform.LocalRotation = Quaternion.Identity;
            cursor3D.Show();
            return;
        }

        cursor3D.ShowOutside();
        var screen = ScreenThousandth;
        var shiftedCenter = Screen.Size / 2f + screen * centerOffset;
        var offset = pixel - shiftedCenter;

        // Straight behind the camera the arrow points down, as if to say "turn round".
        var direction = offset.LengthSquared() < 1f ? Vector2.UnitY : Vector2.Normalize(offset);
        if (point.Z < 0f)
        {
            direction = -direction;
        }

        var radius = radiusMultiplier * MathF.Min(screen.X, screen.Y);
        rect.AnchoredPosition = GetLocalPoint(shiftedCenter + direction * radius);
        var degrees = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + 90f;
        rect.Transform.LocalRotation = Rotations.Euler(0f, 0f, degrees);
    }

    /// <summary>Whether the cursor, centred on the pixel, lies wholly on the screen.</summary>
    private static bool IsVisiblePointer(Vector2 pixel, Vector2 size)
    {
        var half = size / 2f;
        return pixel.X - half.X >= 0f && pixel.X + half.X <= Screen.Size.X
            && pixel.Y - half.Y >= 0f && pixel.Y + half.Y <= Screen.Size.Y;
    }

    private Vector2 GetLocalPoint(Vector2 pixel) => canvasRect.ScreenToLocal(pixel);
}
