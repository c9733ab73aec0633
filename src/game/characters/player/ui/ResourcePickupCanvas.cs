using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.UI;

/// <summary>
/// The "+N" popups over a character's head. A stream of pickups of one type shows one popup with their sum, once
/// the stream has paused for the cooldown; different types show side by side.
/// </summary>
public sealed class ResourcePickupCanvas : Component
{
    private const float GrowSeconds = 0.2f;
    private const float RiseSeconds = 1f;
    private const float ShrinkDelay = 0.8f;

    /// <summary>Popup objects, each with a <see cref="ResourcePickupUI"/>.</summary>
    public required ObjectPool pool;

    /// <summary>Game seconds without new pickups of a type before its sum is shown.</summary>
    public float cooldown = 0.2f;

    /// <summary>How far a popup rises, in the canvas's own units.</summary>
    public float riseHeight = 1f;

    /// <summary>Wallet types whose every gain is shown, wherever it comes from.</summary>
    public ResourceType[] additionalResources = [];

    private readonly Subscriptions _subscriptions = new();
    private readonly Dictionary<ResourceType, ResourceAccumulator> _resourceAccumulators = [];
    private bool _needShow;

    public void Show(ResourceType resourceType, long amount)
    {
        if (!_resourceAccumulators.TryGetValue(resourceType, out var accumulator))
        {
            _resourceAccumulators[resourceType] = accumulator = new ResourceAccumulator();
        }

        accumulator.AddData(amount, Clock.Time);
        _needShow = true;
    }

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnUpdate()
    {
        if (!_needShow)
        {
            return;
        }

        var pending = false;
        foreach (var type in _resourceAccumulators.Keys.ToArray())
        {
            var accumulator = _resourceAccumulators[type];
            if (accumulator.Amount == 0)
            {
                continue;
            }

            if (Clock.Time < accumulator.PickupTime + cooldown)
            {
                pending = true;
                continue;
            }

            Pop(type, accumulator.Amount);
            accumulator.Clear();
        }

        _needShow = pending;
    }

    private void OnResourceChanged(ResourceChanged change)
    {
        if (change.difference > 0 && additionalResources.Contains(change.resource.ResourceType))
        {
            Show(change.resource.ResourceType, change.difference);
        }
    }

    private void Pop(ResourceType type, long amount)
    {
        if (pool.Take() is not { } popup)
        {
            return;
        }

        popup.SetParent(Object, keepWorldPose: false);
        var transform = popup.Transform;
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.Zero;
        popup.Get<ResourcePickupUI>().SetData(ResourcesManager.GetResourceData(type).Icon, amount);
        transform.KillTweens();
        Tween.Sequence(popup)
            .Join(transform.TweenScale(1f, GrowSeconds))
            .Join(transform.TweenLocalMove(Vector3.UnitY * riseHeight, RiseSeconds))
            .Insert(ShrinkDelay, transform.TweenScale(0f, GrowSeconds))
            .OnComplete(() => popup.SetActive(false));
        popup.SetActive(true);
    }

    public sealed class ResourceAccumulator
    {
        public long Amount { get; private set; }

        public float PickupTime { get; private set; }

        public void AddData(long amount, float pickupTime)
        {
            Amount += amount;
            PickupTime = pickupTime;
        }

        public void Clear() => (Amount, PickupTime) = (0, 0f);
    }
}
