using Quorvane.Vellomar.Boosters.Events;

namespace Quorvane.Vellomar.Boosters.UI;

/// <summary>The HUD's row of running boosters, each with its countdown.</summary>
public sealed class BoostersPanel : Component
{
    public BoosterTimer[] timers = [];

    private readonly Subscriptions _subscriptions = new();

    protected override void OnCreate()
    {
        // Lives as long as the HUD, which stays while windows hide it.
        _subscriptions.Add(EventBus.Subscribe<BoosterActivated>(activated =>
            TimerOf(activated.boosterData.type)?.Show(activated.boosterData.duration)));
        _subscriptions.Add(EventBus.Subscribe<BoosterDeactivated>(deactivated =>
            TimerOf(deactivated.boosterType)?.Hide()));
    }

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();

    private BoosterTimer? TimerOf(BoosterType type) => Array.Find(timers, timer => timer.Type == type);
}
