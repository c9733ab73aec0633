/*
 * Checks a slime zone through its life: measuring, cleaning, growing back, breaking and being
 * absent. SlimeWorld builds the zone, and most tests then run the world for a while so that its
 * setup and first measurement can finish. Carve changes the height map directly, while Clean is
 * what measures the change and pays for it, so a test carves first and then cleans. Questions
 * about slime return tasks, which Await completes by stepping the world.
 */
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class SlimeZoneTests : IDisposable
{
    private readonly SlimeWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_zone_measures_its_full_slime_once_set_up_and_tells_slime_from_clear_ground()
    {
        var zone = _world.Build();
        _world.Run(1.5f);
        Assert.Equal(100f, zone.percentAvailableResources);
        Assert.Same(zone, SlimeZone.GetZone(1));
        Assert.Null(SlimeZone.GetZone(2));

        Assert.True(_world.HasSlime(Vector3.Zero));
        Assert.False(_world.HasSlime(SlimeWorld.InClearPatch));
        Assert.False(_world.HasSlime(SlimeWorld.OffSlime));
        // One point with slime is enough for a yes, even when another point in the list lies off
        // the zone.
        Assert.True(_world.Await(zone.CheckSlimeAsync([SlimeWorld.OffSlime, Vector3.Zero])));

        _world.Carve(Vector3.Zero);
        Assert.False(_world.HasSlime(Vector3.Zero));
        Assert.True(_world.HasSlime(new Vector3(4f, 0f, 4f)));
    }

    [Fact]
    public void Clean_pays_the_share_cleaned_since_the_last_stroke_and_nothing_off_the_slime_or_for_no_change()
    {
        var zone = _world.Build(yield: 40);
        // With a yield of 40, an energy of 80 makes each crystal cost 2, which the ratio below
        // relies on.
        zone.requiredEnergy = 80;
        _world.Run(1.5f);

        _world.Carve(Vector3.Zero);
        Assert.Equal((0f, 0f), _world.Await(zone.Clean(SlimeWorld.OffSlime)));

        // The stroke off the slime moved nothing on, so this one is paid for all that was carved.
        var (crystals, energy) = _world.Await(zone.Clean(Vector3.Zero));
        Assert.InRange(crystals, 1f, 10f);
        Assert.Equal(crystals * 2f, energy, 3);
        var left = zone.percentAvailableResources;
        // Pay follows the share removed: with 90 percent left, for example, it would be 40 × 0.1 =
        // 4 crystals for 8 energy.
        Assert.Equal(40f * (1f - left / 100f), crystals, 1);

        // Nothing was carved since the last paid stroke, so the same hole is not paid twice.
        Assert.Equal((0f, 0f), _world.Await(zone.Clean(Vector3.Zero)));
        Assert.Equal(left, zone.percentAvailableResources);
    }

    [Fact]
    public void A_break_melts_the_zone_throws_what_is_left_from_crystals_in_slime_and_leaves_no_slime()
    {
        var zone = _world.Build(crystals: 6, yield: 10);
        _world.Run(2f);
        var places = _world.Await(zone.GetSlimePlacesAsync());
        Assert.Equal(6, places.Count);

        // A zone answers only to the obelisk of its own level, so breaking number 2 leaves zone 1
        // alone.
        EventBus.Dispatch(new ObeliskBroken(2));
        _world.Step();
        Assert.Empty(_world.Drops());

        EventBus.Dispatch(new ObeliskBroken(1));
        _world.Run(0.5f);
        // The crystals are thrown while the slime is still melting; the zone switches off only
        // after hideSlimeDuration.
        Assert.True(zone.IsRunning);
        Assert.Equal(10, _world.Drops().Sum(drop => drop.DropAmount));
        // Ten over six places is 1 each with 4 to spare, so four places get 2. Sorting downwards
        // makes the order of the drops irrelevant.
        Assert.Equal([2, 2, 2, 2, 1, 1], _world.Drops().Select(drop => drop.DropAmount).Order().Reverse());

        _world.Run(zone.hideSlimeDuration);
        Assert.False(zone.Object.IsActive);
        Assert.False(_world.HasSlime(Vector3.Zero));
        Assert.Empty(_world.Await(zone.GetSlimePlacesAsync()));
    }

    [Fact]
    public void Slime_grows_back_only_after_a_quiet_spell_and_never_while_the_player_is_by_the_obelisk()
    {
        var zone = _world.Build();
        zone.delayRestore = 2f;
        _world.Run(1.5f);
        _world.Carve(Vector3.Zero);
        _world.Await(zone.Clean(Vector3.Zero));
        var carved = Slime(zone);

        zone.OnObeliskZoneEnter();
        // Six seconds is three times the delay, so only the player's presence can be holding the
        // growth back.
        _world.Run(6f);
        Assert.Equal(carved, Slime(zone));

        // A stroke, even one that takes nothing, starts the quiet spell again.
        zone.OnObeliskZoneExit();
        _world.Await(zone.Clean(Vector3.Zero));
        carved = Slime(zone);
        // One second is within the two-second delay that the stroke has just started again, so
        // nothing may have grown yet.
        _world.Run(1f);
        Assert.Equal(carved, Slime(zone));
        _world.Run(6f);
        Assert.True(Slime(zone) > carved + 2000, $"only {Slime(zone) - carved} grew back");
    }

    private static long Slime(SlimeZone zone)
    {
        // Adds up the heights of the map itself, so growth shows without another cleaning stroke
        // to measure it.
        var sum = 0L;
        foreach (var height in zone.HeightMap!.Heights)
        {
            sum += height;
        }

        return sum;
    }

    [Fact]
    public void Crystals_go_only_where_there_is_slime_and_placing_gives_up_when_there_is_none()
    {
        var zone = _world.Build(crystals: 8);
        _world.Run(2f);
        Assert.Equal(8, zone.crystals.Children.Count);
        Assert.All(zone.crystals.Children, crystal => Assert.True(_world.HasSlime(crystal.Transform.Position)));

        // Removes the first zone with the object it was built on, so that its slime does not lie
        // under the second zone at the same origin.
        zone.Object.Parent!.Destroy();
        // The clear patch is 16 across and the zone 12, so no slime is left. Placing must give up
        // instead of searching for ever.
        var bare = _world.Build(level: 2, crystals: 8, bare: true);
        _world.Run(2f);
        Assert.Empty(bare.crystals.Children);
    }

    [Fact]
    public void A_cleaning_stroke_that_waits_when_its_zone_goes_away_gets_nothing_and_returns()
    {
        var zone = _world.Build();
        _world.Run(1.5f);
        _world.Carve(Vector3.Zero);
        var stroke = zone.Clean(Vector3.Zero);
        zone.Object.SetActive(false);
        // No step runs between switching off and this check, so the zone itself must finish the
        // waiting stroke. A later stroke also gets nothing.
        Assert.True(stroke.IsCompleted);
        Assert.Equal((0f, 0f), _world.Await(stroke));
        Assert.Equal((0f, 0f), _world.Await(zone.Clean(Vector3.Zero)));
    }

    [Fact]
    public void A_zone_cleaned_before_the_map_loads_switches_itself_off_and_has_no_slime()
    {
        // Must come before Build, because the zone reads the state while it is being set up.
        StateManager.SetObeliskBroken(1);
        var zone = _world.Build();
        Assert.False(zone.Object.IsActive);
        Assert.Null(zone.HeightMap);
        Assert.False(_world.HasSlime(Vector3.Zero));
        Assert.Empty(_world.Await(zone.GetSlimePlacesAsync()));
        // Though switched off, the zone can still be found by level, and it reports itself as
        // opened.
        Assert.True(SlimeZone.GetZone(1)?.IsZoneOpened);
    }

    [Theory]
    [InlineData(100f, 2f)]
    [InlineData(70f, 2f)]
    [InlineData(69f, 1f)]
    [InlineData(30f, 1f)]
    [InlineData(10f, 3f)]
    [InlineData(120f, 2f)]
    public void The_first_band_that_holds_the_share_sets_the_regrowth_and_the_first_band_holds_the_rest(
        float percent,
        float speed)
    {
        // Neighbouring bands share their borders, so order decides: 70 fits the first two and
        // takes 2, while 30 fits the last two and takes 1. 120 fits none and falls back to the
        // first band.
        RestoreSpeed[] bands =
        [
            new() { minPercentResources = 70f, maxPercentResources = 100f, speed = 2f },
            new() { minPercentResources = 30f, maxPercentResources = 70f, speed = 1f },
            new() { minPercentResources = 0f, maxPercentResources = 30f, speed = 3f },
        ];
        Assert.Equal(speed, RestoreSpeed.For(bands, percent).speed);
    }

    [Theory]
    [InlineData(4, 3, new[] { 2, 1, 1 })]
    [InlineData(2, 3, new[] { 1, 1 })]
    [InlineData(9, 3, new[] { 3, 3, 3 })]
    public void A_yield_is_shared_in_whole_crystals_and_the_first_places_take_the_rest(
        int total,
        int places,
        int[] shares)
    {
        // Four over three places is 1 each with 1 left for the first, giving 2, 1, 1. With two
        // over three, the third place is dropped and gets no zero share.
        var spots = Enumerable.Range(0, places).ToList();
        Assert.Equal(shares, SlimeZone.ShareOut(total, spots).Select(share => share.Amount));
    }
}
