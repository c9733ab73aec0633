/*
 * Exercises the plumbing that other game code leans on: the event bus, signals, pauses and timers,
 * scene singletons and the logger. Handlers write into a shared list of calls, so a test can
 * compare both what ran and in which order, while the test world collects log messages and
 * failures.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class EventTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_dispatch_survives_a_failing_handler_and_sees_changes_only_the_next_time()
    {
        var bag = new Subscriptions();
        bag.Add(EventBus.Subscribe<Ping>(() =>
        {
            // Unsubscribing and subscribing in the middle of a dispatch must not alter that
            // dispatch: "removed" is still called the first time, and "added" only the second. The
            // throw must not keep the later handler from running.
            bag.UnsubscribeAll();
            EventBus.Subscribe<Ping>(() => _calls.Add("added"));
            throw new InvalidOperationException();
        }));
        bag.Add(EventBus.Subscribe<Ping>(() => _calls.Add("removed")));

        EventBus.Dispatch(new Ping());
        EventBus.Dispatch(new Ping());

        Assert.Equal(["removed", "added"], _calls);
        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void A_click_is_dropped_while_its_handler_runs_and_heard_again_after_a_failure()
    {
        var (click, work) = (new Signal(), new Promise());
        click.SubscribeOnce(() => _calls.Add("once"));
        click.Subscribe(async () =>
        {
            _calls.Add("work");
            await work.Task;
        });

        click.Invoke();
        click.Invoke();
        work.Reject(new InvalidOperationException());
        // The handler reads this variable when it runs, so the third click waits on a fresh
        // promise. With the rejected one it would fail again, and the check for a single failure
        // would break.
        work = new Promise();
        click.Invoke();

        Assert.Equal(["once", "work", "work"], _calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(_world.TakeFailures()).Exception);
    }

    [Fact]
    public void Pauses_are_counted_and_time_outs_and_debounces_run_through_them()
    {
        var promise = new Promise<int>();
        var debounced = ActionHelper.Debounce<string>(_calls.Add, 0.1f);
        Clock.TimeScale = 2f;
        PauseHandler.Pause();
        PauseHandler.Pause();
        // Two pauses and one resume leave the game paused, so the timeout and the debounce below
        // have to finish on time that the pause does not stop.
        PauseHandler.Resume();

        promise.TryRejectAfterTimeout(500);
        debounced("first");
        debounced("last");
        _world.Run(1f);

        Assert.True(PauseHandler.IsPaused);
        Assert.Equal("Promise<Int32> has timed out", promise.Task.Exception?.InnerException?.Message);
        Assert.Equal(["last"], _calls);
        PauseHandler.Resume();
        // The last resume brings back the scale of 2 set before the pauses, not a plain 1.
        Assert.Equal(2f, Clock.TimeScale);
    }

    [Fact]
    public void A_manager_is_found_before_its_creation_and_forgotten_once_destroyed()
    {
        var holder = new SceneObject("Hidden");
        var manager = holder.Add<Manager>();
        // Deactivated before it enters the scene, so the manager has not registered itself and
        // Instance has to search for it among inactive objects.
        holder.SetActive(false);
        Scene.Add(holder);

        Assert.False(Manager.HasInstance);
        Assert.Same(manager, Manager.Instance);
        _world.Add(new Manager()).Object.Destroy();
        holder.Destroy();

        Assert.Null(Manager.InstanceOrNull);
        Assert.Equal(
            [
                "Manager: Ignored the second instance: Manager. Using the first one: Hidden",
                "Manager: Can't find instance",
            ],
            _world.Messages);
        _world.TakeFailures();
    }

    [Fact]
    public void A_logger_tags_and_formats_what_reaches_its_level()
    {
        var logger = Logger.Create<Dictionary<string, int[]>>(LogLevel.Info);
        // Registered for the base type, yet applied to a Manager, so formatters also cover derived
        // types.
        Logger.RegisterFormatter<Component>(_ => "component");

        logger.Trace("dropped");
        logger.Log(1.5f, null, new DateTime(2030, 1, 2), new Manager());

        Assert.Equal(["Dictionary<String,Int32[]>: 1.5 null 2030-01-02 00:00:00.000 component"], _world.Messages);
    }

    private sealed class Ping : IEvent;

    private sealed class Manager : SceneSingleton<Manager>;
}
