using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Boosters.Events;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Boosters;

/// <summary>
/// A booster token that may appear when the player comes near: it stays a while, and never shows while its
/// booster runs or another token of its type is on show.
/// </summary>
public sealed class BoosterPickup : Component
{
    /// <summary>So long ago that the first showing is not held back.</summary>
    private const float NeverHidden = -1000f;

    public required BoosterData boosterData;

    /// <summary>Coming in here may show the token.</summary>
    public required PlayerTriggerZone detectionZone;

    /// <summary>Standing still here takes the offer.</summary>
    public required LoadingPlayerTriggerZone loadingZone;

    public required SceneObject visualRoot;

    private readonly Subscriptions _subscriptions = new();
    private float _lastDespawnTime = NeverHidden;
    private float _spawnTime;
    private bool _isSpawned;

    public bool IsSpawned => _isSpawned;

    protected override void OnCreate()
    {
        Hide();
        _lastDespawnTime = NeverHidden;
    }

    protected override void OnEnable()
    {
        _subscriptions.Add(new CorvexEventSubscription<Collider>(detectionZone.onTriggerEnter, _ => TryShow()));
        loadingZone.OnZoneActivated += TakeOffer;
        _subscriptions.Add(EventBus.Subscribe<BoosterActivated>(activated =>
        {
            if (activated.boosterData.type == boosterData.type && _isSpawned)
            {
                Hide();
            }
        }));
        _subscriptions.Add(EventBus.Subscribe<BoosterDeactivated>(deactivated =>
        {
            // Also when hidden: the wait for the next showing starts from the booster's end.
            if (deactivated.boosterType == boosterData.type)
            {
                Hide();
            }
        }));
    }

    protected override void OnDisable()
    {
        _subscriptions.UnsubscribeAll();
        loadingZone.OnZoneActivated -= TakeOffer;
    }

    protected override void OnUpdate()
    {
        if (_isSpawned && Clock.Time - _spawnTime > boosterData.visibleTime)
        {
            Hide();
        }
    }

    private void TakeOffer() => OfferBooster().DontWait();

    /// <summary>The offer window takes the payment; the booster it answers for hides this token.</summary>
    private async Task OfferBooster()
    {
        if (_isSpawned && await BoosterOffer.Show(boosterData))
        {
            BoosterManager.Instance.ActivateBooster(boosterData);
        }
    }

    private void TryShow()
    {
        var manager = BoosterManager.Instance;
        if (_isSpawned
            || Clock.Time - _lastDespawnTime <= boosterData.spawnTime
            || Rng.Range(0f, 1f) > boosterData.spawnChance
            || manager.IsBoosterSpawned(boosterData.type)
            || manager.IsBoosterActive(boosterData.type))
        {
            return;
        }

        _isSpawned = true;
        _spawnTime = Clock.Time;
        visualRoot.SetActive(true);
        manager.SpawnBooster(boosterData.type);
    }

    private void Hide()
    {
        _isSpawned = false;
        _lastDespawnTime = Clock.Time;
        visualRoot.SetActive(false);
        if (BoosterManager.TryGetInstance(out var manager))
        {
            manager.HideBooster(boosterData.type);
        }
    }
}
