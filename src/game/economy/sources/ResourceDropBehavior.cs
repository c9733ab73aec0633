namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>
/// A pooled pickup on the ground. It is thrown out, lands, may be picked a little later, and then flies to its
/// picker and vanishes; one that nobody picks goes back to its pool when its lifetime ends.
/// </summary>
public class ResourceDropBehavior : Component, ILandingListener
{
    private const float PickSeconds = 0.2f;

    public ResourceType resourceType;

    /// <summary>How far above the breaking stage the drop appears.</summary>
    public float verticalOffset;

    /// <summary>Seconds after landing before it may be picked.</summary>
    public float delayAfterFlying;

    private RigidBody? _rigidbody;
    private bool _isFlying;
    private bool _canPickup;
    private bool _isPicked;
    private bool _isAutoPickupActive;
    private IResourcePicker? _autoPickupTarget;
    private Tween? _autoPickupTween;
    private Tween? _dropTween;
    private Routine? _disableCoroutine;

    public ResourceType ResourceType => resourceType;

    public float VerticalOffset => verticalOffset;

    public long DropAmount { get; private set; }

    public bool CanPickup => _canPickup && !_isPicked;

    public bool IsPicked => _isPicked;

    public bool IsFlying => _isFlying;

    private RigidBody Body => _rigidbody ??= Get<RigidBody>();

    public virtual ResourceDropBehavior Initialise(long dropAmount, bool canPickup)
    {
        DropAmount = dropAmount;
        _autoPickupTarget = null;
        _isFlying = false;
        _isPicked = false;
        _isAutoPickupActive = false;
        _canPickup = canPickup;
        Transform.LocalScale = Vector3.One;
        _rigidbody ??= Get<RigidBody>();
        Object.SetActive(true);
        return this;
    }

    /// <summary>Starts the lifetime anew; the drop is unloaded when it ends, picked or not.</summary>
    public ResourceDropBehavior SetDisableTime(float seconds)
    {
        _disableCoroutine?.Stop();
        _disableCoroutine = StartRoutine(UnloadAfter(seconds));
        return this;
    }

    public ResourceDropBehavior ActivateAutoPick(IResourcePicker? picker)
    {
        _autoPickupTarget = picker;
        _isAutoPickupActive = picker != null;
        return this;
    }

    public ResourceDropBehavior Throw(DropAnimationData dropAnimation)
    {
        if (_isFlying)
        {
            return this;
        }

        _isFlying = true;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        Body.linearDamping = dropAnimation.LinearDamping;
        Body.angularDamping = dropAnimation.AngularDamping;
        Body.Velocity = Vector3.Zero;
        Body.AddImpulse(dropAnimation.GetRandomForce());
        Body.AddSpin(dropAnimation.GetRandomTorque());
        return this;
    }

    /// <summary>The picker books the amount and then tells the drop, through <see cref="OnObjectPicked"/>.</summary>
    public virtual void PerformPick(IResourcePicker? picker)
    {
        if (picker != null && !_isPicked)
        {
            picker.OnResourcePickPerformed(this);
        }
    }

    /// <summary>A picker that could take only part of the drop leaves the rest on the ground.</summary>
    public void TakePart(long amount) => DropAmount -= amount;

    public void OnObjectPicked(IResourcePicker picker, bool playAnimation)
    {
        if (_isPicked)
        {
            return;
        }

        _isPicked = true;
        _autoPickupTween?.Kill();
        if (!playAnimation)
        {
            Unload();
            return;
        }

        var target = picker.SnappingTransform.Position + Vector3.UnitY;
        _dropTween = Tween.Sequence(Object)
            .Join(Transform.TweenMove(target, PickSeconds).WithEase(Ease.InSine))
            .Join(Transform.TweenScale(0f, PickSeconds).WithEase(Ease.InSine))
            .OnComplete(Unload);
    }

    /// <summary>Back to the pool.</summary>
    public void Unload()
    {
        _autoPickupTween?.Kill();
        _dropTween?.Kill();
        StopAllRoutines();
        Object.SetActive(false);
    }

    public void OnLanded()
    {
        if (!_isFlying)
        {
            return;
        }

        _isFlying = false;
        StartRoutine(BecomePickable());
    }

    private IEnumerator<Wait> BecomePickable()
    {
        yield return Wait.Seconds(delayAfterFlying);
        _canPickup = true;
        if (!_isAutoPickupActive || _autoPickupTarget is not { } target)
        {
            yield break;
        }

        if (target.AutoPickDelay > 0f)
        {
            _autoPickupTween = Tween.DelayedCall(target.AutoPickDelay, () => PerformPick(target)).OwnedBy(Object);
        }
        else
        {
            PerformPick(target);
        }
    }

    private IEnumerator<Wait> UnloadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Unload();
    }
}
