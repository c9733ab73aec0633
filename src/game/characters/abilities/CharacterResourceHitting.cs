/*
 * Tracks the resource sources in range and works one of them at a time. Process checks the list on
 * each call and starts, continues or stops the work, while HarvestUpdate chooses the active source
 * and activates its interaction. Damage is dealt apart from that, when the animator feedbacks
 * raise the hit event and OnResourceHit reads the active source. Initialize must have found the
 * resource picker, or swings deal nothing.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// Works the resource sources in reach: it keeps one of them as the one being worked, plays its work animation and
/// deals a hit on each hit frame of that animation.
/// </summary>
public sealed class CharacterResourceHitting : CharacterAbility
{
    public required CharacterHittableTrigger hittableTrigger;
    public bool hitOnlyIdle;
    public bool restrictMultipleHit;
    public FeedbackPlayer? hitFeedbacks;

    private readonly List<ResourceSourceBehavior> _resourceObjectsInRange = [];
    private CharacterResourcePicker? _resourcePicker;
    private CharacterAnimatorFeedbacks? _animatorFeedbacks;
    private InteractionHandler? _interactionHandler;
    private ResourceSourceBehavior? _activeResource;

    public bool IsHitting { get; private set; }

    public bool IsIdle => Character.MovementState == MovementState.Idle;

    public void OnResourceInRange(ResourceSourceBehavior resource)
    {
        // Keeps the list free of duplicates, so one removal is enough and a shared swing hits a
        // source once.
        if (!_resourceObjectsInRange.Contains(resource))
        {
            _resourceObjectsInRange.Add(resource);
        }
    }

    public void OnResourceOutsideRangeOrCompleted(ResourceSourceBehavior resource)
    {
        // Leaving stops the work only when the last source goes; a source that was not listed
        // changes nothing.
        if (_resourceObjectsInRange.Remove(resource) && _resourceObjectsInRange.Count == 0)
        {
            StopHitting();
        }
    }

    public void StopHitting()
    {
        IsHitting = false;
        if (_activeResource != null)
        {
            // The interaction type comes from the active source, so this must run before the field
            // is cleared.
            _interactionHandler?.Disable(_activeResource.InteractionType);
        }

        _activeResource = null;
    }

    public void RunHitting() => IsHitting = _resourceObjectsInRange.Count > 0;

    public void HarvestUpdate()
    {
        // The current source is kept while it stays active, even if others come into range; after
        // that the first active one in the list takes over, or none.
        if (_activeResource is not { IsActive: true })
        {
            _activeResource = _resourceObjectsInRange.Find(source => source.IsActive);
        }

        if (_activeResource != null)
        {
            _interactionHandler?.Activate(_activeResource.InteractionType);
        }
    }

    /// <summary>The hit frame of the work swing.</summary>
    public void OnResourceHit()
    {
        // A hit frame can still arrive after StopHitting has cleared the source, and is then
        // ignored.
        if (_activeResource is not { } active || _resourcePicker == null)
        {
            return;
        }

        if (restrictMultipleHit || active.IsMultipleObjectsHitRestricted)
        {
            active.GetHit(_resourcePicker);
        }
        else
        {
            // Working one of three sources, two of which share its HittableID, hits those that
            // match and spares any other kind.
            foreach (var source in _resourceObjectsInRange.Where(source => source.HittableID == active.HittableID))
            {
                source.GetHit(_resourcePicker);
            }
        }

        // Sound and feedback play once a swing, however many sources were hit.
        SoundManager.InstanceOrNull?.PlaySound(active.HitSound, Transform.Position);
        hitFeedbacks?.Play();
    }

    protected override void Initialize()
    {
        hittableTrigger.Init(this);
        _resourcePicker = Character.FindAbility<CharacterResourcePicker>();
        _interactionHandler = Find<InteractionHandler>();
        _animatorFeedbacks = Object.FindInChildren<CharacterAnimatorFeedbacks>();
        if (_animatorFeedbacks != null)
        {
            _animatorFeedbacks.OnResourceHit += OnResourceHit;
        }
    }

    protected override void Process()
    {
        // With hitOnlyIdle set, moving ends the work, and it resumes on a later call once the
        // character is idle with an active source in range.
        if (hitOnlyIdle && !IsIdle)
        {
            if (IsHitting)
            {
                StopHitting();
            }

            return;
        }

        // The list may hold sources that are not active, so being in range alone does not start
        // the work.
        var anyActive = _resourceObjectsInRange.Exists(source => source.IsActive);
        if (anyActive && !IsHitting)
        {
            RunHitting();
            HarvestUpdate();
        }
        else if (IsHitting && !anyActive)
        {
            StopHitting();
        }
        else if (anyActive)
        {
            HarvestUpdate();
        }
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        // With the list empty, the next Process finds nothing active and stops any work under way.
        _resourceObjectsInRange.Clear();
    }
}
