using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>
/// A bush, rock or tree of sweets. Each hit takes health; stages break off at their thresholds and throw their
/// share of the drop; a depleted source shows a refill timer and grows back after <see cref="respawnDuration"/>.
/// </summary>
public class ResourceSourceBehavior : Component
{
    private const float MaxHealth = 1f;
    private const float MinHealth = 0.000001f;
    private const float TimerTick = 0.1f;

    // Ticks are counted in floats, so a duration of 5 s must not want a 51st tick for a rounding error.
    private const float TickSlack = 0.001f;
    private const float BounceSeconds = 0.1f;
    private const float BounceScale = 0.9f;

    /// <summary>Which tool animation a character plays on it.</summary>
    public InteractionAnimationType interactionType;

    /// <summary>Read by the characters' hitting code.</summary>
    public int hittableID;
    public bool restrictMultipleHit;

    /// <summary>Hits with a damage multiplier of 1 that take the whole health.</summary>
    public int hitsToDestroy = 3;

    /// <summary>Game seconds to grow back.</summary>
    public float respawnDuration = 5f;

    public ParticleEmitter? hitParticle;
    public AudioClip? hitAudioClip;
    public Sound hitSound;

    /// <summary>Shrinks the visuals a little on each hit.</summary>
    public bool bounceOnHit;

    /// <summary>Everything the source yields when fully harvested.</summary>
    public ResourcesList drop = [];

    /// <summary>Units a thrown pickup carries; below 2 counts as 1.</summary>
    public int dropRate = 1;

    /// <summary>Seconds that each thrown pickup lies on the ground.</summary>
    public float disableTime;

    public DropAnimationData dropAnimation = new();

    /// <summary>The visuals that bounce; the source itself when not set.</summary>
    public Transform? visualsParent;

    /// <summary>The refill timer shown while the source is depleted.</summary>
    public UiCanvas? respawnCanvas;
    public UiImage? respawnTimer;

    private List<ResourceVisualStage> _harvestStages = [];
    private float _lastTimeGotHit;
    private Vector3 _defaultScale = Vector3.One;
    private Tween? _hitCase;

    public InteractionAnimationType InteractionType => interactionType;

    public int HittableID => hittableID;

    public bool IsMultipleObjectsHitRestricted => restrictMultipleHit;

    public AudioClip? HitAudioClip => hitAudioClip;

    public Sound HitSound => hitSound;

    /// <summary>Where a hitting character turns to.</summary>
    public Transform SnappingTransform => Transform;

    /// <summary>1 when whole, 0 when depleted.</summary>
    public float Health { get; private set; } = MaxHealth;

    public ResourcesList Drop { get; private set; } = [];

    /// <summary>False while depleted.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Highest id first.</summary>
    public IReadOnlyList<ResourceVisualStage> HarvestStages => _harvestStages;

    private Transform Visuals => visualsParent ?? Transform;

    public float GetDamagePerHit(IResourcePicker picker) => 1f / hitsToDestroy * picker.GetDamageMultiplier();

    public virtual void GetHit(IResourcePicker picker)
    {
        if (!IsActive)
        {
            return;
        }

        Health -= GetDamagePerHit(picker);
        if (Health < MinHealth)
        {
            Health = 0f;
        }

        _lastTimeGotHit = Clock.Time;
        for (var i = _harvestStages.Count - 1; i >= 0; i--)
        {
            var stage = _harvestStages[i];
            if (stage.IsShown && stage.HealthThreshold >= Health)
            {
                StageExplode(stage);
                ThrowDrops(stage, picker);
            }
        }

        if (Health == 0f)
        {
            IsActive = false;
        }

        StopAllRoutines();
        StartRoutine(RespawnAfterHit());
        Bounce();
        hitParticle?.Play();
    }

    protected override void OnCreate()
    {
        if (hitsToDestroy < 1 || disableTime <= 0f)
        {
            throw new InvalidOperationException($"{this} needs at least one hit to destroy and a drop lifetime.");
        }

        Drop = new ResourcesList(drop);
        if (dropRate < 2)
        {
            dropRate = 1;
        }

        var stages = Object.FindAllInChildren<ResourceVisualStage>(activeOnly: true);
        _harvestStages = [.. stages.OrderByDescending(stage => stage.id)];
        if (_harvestStages.Count == 0)
        {
            _harvestStages.Add(Object.AddChild("Empty Stage").Add(new ResourceVisualStage()));
        }

        PopulateDrop();
        IsActive = true;
        Health = MaxHealth;
        _defaultScale = Visuals.LocalScale;
        SetTimerShown(false);
    }

    protected override void OnUpdate()
    {
        if (IsActive
            && Health != MaxHealth
            && !_harvestStages.Any(stage => stage.IsShown)
            && Clock.Time - _lastTimeGotHit > respawnDuration)
        {
            Respawn();
        }
    }

    protected override void OnDestroy() => _hitCase?.Kill();

    /// <summary>
    /// Shares the drop equally among the stages that yield, and spreads the remainder one unit a type a stage,
    /// highest id first. Thresholds rise from about 0 for the highest id.
    /// </summary>
    protected virtual void PopulateDrop()
    {
        var yielding = _harvestStages.Count(stage => !stage.ignoreDrop);
        var perStage = Drop / yielding;
        var rest = Drop - perStage * yielding;
        for (var i = 0; i < _harvestStages.Count; i++)
        {
            var stage = _harvestStages[i];
            stage.Init(MinHealth + (float)i / _harvestStages.Count);
            if (stage.ignoreDrop)
            {
                continue;
            }

            stage.Drop += perStage;
            if (rest.Count > 0)
            {
                var ones = new ResourcesList(rest);
                ones.SetEveryResourceAmountTo(1);
                stage.Drop += ones;
                rest -= ones;
            }
        }
    }

    protected virtual void StageExplode(ResourceVisualStage stage) => stage.Explode();

    protected virtual void Respawn()
    {
        foreach (var stage in _harvestStages)
        {
            if (!stage.IsShown)
            {
                stage.Show(animate: true);
            }
        }

        Regrow();
    }

    protected void Regrow()
    {
        IsActive = true;
        Health = MaxHealth;
    }

    private void ThrowDrops(ResourceVisualStage stage, IResourcePicker picker)
    {
        foreach (var (type, amount) in stage.Drop.Select(entry => (entry.type, entry.amount)))
        {
            var pieces = Math.Max(1, amount / dropRate);
            var share = amount / pieces;
            for (var piece = 0; piece < pieces; piece++)
            {
                var carried = piece == pieces - 1 ? amount - share * (pieces - 1) : share;
                ThrowDrop(stage, type, carried, picker);
            }
        }
    }

    private void ThrowDrop(ResourceVisualStage stage, ResourceType type, long amount, IResourcePicker picker)
    {
        var drop = ResourcesManager.GetResourceData(type).GetDropResource().Get<ResourceDropBehavior>();
        drop.Transform.Position = stage.Transform.Position + Vector3.UnitY * drop.VerticalOffset;
        drop.Initialise(amount, canPickup: false).SetDisableTime(disableTime).Throw(dropAnimation);
        if (picker.AutoPickResources)
        {
            drop.ActivateAutoPick(picker);
        }
    }

    /// <summary>A partly harvested source waits for the last hit; a depleted one shows its refill timer.</summary>
    private IEnumerator<Wait> RespawnAfterHit()
    {
        if (IsActive)
        {
            yield return Wait.Seconds(respawnDuration);
            Respawn();
            yield break;
        }

        SetTimerShown(true);
        SetTimerFill(0f);

        // Whole ticks until the duration is reached, never fewer: 0.25 s of regrowth takes three.
        var counter = 0f;
        for (var ticks = 1; counter < respawnDuration - TickSlack; ticks++)
        {
            yield return Wait.Seconds(TimerTick);
            counter = ticks * TimerTick;
            SetTimerFill(Math.Clamp(counter / respawnDuration, 0f, 1f));
        }

        SetTimerShown(false);
        Respawn();
    }

    private void Bounce()
    {
        if (bounceOnHit)
        {
            Visuals.LocalScale = BounceScale * _defaultScale;
        }

        _hitCase?.Kill();
        _hitCase = Visuals.TweenScale(Vector3.One, BounceSeconds).WithEase(Ease.OutSine);
    }

    private void SetTimerShown(bool shown)
    {
        if (respawnCanvas != null)
        {
            respawnCanvas.Enabled = shown;
        }
    }

    private void SetTimerFill(float fill)
    {
        if (respawnTimer != null)
        {
            respawnTimer.fillAmount = fill;
        }
    }
}
