using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>
/// One zone's slime. It keeps the slime as a height map that the player's vacuum lowers and that grows back, places
/// crystals on the slimy ground, measures how much is left, tells whether points lie under slime, and melts away,
/// dropping what it still holds, when its obelisk is broken. Nothing of it is saved: each load of an uncleaned zone
/// starts fully covered, from its base map.
/// </summary>
public sealed partial class SlimeZone : Component
{
    private const float FixedStep = 0.02f;
    private const int CleaningCadence = 20;
    private const int IdleCadence = 120;

    /// <summary>Layers that the zone's downward rays hit: those of the slime surface's collider.</summary>
    public int zoneMask = Layers.Mask(Layers.Slime);

    /// <summary>The visible slime. A box collider on its object, on a <see cref="zoneMask"/> layer, maps it.</summary>
    public required SlimeSurface slimeModel;

    /// <summary>The parent of the placed crystals.</summary>
    public required SceneObject crystals;

    public required Template<SlimeCrystalView> crystalPrefab;
    public int crystalCount = 24;

    /// <summary>The least distance across the ground between two crystals.</summary>
    public float minCrystalDistance = 1.5f;

    /// <summary>The zone's full slime layout.</summary>
    public required SlimeBaseMap baseTexture;

    public int heightMapSize = 128;

    /// <summary>The mip level read back to measure how much slime is left.</summary>
    public int mipMapLevel = 3;

    public required PlayerTriggerZone triggerZone;

    /// <summary>A point has slime when the heights of its texel and its four neighbours add up to more.</summary>
    public int slimeDetectThreshold = 320;

    /// <summary>Seconds that the slime takes to melt once the obelisk is broken.</summary>
    public float hideSlimeDuration = 2.5f;

    /// <summary>From 1; equal to the level of the zone's obelisk.</summary>
    public int zoneLevel = 1;

    /// <summary>The brush's radius as a share of the surface's length along x.</summary>
    public float cleaningRadius = 0.085f;

    /// <summary>The cleaning energy that the whole zone costs.</summary>
    public int requiredEnergy = 100;

    /// <summary>The slime crystals that the whole zone yields.</summary>
    public int resourceAmount = 100;

    public DropAnimationData dropAnimation = new();

    /// <summary>Regrowth does not wait for <see cref="delayRestore"/>.</summary>
    public bool alwaysRestore;

    /// <summary>Seconds of quiet after the last cleaning before the slime may grow back.</summary>
    public float delayRestore = 5f;

    public SlimeObelisk? obelisk;
    public PlayerTriggerZone? obeliskPlayerZone;
    public float obeliskRestoreScale = 1f;
    public float obeliskRestoreSpeed;
    public float obeliskRestoreRadius;
    public int restoreMipLevel = 1;

    /// <summary>Regrowth bands; at least one.</summary>
    public required RestoreSpeed[] restoreSpeed;

    /// <summary>The share of the first measured slime that is still there, from 0 to 100.</summary>
    public float percentAvailableResources;

    private static readonly Logger Logger = Logger.Create<SlimeZone>(LogLevel.Info);

    private readonly Subscriptions _subscriptions = new();
    private readonly List<(Transform Crystal, Vector2 TexCoord)> _crystals = [];
    private SlimeHeightMap? _heightMapTexture;
    private BoxCollider? _surfaceCollider;
    private float _heightAmountCrystal;
    private bool _playerInside;
    private bool _playerInsideObeliskZone;
    private Vector2 _obeliskTexCoord;
    private long _baseData;
    private long _currentData;
    private long _previousData;
    private float _lastCleaningTime;
    private float _lastRestoreTime;
    private float _accDeltaTime;
    private bool _isDraw;
    private bool _isRestore;
    private float _initDelay;
    private int _targetFrameSlimeUpdate = IdleCadence;
    private Promise<bool> _dataUpdatedTcs = new();
    private bool _isMelting;

    public int ZoneLevel => zoneLevel;

    /// <summary>The first zone is always open; each other one once the zone below it is cleaned.</summary>
    public bool IsZoneOpened => zoneLevel == 1 || StateManager.IsZoneCleaned(zoneLevel - 1);

    /// <summary>The height map while the zone has one, for drawing and for tests.</summary>
    public SlimeHeightMap? HeightMap => _heightMapTexture;

    /// <summary>
    /// Slime is there to clean or to test: the zone is running, has its map, and has not finished melting.
    /// </summary>
    private bool HasSlime => IsRunning && _heightMapTexture is { IsReleased: false };

    protected override void OnCreate()
    {
        if (restoreSpeed.Length == 0)
        {
            throw new InvalidOperationException($"{this} needs at least one regrowth band.");
        }

        if (heightMapSize < 1)
        {
            throw new InvalidOperationException($"{this} needs a height map of at least one texel.");
        }

        _surfaceCollider = slimeModel.Object.Find<BoxCollider>()
            ?? throw new InvalidOperationException($"{this} needs a box collider on its slime surface.");
    }

    protected override void OnEnable()
    {
        if (StateManager.IsZoneCleaned(zoneLevel))
        {
            obelisk?.SetLevel(zoneLevel);
            Object.SetActive(false);
            return;
        }

        _baseData = 0;
        _currentData = 0;
        _initDelay = IsZoneOpened ? 1f : zoneLevel;
        _lastCleaningTime = Clock.Time;
        CreateHeightMap();
        StartObeliskRoutine();
        StartRoutine(BeginAfterTwoFrames());
    }

    protected override void OnDisable()
    {
        _subscriptions.UnsubscribeAll();
        if (_playerInside)
        {
            _characterSlimeCleaning?.RemoveSlimeZone(this);
        }

        _playerInside = false;
        _playerInsideObeliskZone = false;

        // A cleaning that waits for the next measurement gets nothing rather than waiting for ever.
        var waiting = _dataUpdatedTcs;
        _dataUpdatedTcs = new Promise<bool>();
        waiting.TryResolve(false);

        _heightMapTexture?.Release();
        _heightMapTexture = null;
        slimeModel.heightMap = null;
    }

    protected override void OnUpdate()
    {
        if (PauseHandler.IsPaused || _heightMapTexture is not { } map)
        {
            return;
        }

        if (_baseData == 0)
        {
            map.RunPass();
            return;
        }

        if (!IsZoneOpened)
        {
            return;
        }

        UpdateDrawing(map.Settings);
        UpdateRegrowth(map.Settings);
        SetPassSettings(map.Settings);
        RunFixedPasses(map);
        if (Clock.Frame % _targetFrameSlimeUpdate == 0)
        {
            UpdatePercentAsync().DontWait();
        }
    }

    private void CreateHeightMap()
    {
        var aspect = slimeModel.size.X / MathF.Max(slimeModel.size.Y, 0.001f);
        _heightMapTexture = new SlimeHeightMap(heightMapSize, baseTexture, aspect);
        slimeModel.heightMap = _heightMapTexture;
    }

    private IEnumerator<Wait> BeginAfterTwoFrames()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        PlaceCrystalsAsync().DontWait();
        SetUpMeasurementAsync().DontWait();
        _subscriptions.Add(triggerZone.onTriggerEnter.Subscribe(OnPlayerEnter));
        _subscriptions.Add(triggerZone.onTriggerExit.Subscribe(OnPlayerExit));
        if (obeliskPlayerZone != null)
        {
            _subscriptions.Add(obeliskPlayerZone.onTriggerEnter.Subscribe(OnObeliskZoneEnter));
            _subscriptions.Add(obeliskPlayerZone.onTriggerExit.Subscribe(OnObeliskZoneExit));
        }

        _subscriptions.Add(EventBus.Subscribe<ObeliskBroken>(OnObeliskBroken));
        _subscriptions.Add(EventBus.Subscribe<PlayerDied>(OnPlayerDied));
    }

    private void UpdateDrawing(SlimePassSettings settings)
    {
        _isDraw = _playerInside && _characterSlimeCleaning is { IsCleaning: true };
        if (_isDraw)
        {
            settings.cleaningPower = _characterSlimeCleaning!.CleaningPower;
            settings.cleaningRadius = cleaningRadius;
        }

        _targetFrameSlimeUpdate = _isDraw ? CleaningCadence : IdleCadence;
    }

    private void UpdateRegrowth(SlimePassSettings settings)
    {
        var allowed = (alwaysRestore || Clock.Time > _lastCleaningTime + delayRestore) && !_playerInsideObeliskZone;
        if (!allowed)
        {
            settings.restoreSpeed = 0f;
            settings.obeliskRestoreSpeed = 0f;
            _isRestore = false;
            return;
        }

        var band = RestoreSpeed.For(restoreSpeed, percentAvailableResources);
        settings.restoreSpeed = band.speed;
        settings.obeliskRestoreSpeed = obeliskRestoreSpeed;
        if (Clock.Time > _lastRestoreTime + band.interval)
        {
            _isRestore = true;
            _lastRestoreTime = Clock.Time;
        }
    }

    private void SetPassSettings(SlimePassSettings settings)
    {
        settings.draw = _isDraw;
        settings.obeliskPosition = _obeliskTexCoord;
        settings.obeliskRestoreScale = obeliskRestoreScale;
        settings.obeliskRestoreRadius = obeliskRestoreRadius;
        settings.mipLevel = restoreMipLevel;
        settings.alwaysRestore = alwaysRestore;
        settings.isRestore = _isRestore;
    }

    /// <summary>
    /// Passes run in fixed steps whatever the frame rate. Every pass of a pulse's frame is a pulse; the first one
    /// clears the flag, so a pulse lasts until the first frame that runs a pass.
    /// </summary>
    private void RunFixedPasses(SlimeHeightMap map)
    {
        _accDeltaTime += _isDraw ? Clock.DeltaTime : Clock.RealDeltaTime;
        while (_accDeltaTime >= FixedStep)
        {
            map.Settings.deltaTime = FixedStep;
            map.RunPass();
            _isRestore = false;
            _accDeltaTime -= FixedStep;
        }
    }
}
