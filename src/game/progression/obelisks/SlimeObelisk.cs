using Prototype;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>
/// The comet fragment at the heart of a slime zone. While it stands the zone counts as not cleaned; one stick of
/// dynamite in its slot lights the fuse, the camera comes to look, and the blast throws its pieces about.
/// </summary>
public sealed partial class SlimeObelisk : Component
{
    /// <summary>How far the blast reaches, in units.</summary>
    private const float BlastRadius = 2f;

    /// <summary>How deep the pieces sink while they vanish.</summary>
    private const float SinkHeight = -0.5f;

    /// <summary>Takes the one stick of dynamite; it keeps nothing in the save.</summary>
    public required SimpleResourceStorageBehavior storage;

    /// <summary>Parent of the pieces that fly, each with a rigid body.</summary>
    public required SceneObject crystalParent;

    /// <summary>Shown while the fuse burns; the centre of the blast.</summary>
    public required SceneObject dynamiteModel;

    public FeedbackPlayer? explosionFeedbacks;

    /// <summary>The fuse display.</summary>
    public required UiCanvas explodeCanvas;

    /// <summary>The fuse's fill, 0 to 1.</summary>
    public required UiImage explodeImage;

    public float explosionForce = 3f;

    /// <summary>Seconds the fuse burns.</summary>
    public float explodeTimer = 3f;

    /// <summary>Seconds the camera stays on the obelisk.</summary>
    public float focusTime = 3f;

    /// <summary>Seconds from asking for the camera shot until the pieces begin to vanish.</summary>
    public float delayAfterExplode = 1.5f;

    /// <summary>Seconds the pieces take to vanish.</summary>
    public float hideDuration = 2.5f;

    private List<RigidBody> _crystalItems = [];
    private bool _isListening;
    private bool _hasBlasted;

    /// <summary>The zone level, set by the obelisk's slime zone.</summary>
    public int Level { get; private set; }

    /// <summary>True while the save does not record this level's obelisk as broken.</summary>
    public bool IsActive => !StateManager.IsObeliskBroken(Level);

    /// <summary>Called by the obelisk's slime zone when it is enabled.</summary>
    public void SetLevel(int level)
    {
        Level = level;
        if (StateManager.IsObeliskBroken(level))
        {
            Object.SetActive(false);
            return;
        }

        _crystalItems = crystalParent.FindAllInChildren<RigidBody>();
        SetActiveExplodeItems(false);
        storage.Init(new SimpleValueBox<ResourcesList>(), [ResourceType.Dynamite], capacity: 1);
        if (!_isListening)
        {
            _isListening = true;
            storage.OnResourcesChanged += OnStorageChanged;
        }
    }

    /// <summary>Shows or hides the dynamite and the fuse together.</summary>
    public void SetActiveExplodeItems(bool state)
    {
        dynamiteModel.SetActive(state);
        explodeCanvas.Object.SetActive(state);
    }

    protected override void OnDestroy() => StopListening();

    private void OnStorageChanged()
    {
        if (!storage.IsFull())
        {
            return;
        }

        StopListening();
        StartRoutine(Explode());
    }

    private void StopListening()
    {
        if (_isListening)
        {
            _isListening = false;
            storage.OnResourcesChanged -= OnStorageChanged;
        }
    }

    private IEnumerator<Wait> Explode()
    {
        // Recorded before the fuse burns: a game left now loads with the zone cleaned.
        StateManager.SetObeliskBroken(Level);
        SetActiveExplodeItems(true);
        explodeImage.fillAmount = 0f;
        var counter = 0f;
        while (counter < explodeTimer)
        {
            explodeImage.fillAmount = Math.Clamp(counter / explodeTimer, 0f, 1f);
            counter += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        PreviewCamera.Focus(Transform.Position, focusTime, hasTransition: true, canSkip: false, Blast);
        yield return Wait.Seconds(delayAfterExplode);

        // The camera calls back once it is here, but a shot can be dropped or held up: once the preview is over,
        // the blast happens all the same, and it never happens twice.
        yield return Wait.Until(() => _hasBlasted || !PreviewCamera.IsActive);
        Blast();
        HidePieces();
    }

    private void Blast()
    {
        if (_hasBlasted || IsDestroyed)
        {
            return;
        }

        _hasBlasted = true;
        var centre = dynamiteModel.Transform.Position;
        SetActiveExplodeItems(false);
        EventBus.Dispatch(new ObeliskBroken(Level));
        GameProgressLogger.InstanceOrNull?.LogEvent("Obelisk", $"Obelisk_{Level}");
        explosionFeedbacks?.Play(centre);
        foreach (var piece in _crystalItems)
        {
            piece.IsKinematic = false;
            piece.AddExplosion(explosionForce, centre, BlastRadius);
        }
    }

    private void HidePieces()
    {
        foreach (var piece in _crystalItems)
        {
            piece.IsKinematic = true;
            var transform = piece.Transform;
            transform.TweenScale(0f, hideDuration).OwnedBy(piece.Object);
            var sunk = transform.LocalPosition with { Y = SinkHeight };
            transform.TweenLocalMove(sunk, hideDuration).OwnedBy(piece.Object);
        }
    }
}
