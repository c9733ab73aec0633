/*
 * Checks how a purchase lock waits for a building's conditions, unlocks it and shows the
 * conditions on its board. Init returns true while something is still unmet, and the lock then
 * listens to the conditions until all of them hold. FlagCondition lets a test change a condition
 * and announce the change as separate steps, and CountingBuilding records how often the lock calls
 * Unlock.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase;

namespace Quorvane.Vellomar.Tests;

public sealed class LockTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_lock_kept_for_reuse_unlocks_once_per_initialisation()
    {
        var first = new FlagCondition();
        var second = new FlagCondition();
        var (building, lockPoint) = NewLockedPlace(first, second);

        Assert.True(lockPoint.Init(building, canDestroy: false));
        // A repeated Init must replace the earlier listening. If it added to it, the condition
        // would have two listeners and one change would be handled twice.
        Assert.True(lockPoint.Init(building, canDestroy: false));
        Assert.Equal(1, first.Listeners);

        // Both come true in one go, and each tells the lock.
        first.holds = second.holds = true;
        // Both flags already hold when the first one reports, so this call unlocks the building.
        // The second report finds the lock done and must not unlock again.
        first.Set();
        second.Set();

        Assert.Equal(1, building.Unlocks);
        // With nothing left to wait for, Init returns false and hides the lock, but canDestroy is
        // false, so the object must survive for reuse.
        Assert.False(lockPoint.Init(building, canDestroy: false));
        Assert.False(lockPoint.Object.IsActiveSelf);
        Assert.False(lockPoint.IsDestroyed);
    }

    [Fact]
    public void A_lock_listens_again_after_a_new_initialisation_and_drops_the_old_listening()
    {
        var condition = new FlagCondition();
        var (building, lockPoint) = NewLockedPlace(condition);
        lockPoint.Init(building, canDestroy: false);
        var other = new FlagCondition();
        building.conditions = [_world.Add(other)];

        Assert.True(lockPoint.Init(building, canDestroy: false));
        // This condition no longer belongs to the building, so its signal must have no effect.
        condition.Set();
        Assert.Equal(0, building.Unlocks);
        other.Set();

        Assert.Equal(1, building.Unlocks);
    }

    [Fact]
    public void A_lock_with_nothing_to_wait_for_never_shows()
    {
        var (building, lockPoint) = NewLockedPlace();

        Assert.False(lockPoint.Init(building, canDestroy: true));

        // Here canDestroy is true, so a lock without conditions is removed and not just hidden.
        Assert.True(lockPoint.IsDestroyed);
    }

    [Fact]
    public void The_board_shows_as_many_conditions_as_it_has_lines_and_strikes_out_those_met()
    {
        // Four conditions meet three lines, so the fourth is left out without an error. Only the
        // second one holds.
        var conditions = Enumerable.Range(1, 4)
            .Select(i => _world.Add(new FlagCondition { description = $"Step {i}", holds = i == 2 }))
            .ToArray();
        var lines = Enumerable.Range(1, 3).Select(_ => _world.Add(new LockPurchaseUIItem
        {
            conditionImage = _world.Add(new UiImage()),
            conditionText = _world.Add(new Label()),
            activeIcon = UiImage.Solid,
            completeIcon = new Sprite("Tick", Vector2.One, _ => { }),
        })).ToArray();
        var header = _world.Add(new Label());
        header.Object.Add(new LocalizedText());
        var panel = _world.Add(new LockPurchaseUIPanel { headerText = header, items = lines });

        panel.Show("Buildings/Stall", conditions);

        Assert.Equal(["Step 1", "<s>Step 2</s>", "Step 3"], lines.Select(line => line.conditionText.Text));
        Assert.Same(lines[1].completeIcon, lines[1].conditionImage.sprite);
        Assert.Same(UiImage.Solid, lines[2].conditionImage.sprite);
        // The panel is reused with a single condition, so the two lines filled by the first call
        // must be hidden.
        panel.Show("Buildings/Stall", conditions[..1]);
        Assert.Equal([true, false, false], lines.Select(line => line.Object.IsActiveSelf));
    }

    private (CountingBuilding Building, LockPurchasePoint Lock) NewLockedPlace(params FlagCondition[] conditions)
    {
        var building = _world.Add(new CountingBuilding());
        building.conditions = [.. conditions.Select(condition => _world.Add(condition))];
        var panel = _world.Add(new LockPurchaseUIPanel { headerText = new Label() });
        var lockPoint = _world.Add(new LockPurchasePoint { panel = panel });
        return (building, lockPoint);
    }

    private sealed class CountingBuilding : BuildingBehavior
    {
        public int Unlocks { get; private set; }

        /// <summary>
        /// Counts the calls and leaves out the base behaviour, so a second unlock shows up as a
        /// number.
        /// </summary>
        public override void Unlock() => Unlocks++;
    }
}
