/*
 * Checks the Fruit Lagoon partly from its plan and sound clips, read without a game, and partly on
 * the built map. Two tests start map 3 directly and dispose of the game when they end. The office
 * test instead starts the default map, sets the scene in the state and restarts, then restarts
 * once more to see that the office is still for sale.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Audio.SoundTriggers;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class FruitLagoonTests
{
    private static MapPlan Lagoon => FruitLagoon.Plan;

    [Fact]
    public void Every_kind_of_sweet_roams_the_lagoon_and_all_of_them_the_last_zone()
    {
        var kinds = Enum.GetValues<EnemyKind>();

        // Order puts the kinds in the order of the enum's values, so the two sequences can be
        // compared item by item, and a kind that no zone uses makes them differ.
        Assert.Equal(kinds, Lagoon.Zones.SelectMany(zone => zone.Enemies).Select(e => e.Kind).Distinct().Order());
        Assert.Equal(kinds, Lagoon.Zones[^1].Enemies.Select(enemy => enemy.Kind).Distinct().Order());
    }

    [Fact]
    public void The_lagoon_has_a_stand_for_every_booster_that_is_not_an_advert_s_offer()
    {
        var offered = Enum.GetValues<BoosterType>().Where(type => type != BoosterType.RewardOffer);

        // There is no Distinct here, so a second stand of the same type fails the test just as a
        // missing one does.
        Assert.Equal(offered, Lagoon.Boosters.Select(stand => stand.Type).Order());
    }

    [Fact]
    public void The_lagoon_s_loops_join_without_a_jump_and_its_calls_begin_and_end_in_silence()
    {
        Assert.InRange(IslandMusic.FruitLagoon.Length, 30f, 60f);
        Assert.All([IslandMusic.FruitLagoon, LagoonSounds.Bubbling], clip =>
        {
            var (head, tail) = (clip.Samples[..2000], clip.Samples[^2000..]);
            // Samples of the channels alternate, so the next sample of the same channel lies
            // clip.Channels further on: with two channels, index 0 is paired with 2. The largest
            // step near the end becomes the measure for the seam.
            var steepest = tail.Zip(tail.Skip(clip.Channels), (before, after) => MathF.Abs(after - before)).Max();
            // The seam runs from the first channel of the last frame to the first sample of the
            // clip, and may not jump further than the sound itself does just before it.
            Assert.InRange(MathF.Abs(head[0] - tail[^clip.Channels]), 0f, steepest);
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 1f);
        });
        // Only the two samples at either end are looked at, since a clip that starts or stops well
        // away from zero is heard as a click.
        Assert.All([.. LagoonSounds.Planks, LagoonSounds.ShellHorn], clip =>
            Assert.InRange(clip.Samples[..2].Concat(clip.Samples[^2..]).Max(MathF.Abs), 0f, 0.002f));
    }

    [Fact]
    public void The_volcano_bubbles_only_near_it_a_bridge_knocks_underfoot_and_the_horn_sounds_after_the_start()
    {
        using var game = TestGame.Start(3);
        // The sources are reached through the components that sit beside them, so the lookups rely
        // on the scene's first trigger of each type being the one meant.
        var bubbling = Scene.Find<AudioSourceTrigger>()!.Get<AudioSource>();
        var knock = Scene.Find<SoundTriggerController>()!.Get<AudioSource>();
        var horn = Scene.Find<DelayedAudio>()!.Get<AudioSource>();
        game.Step(2);
        Assert.False(bubbling.Enabled);

        PlayerBehavior.Transform.Position = new Vector3(-2f, 0f, 75f);
        game.Step(3);
        Assert.True(bubbling is { Enabled: true, IsPlaying: true });
        // One move serves two checks: the player leaves the volcano, which turns its source off,
        // and lands on a bridge, which sets off the knock.
        PlayerBehavior.Transform.Position = new Vector3(0f, 0f, 39.2f);
        game.Step(3);
        Assert.False(bubbling.Enabled);
        Assert.True(knock.IsPlaying);

        var heard = false;
        // Looks once a game second, for at most 25, and stops as soon as the horn is found
        // playing.
        for (var second = 0; second < 25 && !heard; second++)
        {
            game.Run(1f);
            heard = horn.IsPlaying;
        }

        Assert.True(heard);
    }

    /// <summary>The gatherers' barn holds all four fruits, so its bins must be packed closer than on other maps.</summary>
    [Fact]
    public void On_the_built_lagoon_every_mission_is_valid_and_the_fruit_barn_keeps_four_bins_within_its_walls()
    {
        using var game = TestGame.Start(3);
        // Inactive objects are included, because missions that have not begun and a barn not yet
        // bought may be switched off on a fresh map.
        var missions = Scene.FindAll<Mission>(activeOnly: false);
        var barn = Scene.FindAll<BaseStorageBuildingBehavior>(activeOnly: false)
            .Single(storage => storage.Object.Name == "GathererStorage");
        var bins = barn.Object.FindInChildren<SimpleResourceStorageBehavior>(activeOnly: false)!.resourcePiles;

        Assert.Equal(Lagoon.Missions.SelectMany(zone => zone.Groups).Sum(g => g.Missions.Length), missions.Count);
        // The names are selected so that a failure tells which missions are invalid.
        Assert.Empty(missions.Where(mission => !mission.IsValid(out _)).Select(mission => mission.Object.Name));
        Assert.Equal(4, bins.Length);
        Assert.All(bins, bin => Assert.InRange(MathF.Abs(bin.Transform.LocalPosition.X), 0f, 2.4f));
    }

    /// <summary>The office waits for the melon bar and for its cashier, who is stuck on the coconut isle.</summary>
    [Fact]
    public void The_office_is_sold_only_once_its_cashier_is_freed_and_its_board_says_so()
    {
        using var game = TestGame.Start();
        // The new scene takes effect only with the restart that follows.
        StateManager.Scene = SceneType.Map3;
        game.Restart();
        game.RunUntil(() => LevelManager.Current?.Player != null);
        Building("Factory3").Purchase();
        game.Step(2);
        var office = Building("Office");
        Assert.True(office.Object.FindChild("Lock")!.IsActive);
        // The first condition is met by the purchase of Factory3 above; the second still waits for
        // the cashier.
        Assert.Equal([true, false], office.Conditions.Select(condition => condition.IsTrue()));
        Assert.Equal("Free the cashier from the slime", office.Conditions[^1].Description);

        // Setting the status directly stands for the whole rescue, so no vacuuming is needed here.
        Scene.FindAll<Salvation>().Single(rescue => rescue.Object.Name == "Islander3").CurrentStatus =
            SalvationStatus.Saved;
        game.RunUntil(() => office.Object.FindChild("PurchasePoint") is { IsActive: true });
        game.Restart();

        // The office is looked up again because the restart has built a new scene, and the object
        // held before belongs to the old one.
        game.RunUntil(() => Building("Office").Object.FindChild("PurchasePoint") is { IsActive: true });
        Assert.Empty(game.TakeFailures().Select(failure => failure.Message));
    }

    private static BuildingBehavior Building(string name) =>
        Scene.FindAll<BuildingBehavior>().Single(building => building.Object.Name == name);
}
