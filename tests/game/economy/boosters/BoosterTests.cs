/*
 * Tests timed boosters through one BoosterManager that holds a single speed booster: its effect on
 * the player's speed attribute, the pickup tokens that offer it, and the timer on the HUD. The
 * constructor puts the manager in the scene and steps a frame before any test body runs. Time
 * moves only through _world, with Run for a span of seconds and Step for a frame, so the checks on
 * either side of a deadline depend on how far a test has run the clock.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Boosters.Events;
using Quorvane.Vellomar.Boosters.UI;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class BoosterTests : IDisposable
{
    private readonly EconomyWorld _world = new();
    private readonly BoosterManager _manager;

    public BoosterTests()
    {
        // The booster sits on a child of the manager's object and is also listed in boosters. It
        // is the only one listed, which the Attack case of the multiplier test relies on.
        var holder = new SceneObject("BoosterManager");
        var speed = holder.AddChild("Speed").Add(new Booster
        {
            type = BoosterType.Speed,
            targetAttribute = AttributeType.Speed,
            multiplier = 2.0,
        });
        _manager = holder.Add(new BoosterManager { boosters = [speed] });
        Scene.Add(holder);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_speed_booster_doubles_the_players_speed_until_its_time_is_up_and_tells_the_attribute_both_times()
    {
        var speed = _world.Add(new Attribute
        {
            owner = AttributeOwnerType.Character,
            type = AttributeType.Speed,
            config = new AttributeConfig { maxLevel = 1, valueFormula = new() { expression = "5" } },
        });
        var told = 0;
        speed.Upgraded += () => told++;
        var ended = new List<BoosterType>();
        // The using declaration ends the subscription when the test leaves, even after a failed
        // assertion, so the handler does not outlive the test's list.
        using var listening = new Disposer(EventBus.Subscribe<BoosterDeactivated>(off => ended.Add(off.boosterType)));

        // Running the clock first makes the activation happen well after zero, so an end time
        // measured from zero instead of from the activation would show up.
        _world.Run(100f);
        var start = Clock.Time;
        _manager.ActivateBooster(Data(BoosterType.Speed, duration: 180f));
        Assert.Equal(10.0, speed.CalcValue(), precision: 6);
        Assert.Equal(2.0, _manager.GetBoosterMultiplier(BoosterType.Speed));

        // 179.9 seconds leave the booster running, and 0.2 more pass its 180.
        _world.Run(179.9f);
        Assert.True(_manager.IsBoosterActive(BoosterType.Speed));
        _world.Run(0.2f);

        Assert.False(_manager.IsBoosterActive(BoosterType.Speed));
        Assert.InRange(Clock.Time - start, 180f, 180.1f);
        Assert.Equal([BoosterType.Speed], ended);
        Assert.Equal(5.0, speed.CalcValue(), precision: 6);
        // The attribute is told once when the booster starts and once when it ends.
        Assert.Equal(2, told);
    }

    /// <summary>
    /// An idle booster gives the neutral 1.0. So does Attack, although it was activated, because
    /// the manager has no booster of that type.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Speed, false, 1.0)]
    [InlineData(BoosterType.Attack, true, 1.0)]
    [InlineData(BoosterType.Speed, true, 2.0)]
    public void The_multiplier_is_the_boosters_only_while_it_runs(BoosterType type, bool active, double expected)
    {
        if (active)
        {
            _manager.ActivateBooster(Data(type, duration: 30f));
        }

        Assert.Equal(expected, _manager.GetBoosterMultiplier(type));
    }

    [Fact]
    public void A_token_never_shows_beside_another_of_its_type_and_waits_its_spawn_time_after_its_booster()
    {
        // Both tokens offer Speed, so the first to appear keeps the second away.
        var first = AddPickup();
        var second = AddPickup();

        Enter(first);
        Enter(second);
        Assert.True(first.IsSpawned);
        Assert.False(second.IsSpawned);

        // Starting the booster takes away the visible token, and entering the other one's zone
        // brings nothing while the booster runs.
        _manager.ActivateBooster(Data(BoosterType.Speed, duration: 10f));
        Assert.False(first.IsSpawned);
        Enter(second);
        Assert.False(second.IsSpawned);

        // After 11 seconds the 10-second booster is over, but the spawn time of 30 has not passed
        // since. Another 30 seconds bring the clock to 41, past 10 + 30, and the token may appear.
        _world.Run(11f);
        Enter(first);
        Assert.False(first.IsSpawned);
        _world.Run(30f);
        Enter(first);
        Assert.True(first.IsSpawned);

        // A token that nobody takes goes away after its visible time of 30 seconds.
        _world.Run(31f);
        Assert.False(first.IsSpawned);
    }

    [Fact]
    public void A_timer_on_the_hud_runs_down_over_the_boosters_time_and_goes_when_it_ends()
    {
        var ring = new SceneObject("Ring").Add(new UiImage());
        var timer = new SceneObject("SpeedTimer").Add(new BoosterTimer { type = BoosterType.Speed, imageTimer = ring });
        timer.Object.AddChild(ring.Object);
        timer.Object.SetActive(false);
        _world.Add(new BoostersPanel { timers = [timer] }).Object.AddChild(timer.Object);
        _world.Step();

        _manager.ActivateBooster(Data(BoosterType.Speed, duration: 10f));
        // Halfway through 10 seconds the ring is about half full; the range allows for the length
        // of a frame. The next 5.5 seconds bring the total to 10.5, past the end.
        _world.Run(5f);
        Assert.True(timer.Object.IsActive);
        Assert.InRange(ring.fillAmount, 0.45f, 0.55f);

        _world.Run(5.5f);
        Assert.False(timer.Object.IsActive);
    }

    /// <summary>
    /// Spawn time and visible time are both fixed at 30 seconds, which the waits in the token test
    /// are built around.
    /// </summary>
    private static BoosterData Data(BoosterType type, float duration) =>
        new() { type = type, duration = duration, spawnTime = 30f, visibleTime = 30f };

    /// <summary>
    /// Raises the zone's enter event directly, without a body in the scene. The argument is null,
    /// so a handler reached this way must not read it. The step gives the pickup a frame to react
    /// before the test looks.
    /// </summary>
    private void Enter(BoosterPickup pickup)
    {
        pickup.detectionZone.onTriggerEnter.Invoke(null!);
        _world.Step();
    }

    /// <summary>
    /// The pickup gets its zones and visual before its root joins the scene, because it needs them
    /// once it starts. The step then lets it start.
    /// </summary>
    private BoosterPickup AddPickup()
    {
        var root = new SceneObject("Pickup");
        var visual = root.AddChild("Visual");
        var loading = root.AddChild("Pad");
        var pickup = root.Add(new BoosterPickup
        {
            boosterData = Data(BoosterType.Speed, duration: 10f),
            detectionZone = root.AddChild("Detection").Add(new PlayerTriggerZone()),
            loadingZone = loading.Add(new LoadingPlayerTriggerZone
            {
                loadingPanel = loading.Add(new UiRect()),
                loadingImage = loading.Add(new UiImage()),
            }),
            visualRoot = visual,
        });
        Scene.Add(root);
        _world.Step();
        return pickup;
    }

    /// <summary>
    /// Lets a subscription be held by a using declaration, by turning Dispose into Unsubscribe.
    /// </summary>
    private sealed class Disposer(ISubscription subscription) : IDisposable
    {
        public void Dispose() => subscription.Unsubscribe();
    }
}
