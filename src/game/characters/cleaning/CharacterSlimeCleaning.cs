using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Boosters.Events;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// The player's vacuum. It asks the zone it stands in whether there is slime underfoot, cleans it a stroke at a
/// time, throws the crystals that the strokes earn and pays their energy from the tank. On slime it slows the player,
/// and with an empty tank the slime hurts, more with every hit. A zone admits it only up to
/// <see cref="CleanerLevel"/>, the zone of the lowest obelisk still standing.
/// </summary>
public sealed class CharacterSlimeCleaning : CharacterAbility
{
    public const string CleaningErrorMessage = "Cleaning error: ";

    /// <summary>How hard the zone's slime is painted away under the nozzle.</summary>
    public float cleaningPower = 1f;

    /// <summary>The size of the tank.</summary>
    public int maxEnergy = 100;

    /// <summary>Seconds in which a regeneration zone fills an empty tank.</summary>
    public float energyRecoverDelay = 10f;

    /// <summary>Walk speed on slime and while the vacuum runs, in units a second.</summary>
    public float moveSpeedCleaning = 3.5f;

    /// <summary>Share of the initial health that one slime hit takes, times the hit's number in the series.</summary>
    public float damageMultiplier = 0.08f;

    /// <summary>Least game seconds between two slime hits.</summary>
    public float damageSlimePeriod = 1f;

    /// <summary>Least game seconds between two looks under the feet.</summary>
    public float slimeCheckInterval = 0.2f;

    /// <summary>Least game seconds between two strokes.</summary>
    public float cleaningInterval = 0.1f;

    /// <summary>How long the vacuum keeps drawing after the reason to clean has gone.</summary>
    public float stopCleaningDelay = 0.2f;

    /// <summary>The nozzle, where crystals come out.</summary>
    public required Transform cleaner;

    public DropAnimationData dropAnimation = new();

    private readonly Subscriptions _subscriptions = new();
    private readonly List<Vector3> _pointsCheckSlime = [];
    private ResourceData? _crystalData;
    private CharacterResourcePicker? _characterResourcePicker;
    private InteractionHandler? _interactionHandler;
    private CharacterResourceHitting? _hitting;
    private SlimeZone? _currentSlimeZone;
    private Attribute? _speedAttribute;
    private int _cleanerLevel;
    private int _damageCount;
    private float _lastDamage;
    private float _resourcesReceived;
    private float _expendedEnergy;
    private float _lastCheckSlime;
    private float _lastCleaningTime;
    private bool _hasSlime;
    private Routine? _stopCleaningRoutine;
    private bool _isCleaningInProgress;

    /// <summary>Counts the zone changes, so that an answer asked for before one is known to be stale.</summary>
    private int _zoneEpoch;

    /// <summary>The vacuum draws and paints.</summary>
    public bool IsCleaning { get; private set; }

    public int CleanerLevel => _cleanerLevel;

    public float CleaningPower => cleaningPower;

    public int MaxEnergy => maxEnergy;

    public float EnergyRecoverDelay => energyRecoverDelay;

    public long CurrentEnergy => ResourcesManager.GetAmount(ResourceType.CleaningEnergy);

    public bool IsFullEnergy => CurrentEnergy >= maxEnergy;

    public bool IsEmpty => CurrentEnergy <= 0;

    /// <summary>The zone the player stands in, while it admits the vacuum.</summary>
    public SlimeZone? CurrentSlimeZone => _currentSlimeZone;

    public void SetSlimeZone(SlimeZone slimeZone)
    {
        if (slimeZone != _currentSlimeZone)
        {
            _zoneEpoch++;
            _hasSlime = false;
        }

        _currentSlimeZone = slimeZone;
    }

    public void RemoveSlimeZone(SlimeZone slimeZone)
    {
        if (slimeZone == _currentSlimeZone)
        {
            ClearSlimeZone();
        }
    }

    /// <summary>
    /// Also forgets what was last seen underfoot, and any answer still on its way, so that clean ground outside
    /// the zone never counts as slime.
    /// </summary>
    public void ClearSlimeZone()
    {
        StopCleaning();
        _currentSlimeZone = null;
        _zoneEpoch++;
        _hasSlime = false;
        _damageCount = 0;
        _lastDamage = 0f;
        SetMoveSpeed(NormalSpeed);
    }

    public void StartCleaning()
    {
        if (_stopCleaningRoutine != null)
        {
            _stopCleaningRoutine.Stop();
            _stopCleaningRoutine = null;
        }

        _interactionHandler?.Activate(InteractionAnimationType.Cleaning);
        IsCleaning = true;
    }

    /// <summary>The tool goes at once; the drawing goes on for <see cref="stopCleaningDelay"/>.</summary>
    public void StopCleaning()
    {
        if (!IsCleaning)
        {
            return;
        }

        _interactionHandler?.Disable(InteractionAnimationType.Cleaning);
        _stopCleaningRoutine ??= StartRoutine(StopCleaningRoutine());
    }

    public void SetMoveSpeed(float speed)
    {
        if (Movement != null)
        {
            Movement.walkSpeed = speed;
            Movement.ResetSpeedMultiplier();
        }
    }

    /// <summary>The player may clean every zone up to that of the lowest obelisk still standing.</summary>
    public void SetCleanerLevel()
    {
        var obelisks = SlimeObelisk.GetObelisks();
        _cleanerLevel = obelisks.FirstOrDefault(obelisk => obelisk.IsActive)?.Level ?? obelisks.Count;
    }

    protected override void Initialize()
    {
        _characterResourcePicker = Character.FindAbility<CharacterResourcePicker>();
        _interactionHandler = Find<InteractionHandler>();
        _hitting = Character.FindAbility<CharacterResourceHitting>();
        _crystalData = ResourcesManager.GetResourceData(ResourceType.SlimeCrystal);
        _speedAttribute = Find<PlayerBehavior>()?.attributeManager.GetAttribute(Attributes.AttributeType.Speed);
        _subscriptions.Add(EventBus.Subscribe<ObeliskBroken>(SetCleanerLevel));
        _subscriptions.Add(EventBus.Subscribe<BoosterActivated>(OnBoosterActivated));
        SetCleanerLevel();
    }

    protected override void Process()
    {
        if (PauseHandler.IsPaused || _currentSlimeZone == null)
        {
            return;
        }

        UpdateSlimeCheckInterval().DontWait();
        UpdateCleaningState();
        if (IsCleaning && !_isCleaningInProgress && CurrentEnergy > 0)
        {
            RunCleaningCycle().DontWait();
        }
    }

    protected override void OnRespawn() =>
        ResourcesManager.SetAmount(ResourceType.CleaningEnergy, maxEnergy);

    protected override void OnDeath() => ClearSlimeZone();

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();

    private float NormalSpeed => _speedAttribute?.GetValue<float>() ?? Movement?.walkSpeed ?? 0f;

    private bool HandsFree => _hitting is not { IsHitting: true } && !PlayerBehavior.IsAttacking;

    private void OnBoosterActivated(BoosterActivated args)
    {
        if (args.boosterData.type == BoosterType.CleaningEnergy)
        {
            ResourcesManager.SetAmount(ResourceType.CleaningEnergy, maxEnergy);
        }
    }

    private async Task UpdateSlimeCheckInterval()
    {
        if (Clock.Time <= _lastCheckSlime + slimeCheckInterval || _currentSlimeZone is not { } zone)
        {
            return;
        }

        _pointsCheckSlime.Clear();
        _pointsCheckSlime.Add(Transform.Position);
        if (CurrentEnergy > 0 && HandsFree)
        {
            _pointsCheckSlime.Add(cleaner.Position);
        }

        var epoch = _zoneEpoch;
        var hasSlime = await zone.CheckSlimeAsync(_pointsCheckSlime);

        // An answer about a zone the player has left, or from before a death, says nothing about the ground now.
        if (IsDestroyed || epoch != _zoneEpoch)
        {
            return;
        }

        _hasSlime = hasSlime;
        _lastCheckSlime = Clock.Time;
    }

    private void UpdateCleaningState()
    {
        var clean = _hasSlime && CurrentEnergy > 0 && HandsFree;
        SetMoveSpeed(_hasSlime || IsCleaning ? moveSpeedCleaning : NormalSpeed);
        if (clean)
        {
            StartCleaning();
        }
        else
        {
            StopCleaning();
            HandleDamage();
        }
    }

    private void HandleDamage()
    {
        if (!_hasSlime)
        {
            _damageCount = 0;
            _lastDamage = 0f;
            return;
        }

        if (CurrentEnergy != 0 || Clock.Time < _lastDamage + damageSlimePeriod || Character.Health is not { } health)
        {
            return;
        }

        _damageCount++;
        health.Damage(health.initialHealth * damageMultiplier * _damageCount);
        _lastDamage = Clock.Time;
    }

    private IEnumerator<Wait> StopCleaningRoutine()
    {
        yield return Wait.Seconds(stopCleaningDelay);
        IsCleaning = false;
        _stopCleaningRoutine = null;
        if (CurrentEnergy <= 0)
        {
            SoundManager.InstanceOrNull?.PlaySound(Sound.VacuumEmpty);
        }
    }

    private async Task RunCleaningCycle()
    {
        _isCleaningInProgress = true;
        try
        {
            if (Clock.Time >= _lastCleaningTime + cleaningInterval && _currentSlimeZone is { } zone)
            {
                var centre = (Transform.Position + cleaner.Position) / 2f;
                var result = await zone.Clean(centre);
                if (!IsDestroyed)
                {
                    ProcessResults(result);
                    _lastCleaningTime = Clock.Time;
                }
            }
        }
        catch (Exception failure)
        {
            Log.Error(CleaningErrorMessage + failure.Message, this);
        }
        finally
        {
            _isCleaningInProgress = false;
        }
    }

    /// <summary>Whole crystals are thrown and whole energy paid; the fractions wait for the next stroke.</summary>
    private void ProcessResults((float Crystals, float Energy) result)
    {
        _resourcesReceived += result.Crystals;
        if (_resourcesReceived >= 1f)
        {
            var whole = (long)MathF.Floor(_resourcesReceived);
            _resourcesReceived -= whole;
            SpawnDrop(whole);
        }

        _expendedEnergy += result.Energy;
        if (_expendedEnergy >= 1f)
        {
            var spend = Math.Min(CurrentEnergy, (long)MathF.Floor(_expendedEnergy));
            if (spend > 0)
            {
                _expendedEnergy -= spend;
                ResourcesManager.Subtract(ResourceType.CleaningEnergy, spend);
            }
        }
    }

    private void SpawnDrop(long amount)
    {
        var drop = _crystalData!.GetDropResource().Get<ResourceDropBehavior>();
        drop.Transform.Position = cleaner.Position;
        drop.Initialise(amount, canPickup: false).Throw(dropAnimation);
        if (_characterResourcePicker is { AutoPickResources: true } picker)
        {
            drop.ActivateAutoPick(picker);
        }
    }
}
