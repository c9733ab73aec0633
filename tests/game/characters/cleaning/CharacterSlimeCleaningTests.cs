/*
 * Checks the vacuum a character carries: what its strokes cost and throw, how slime hurts when the
 * tank is empty, how the tank fills again and which zones it may clean. Each test takes a fresh
 * CleaningWorld, sets the energy in the wallet, moves the player with StandAt and lets time run.
 * Energy, resources and broken obelisks live in static managers, so the tests set them through
 * those instead of through the vacuum. Obelisks must stand before the cleaner level is worked out
 * from them.
 */
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Boosters.Events;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterSlimeCleaningTests : IDisposable
{
    private readonly CleaningWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Health Health => _world.Player.Health!;

    [Fact]
    public void An_empty_tank_on_slime_hurts_more_with_every_hit_and_walking_off_ends_the_series()
    {
        // The tank is emptied before the player steps on the slime, so no stroke is made and the
        // hits are all that happens.
        CleaningWorld.Energy = 0;
        _world.AdmitVacuum();
        _world.StandAt(Vector3.Zero);
        var hits = new List<float>();
        Health.Hit += hit => hits.Add(hit.Amount);

        // The damage period is 1 s, so 2.6 s holds three hits, and each adds another 8: 8, 16, 24.
        _world.Run(2.6f);
        Assert.Equal([8f, 16f, 24f], hits);
        Assert.False(_world.Vacuum.IsCleaning);

        // Off the slime and back: the series starts again from the first hit.
        _world.StandAt(new Vector3(CleaningWorld.SlimeSize, 0f, 0f));
        _world.Run(1f);
        _world.StandAt(Vector3.Zero);
        _world.Run(0.6f);
        Assert.Equal([8f, 16f, 24f, 8f], hits);
    }

    [Fact]
    public void Strokes_throw_whole_crystals_and_never_take_the_tank_below_empty_and_then_the_slime_hurts()
    {
        CleaningWorld.Energy = 2;
        _world.AdmitVacuum();
        // Starting on the left with the stick held to the right takes the player across the slime,
        // so the two units of energy are used up on the way.
        _world.StandAt(new Vector3(-5f, 0f, 0f));
        var hits = 0;
        Health.Hit += _ => hits++;

        InputManager.JoystickAxis = Vector2.UnitX;
        _world.Run(2.5f);
        InputManager.JoystickAxis = Vector2.Zero;
        _world.Run(2f);

        Assert.Equal(0, CleaningWorld.Energy);
        Assert.False(_world.Vacuum.IsCleaning);
        Assert.True(hits > 0, "an empty tank on slime should hurt");
        // Crystals may still lie about as drops or may already be in the wallet, so both are added
        // up and the result does not hang on whether the player picked them up.
        var thrown = Scene.FindAll<ResourceDropBehavior>(activeOnly: true)
            .Where(drop => drop.ResourceType == ResourceType.SlimeCrystal)
            .Sum(drop => drop.DropAmount);
        Assert.True(thrown + ResourcesManager.GetAmount(ResourceType.SlimeCrystal) > 0);
    }

    [Fact]
    public void What_was_underfoot_in_a_zone_is_forgotten_on_leaving_it_and_a_late_answer_is_ignored()
    {
        CleaningWorld.Energy = 0;
        _world.Vacuum.SetSlimeZone(_world.Zone);
        _world.StandAt(Vector3.Zero);
        _world.Run(0.5f);
        // The half second on slime may already have cost health, so it is set back to 100 and only
        // later harm can show.
        Health.SetHealth(100f);

        // The player leaves while a look under the feet is still on its way, and comes back on clean ground.
        _world.Vacuum.RemoveSlimeZone(_world.Zone);
        _world.StandAt(new Vector3(CleaningWorld.SlimeSize, 0f, 0f));
        _world.Vacuum.SetSlimeZone(_world.Zone);
        // Three seconds is three damage periods, so an old answer that was still believed would
        // cost health in this time.
        _world.Run(3f);

        Assert.Equal(100f, Health.CurrentHealth);
        _world.Vacuum.ClearSlimeZone();
        Assert.Null(_world.Vacuum.CurrentSlimeZone);
    }

    [Fact]
    public void The_energy_booster_and_a_revival_fill_the_tank()
    {
        CleaningWorld.Energy = 3;
        // The speed booster goes first as a counter-check: only the type for cleaning energy may
        // touch the tank.
        EventBus.Dispatch(new BoosterActivated(new BoosterData { type = BoosterType.Speed }));
        Assert.Equal(3, CleaningWorld.Energy);
        EventBus.Dispatch(new BoosterActivated(new BoosterData { type = BoosterType.CleaningEnergy }));
        Assert.True(_world.Vacuum.IsFullEnergy);

        // Emptied again so that the full tank at the end can only come from the revival and not
        // from the booster.
        CleaningWorld.Energy = 0;
        Health.Kill();
        _world.Step();
        _world.Player.RespawnAt(new SceneObject("Spawn").Transform, Vector3.UnitZ);
        Assert.Equal(_world.Vacuum.MaxEnergy, CleaningWorld.Energy);
    }

    [Fact]
    public void The_regeneration_zone_fills_the_tank_a_rounded_share_a_second_up_to_its_size()
    {
        _world.Vacuum.energyRecoverDelay = 8f;
        CleaningWorld.Energy = 80;
        var holder = _world.Add(new SphereCollider { isTrigger = true, Radius = 2f }, new Vector3(-20f, 0f, 0f));
        holder.Object.Add(new RegenerationZone());
        _world.StandAt(new Vector3(-20f, 0f, 0f));
        var levels = new List<long>();
        // This short lead puts the readings between the once-a-second fillings, so each reading
        // falls clearly after one of them.
        _world.Run(0.2f);
        for (var second = 0; second < 3; second++)
        {
            _world.Run(1f);
            levels.Add(CleaningWorld.Energy);
        }

        // A tank of 100 filled over 8 s gets 12.5 a second, which counts as 12. So 80 becomes 92,
        // and the next step would give 104 but stops at 100.
        Assert.Equal([92, 100, 100], levels);
    }

    [Fact]
    public void The_vacuum_may_clean_up_to_the_zone_of_the_lowest_obelisk_still_standing()
    {
        Assert.Equal(0, _world.Vacuum.CleanerLevel);
        foreach (var level in new[] { 1, 2, 3 })
        {
            var zone = new SceneObject($"Obelisk{level}");
            Scene.Add(zone);
            ObeliskBuilder.Build(zone, new ObeliskPlan(new Vector2(level * 10f, 40f))).SetLevel(level);
        }

        var levels = new List<int>();
        // Zero stands for no obelisk broken yet, and the level is then asked for directly; the
        // other rounds rely on the event to update it.
        foreach (var broken in new[] { 0, 2, 1, 3 })
        {
            if (broken > 0)
            {
                // The state is written before the event goes out, so a listener that looks it up
                // finds this obelisk already broken.
                StateManager.SetObeliskBroken(broken);
                EventBus.Dispatch(new ObeliskBroken(broken));
            }
            else
            {
                _world.Vacuum.SetCleanerLevel();
            }

            levels.Add(_world.Vacuum.CleanerLevel);
        }

        // With none or only 2 broken, obelisk 1 is the lowest standing. Once 1 falls as well, 3 is
        // the lowest, and when that falls too the level stays at 3.
        Assert.Equal([1, 1, 3, 3], levels);
    }
}
