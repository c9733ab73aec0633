using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Ads;

/// <summary>
/// A stand beside a factory or a counter that now and then, after the player has put goods in, offers a pile of
/// the same goods for an advert or emeralds. A taken pile waits on the stand until the player has carried it all
/// off; one not taken goes away after a while, but never while its window is open.
/// </summary>
public sealed class AdsOfferResources : AdsOfferBase
{
    public required BoosterData data;

    /// <summary>Standing still here opens the offer window.</summary>
    public required LoadingPlayerTriggerZone playerTriggerZone;
    public required SceneObject visuals;

    /// <summary>Where the offered good is shown, spinning over the stand.</summary>
    public required Transform modelParent;

    /// <summary>The taken pile, which the player picks up from here.</summary>
    public required UnlimitedResourceStorageBehavior storage;
    public required SceneObject countPanel;
    public required Label countText;

    /// <summary>Goods a recipe unit at level 1.</summary>
    public int defaultResourceAmount = 5;

    /// <summary>More goods a recipe unit for each level above 1.</summary>
    public float incrementResourceEveryLevel = 1.5f;

    public AudioSource? audioSource;

    /// <summary>Game seconds of the hum's fades.</summary>
    public float fadeInDuration = 1f;
    public float fadeOutDuration = 1f;

    private ResourceType _resourceType;
    private int _level;
    private int _recipeCount;
    private int _reward;
    private float _lastSpawnTime;
    private ResourceData? _resData;
    private SceneObject? _resObject;
    private SceneObject? _resObjectParent;
    private Routine? _visibleRoutine;
    private Routine? _fadeRoutine;
    private bool _openPopUp;
    private Action? _onZoneActivated;

    /// <summary>Game seconds that a building waits after a deposit before it tries its chance.</summary>
    public const float DepositWait = 0.5f;

    public float SpawnChance => data.spawnChance;

    /// <summary>The amount on offer, or on the stand once taken.</summary>
    public int Reward => _reward;

    public ResourceType ResourceType => _resourceType;

    /// <summary>Each recipe unit brings the level-1 amount and a share for every level above 1.</summary>
    public static int RewardOf(int defaultAmount, float incrementEveryLevel, int level, int recipeCount) =>
        recipeCount * (defaultAmount + (int)Math.Round(incrementEveryLevel * (level - 1), MidpointRounding.ToEven));

    /// <summary>
    /// What a building runs after the player's deposit, restarting it at each new one: after a short wait, and
    /// with the offer's chance, the offer shows.
    /// </summary>
    public IEnumerator<Wait> ShowAfterDeposit(ResourceType resourceType, int level, int recipeCount)
    {
        yield return Wait.Seconds(DepositWait);
        if (IsAvailable() && Rng.Range(0f, 1f) <= SpawnChance)
        {
            Show(resourceType, level, recipeCount);
        }
    }

    public override bool IsAvailable()
    {
        if (IsActive)
        {
            return false;
        }

        return _lastSpawnTime <= 0f || Clock.Time > _lastSpawnTime + data.spawnTime;
    }

    public void Show(ResourceType resourceType, int level, int recipeCount)
    {
        (_resourceType, _level, _recipeCount) = (resourceType, level, recipeCount);
        IsActive = true;
        _reward = RewardOf(defaultResourceAmount, incrementResourceEveryLevel, _level, _recipeCount);
        data.Resource = new Resource(_resourceType, _reward);
        BorrowModel();
        countPanel.SetActive(true);
        countText.SetNonLocalizedText($"+{_reward}");
        storage.Object.SetActive(false);
        playerTriggerZone.Object.SetActive(true);
        _onZoneActivated = () => ShowOfferPopUp().DontWait();
        playerTriggerZone.OnZoneActivated += _onZoneActivated;
        visuals.SetActive(true);
        Fade(1f, fadeInDuration);
        _visibleRoutine?.Stop();
        _visibleRoutine = StartRoutine(Visible());
    }

    public override void Hide()
    {
        base.Hide();
        _lastSpawnTime = Clock.Time;
        ReturnModel();
        _visibleRoutine?.Stop();
        _visibleRoutine = null;
        Fade(0f, fadeOutDuration);
        UnbindZone();
        visuals.SetActive(false);
    }

    protected override void OnCreate()
    {
        IsActive = false;
        visuals.SetActive(false);
    }

    protected override void OnDestroy() => subscriptions.UnsubscribeAll();

    protected override async Task ShowOfferPopUp()
    {
        if (_openPopUp || !IsActive)
        {
            return;
        }

        _openPopUp = true;
        try
        {
            if (await BoosterOffer.Show(data) && IsActive)
            {
                ApplyReward();
            }
        }
        finally
        {
            _openPopUp = false;
        }
    }

    protected override void ApplyReward()
    {
        UnbindZone();
        playerTriggerZone.Object.SetActive(false);
        countPanel.SetActive(false);
        storage.Object.SetActive(true);
        storage.Init(new SimpleValueBox<ResourcesList>(), [_resourceType]);
        storage.RemoveResource(storage.Storage);
        storage.AddResources([new Resource(_resourceType, _reward)]);
        subscriptions.Add(new StorageResourcesChanged(storage, OnStorageChanged));
    }

    private void OnStorageChanged()
    {
        if (!storage.IsEmpty())
        {
            return;
        }

        subscriptions.UnsubscribeAll();
        Hide();
    }

    /// <summary>Waits out its time, and the open window, and goes unless it was taken meanwhile.</summary>
    private IEnumerator<Wait> Visible()
    {
        yield return Wait.Seconds(data.visibleTime);
        yield return Wait.While(() => _openPopUp);
        _visibleRoutine = null;
        if (playerTriggerZone.Object.IsActiveSelf)
        {
            Hide();
        }
    }

    private void BorrowModel()
    {
        ReturnModel();
        _resData = ResourcesManager.GetResourceData(_resourceType);
        var model = _resData.GetFlyingResource().Object;
        _resObjectParent = model.Parent;
        model.SetParent(modelParent.Object, keepWorldPose: false);
        model.Transform.ResetLocal();
        model.SetActive(true);
        _resObject = model;
    }

    /// <summary>The shown good goes back to its pool, hidden, where it came from.</summary>
    private void ReturnModel()
    {
        if (_resObject is not { IsDestroyed: false } model)
        {
            _resObject = null;
            return;
        }

        model.SetParent(_resObjectParent, keepWorldPose: false);
        model.SetActive(false);
        _resObject = null;
        _resObjectParent = null;
    }

    private void UnbindZone()
    {
        if (_onZoneActivated != null)
        {
            playerTriggerZone.OnZoneActivated -= _onZoneActivated;
            _onZoneActivated = null;
        }
    }

    private void Fade(float target, float duration)
    {
        if (audioSource == null)
        {
            return;
        }

        _fadeRoutine?.Stop();
        _fadeRoutine = StartRoutine(FadeSound(audioSource, target, duration, stopAtEnd: true));
    }

    private static IEnumerator<Wait> FadeSound(AudioSource source, float target, float duration, bool stopAtEnd)
    {
        if (target > 0f && !source.IsPlaying)
        {
            source.Play();
        }

        var from = source.volume;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Clock.DeltaTime;
            source.volume = from + (target - from) * Math.Clamp(elapsed / duration, 0f, 1f);
            yield return Wait.NextFrame;
        }

        source.volume = target;
        if (stopAtEnd && target <= 0f)
        {
            source.Stop();
        }
    }
}
