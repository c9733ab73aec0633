/*
 * Checks an islander stuck by the slime through its whole rescue: the status goes from
 * NeedSalvation to Saved, when it is freed and walks to its point, and to Completed, when it
 * enters the building. Place builds the rescue and logs each status change in `_changes`. Where
 * the player stands, how much energy it has and whether the building is open decide how far a
 * rescue gets.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class SalvationTests : IDisposable
{
    private const string RescueName = "Rescue1";

    /// <summary>Beside the slime, so that the first look finds none under the islander.</summary>
    private static readonly Vector2 Stuck = new(9f, 9f);

    private static readonly Vector2 Point = new(14f, 14f);

    private readonly CleaningWorld _world = new();
    private readonly ShutBuilding _building;
    private readonly List<SalvationStatus> _changes = [];

    public SalvationTests() => _building = _world.Add(new ShutBuilding());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_freed_islander_walks_to_its_point_and_pays_every_coin_once_even_when_it_goes_in_at_once()
    {
        // Opened before the rescue exists, so the islander goes in as soon as it reaches its
        // point. That must not cut its payment short.
        _building.Open();
        var rescue = Place();
        var condition = rescue.Object.Add(new SalvationCondition { salvation = rescue });
        Assert.True(condition.Init());
        var freed = 0;
        rescue.onCleaned.AddListener(() => freed++);

        // One unit beside the islander, close enough for the player to clean the slime around it.
        _world.StandAt(Stuck.ToWorld() + Vector3.UnitX);
        _world.Run(8f);

        Assert.Equal(1, freed);
        Assert.Equal([SalvationStatus.Saved, SalvationStatus.Completed], _changes);
        Assert.True(condition.IsTrue());
        Assert.False(rescue.Helper.Object.IsActiveSelf);
        // The full sum must arrive although the islander has already been switched off.
        Assert.Equal(40, ResourcesManager.GetAmount(ResourceType.Coin));
    }

    [Fact]
    public void A_saved_islander_waits_at_its_point_after_a_reload_and_goes_in_when_the_building_is_bought()
    {
        // Set before the rescue is built, which stands in for a reload: the rescue starts as saved
        // and the islander is at its point without a walk.
        StateManager.SetSalvationStatus(RescueName, SalvationStatus.Saved);
        var rescue = Place();
        _world.Run(0.5f);

        Assert.InRange(Vector3.Distance(rescue.HelperTransform.Position, Point.ToWorld()), 0f, 0.01f);
        Assert.False(rescue.triggerZone.Object.IsActiveSelf);

        _building.Purchase();
        _world.Run(1f);
        Assert.Equal([SalvationStatus.Completed], _changes);
        Assert.False(rescue.Helper.Object.IsActiveSelf);
        // Coins are paid for the freeing, and that did not happen in this session.
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Coin));
    }

    [Fact]
    public void A_stuck_islander_stays_stuck_for_a_player_with_an_empty_tank_and_its_status_never_goes_back()
    {
        // Without energy the player can not clean, so standing beside the islander changes
        // nothing.
        CleaningWorld.Energy = 0;
        var rescue = Place();
        _world.StandAt(Stuck.ToWorld() + Vector3.UnitX);
        _world.Run(2f);
        Assert.Equal(SalvationStatus.NeedSalvation, rescue.CurrentStatus);
        // The pose is checked only when the character has an animator.
        Assert.True(rescue.Helper.Character.Animator is null || rescue.Helper.Character.Animator.GetBool("Stuck"));

        rescue.CurrentStatus = SalvationStatus.Completed;
        // A step back is ignored, so it neither changes the status nor raises an event.
        rescue.CurrentStatus = SalvationStatus.Saved;
        Assert.Equal([SalvationStatus.Completed], _changes);
    }

    [Fact]
    public void A_rescue_that_goes_with_its_map_while_it_waits_for_the_slime_to_go_frees_nobody()
    {
        // Stuck in the middle of the slime, so the first look finds some and the rescue has to
        // wait.
        var rescue = Place(stuck: Vector2.Zero);
        var freed = 0;
        rescue.onCleaned.AddListener(() => freed++);
        _world.StandAt(Vector3.UnitX);
        _world.Run(1f);

        // The rescue goes first and its slime after it, while the wait is still pending. The last
        // run gives that wait time to end, and it must not call onCleaned for a destroyed rescue.
        rescue.Object.Parent!.Destroy();
        _world.Zone.Object.Destroy();
        _world.Run(1f);

        Assert.Equal(0, freed);
    }

    private Salvation Place(Vector2? stuck = null)
    {
        var parent = new SceneObject("Rescues");
        var plan = new RescuePlan(RescueName, 1, stuck ?? Stuck, Point) { Building = "Shop" };
        var rescue = RescueBuilder.Build(parent, plan, _world.Zone, _building);
        // Listening starts before the parent joins the scene, so changes made at the start are
        // logged too.
        rescue.OnStateChanged += _changes.Add;
        Scene.Add(parent);
        return rescue;
    }

    /// <summary>A building that stays shut until a test opens or buys it.</summary>
    private sealed class ShutBuilding : BuildingBehavior
    {
        /// <summary>
        /// Has the same effect as Purchase.
        /// </summary>
        public void Open() => Purchase();

        protected override void Init() { }
    }
}
