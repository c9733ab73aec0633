using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.Buildings.Environment;

/// <summary>
/// A crystal wall across the way into a later zone. It opens once unlocked or bought; while the map runs, the
/// camera can come to watch it break. Closed visuals carry what blocks the way, so opening switches the paths.
/// </summary>
public sealed class WallBehaviour : BuildingBehavior
{
    public const string BreakTrigger = "Break";

    /// <summary>Sinking depth of the pieces when the wall has no animator.</summary>
    private const float SinkHeight = -0.5f;

    public Animator? animator;

    /// <summary>Its physics bodies are the pieces of the wall.</summary>
    public required SceneObject crystalModel;

    public bool useFocusCamera;

    /// <summary>Where the camera looks; the wall itself when none.</summary>
    public Transform? focusCameraPoint;

    /// <summary>The camera shot may be skipped.</summary>
    public bool canSkip;

    /// <summary>Seconds from the camera's arrival until the wall is open.</summary>
    public float focusDelay = 2f;

    public Signal onEndPreview = new();

    private List<RigidBody> _crystalItems = [];
    private bool _isBreaking;
    private bool _isWatchingPreview;

    protected override void Init()
    {
        _crystalItems = crystalModel.FindAllInChildren<RigidBody>(activeOnly: true);
        base.Init();
    }

    protected override void FullyUnlock()
    {
        if (!useFocusCamera)
        {
            SpawnUnlocked();
            return;
        }

        _isWatchingPreview = true;
        PreviewCamera.EndPreview += OnEndPreview;
        var point = focusCameraPoint != null ? focusCameraPoint.Position : Transform.Position;
        PreviewCamera.Focus(point, focusDelay, hasTransition: true, canSkip, Break);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWatchingPreview();
    }

    private void Break()
    {
        // The camera's call and the end of the preview may both come; the wall breaks once.
        if (_isBreaking || IsDestroyed)
        {
            return;
        }

        _isBreaking = true;
        if (animator != null)
        {
            animator.SetTrigger(BreakTrigger);
        }
        else
        {
            foreach (var piece in _crystalItems)
            {
                var transform = piece.Transform;
                transform.TweenScale(0f, focusDelay).OwnedBy(piece.Object);
                transform.TweenLocalMove(transform.LocalPosition with { Y = SinkHeight }, focusDelay)
                    .OwnedBy(piece.Object);
            }
        }

        SoundManager.InstanceOrNull?.PlaySound(Sound.BreakWall);
        Tween.DelayedCall(focusDelay, SpawnUnlocked).OwnedBy(Object);
    }

    private void OnEndPreview()
    {
        StopWatchingPreview();

        // A shot that was dropped never calls back: the wall still opens.
        Break();
        onEndPreview.Invoke();
    }

    private void StopWatchingPreview()
    {
        if (_isWatchingPreview)
        {
            _isWatchingPreview = false;
            PreviewCamera.EndPreview -= OnEndPreview;
        }
    }
}
