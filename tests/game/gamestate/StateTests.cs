/*
 * Drives StateManager against real files in the folder of a TestWorld, covering the form of the
 * save, failed writes, damaged input and the rules for what a change drops or announces.
 * StateManager is static, so the tests act on it directly, while each case creates and disposes of
 * its own world. Tests of damaged input write the file first and then call TryLoad with a slot
 * name, which stands for the file of that name with the .brimble ending.
 */
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class StateTests : IDisposable
{
    private readonly TestWorld _world = new();

    private string SavePath => _world.PathOf("state.brimble");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_file_has_its_fixed_form()
    {
        StateManager.TryLoad("state");
        // The box ends up under the building's data as JSON text inside the JSON, hence the
        // escaped quotes below. A bare resource type is stored with an amount of 1.
        StateManager.GetBuildingDataBox<ResourcesList>(new SceneObject("Stall"), "amount").SetValue(ResourceType.Coin);

        StateManager.Save();

        const string expected = """
            {"timestamp":"2030-06-01T12:00:00.000Z","version":"1.0.0","global":{"playTime":0.0,"tutorials":[],
            "resources":{},"cards":{},"purchases":{},"dailyRotation":{"slots":[]},"playerLevel":1,"characterLevel":0,
            "boosterAdsCounts":{},"boosterEmeraldCounts":{}},"level":{"levelTime":0.0,"resources":{},
            "missionGroup":{"missions":[]},"buildings":{"Stall":{"isUnlocked":false,"isOpened":false,"attributes":{},
            "data":{"amount":"[{\"type\":\"Coin\",\"amount\":1}]"}}},"salvations":{},"brokenObelisks":{},"workers":{},
            "pendingBuyerResources":{}}}
            """;
        // Removing the line breaks joins the wrapped literal into the single line that is saved.
        // The whole text is compared, so adding, renaming or reordering a field fails here.
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_last_save()
    {
        StateManager.TryLoad("state");
        StateManager.Save();
        var saved = File.ReadAllText(SavePath);
        // On Linux, /dev/full refuses writes as if the disk were full. Linking the temporary name
        // to it makes the save fail before SavePath is replaced.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");
        // Makes the next save differ from the last one, so an overwritten file would show in the
        // comparison.
        StateManager.PlayerLevel = 9;

        Assert.ThrowsAny<IOException>(StateManager.Save);

        Assert.Equal(saved, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("")]
    [InlineData("null")]
    public void An_unreadable_save_is_kept_aside_and_never_over_an_earlier_one(string content)
    {
        File.WriteAllText(SavePath, content);
        // Occupies the first copy's name, so the unreadable file has to move on to the suffix
        // ending in 2 instead of replacing this one.
        File.WriteAllText(SavePath + ".unreadable-1", "earlier");

        Assert.False(StateManager.TryLoad("state"));
        // Saving after the failed load must leave both copies as they are.
        StateManager.Save();

        Assert.Equal("earlier", File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(content, File.ReadAllText(SavePath + ".unreadable-2"));
        Assert.Single(_world.Messages, message => message.EndsWith(".unreadable-2"));
        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_kept_aside_is_never_overwritten()
    {
        // Short enough to be written, but too long a name to take the suffix of a copy.
        var slot = new string('s', 240);
        // The name has 248 characters, and 252 with .tmp, which fits the usual limit of 255. A
        // copy ending in .unreadable-1 would need 261, so setting the file aside fails while an
        // ordinary save would still be possible.
        var path = _world.PathOf($"{slot}.brimble");
        File.WriteAllText(path, "{");

        StateManager.TryLoad(slot);

        // Save has to refuse here, because the file on disk is the only copy of the unreadable
        // content.
        Assert.ThrowsAny<IOException>(StateManager.Save);
        Assert.Equal("{", File.ReadAllText(path));
        _world.TakeFailures();
    }

    /// <summary>
    /// A scene that is not a map, or a number with no map behind it, falls back to None, while the
    /// text "1" is read as Map1. In all four rows the load succeeds and the player level of 4 is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("null", SceneType.None)]
    [InlineData("""{"scene":"Loading"}""", SceneType.None)]
    [InlineData("""{"scene":"7"}""", SceneType.None)]
    [InlineData("""{"scene":"1"}""", SceneType.Map1)]
    public void A_damaged_level_costs_no_global_progress(string level, SceneType scene)
    {
        // With two dollar signs only the doubled braces are filled in, so single ones stay plain
        // JSON. The null cards must come back as an empty collection.
        File.WriteAllText(SavePath, $$"""{"global":{"playerLevel":4,"cards":null},"level":{{level}}}""");

        Assert.True(StateManager.TryLoad("state"));

        Assert.Equal((4, scene), (StateManager.PlayerLevel, StateManager.Scene));
        Assert.Empty(StateManager.State.global.cards);
    }

    [Fact]
    public void Only_another_map_drops_the_level_and_the_global_currencies_stay()
    {
        StateManager.Scene = SceneType.Map1;
        StateManager.SetResourcesBalance(new Resource(ResourceType.Coin, 5), new Resource(ResourceType.Emerald, 2));
        StateManager.SetMissionValue("Sell", "amount", 12L);

        // Setting the scene it already has must keep the level, so the mission value of 12 is
        // still there; the move to Map2 is what drops it.
        StateManager.Scene = SceneType.Map1;
        Assert.Equal(12, StateManager.GetMissionValue<long>("Sell", "amount"));
        StateManager.Scene = SceneType.Map2;

        // Coin belongs to the level and goes with it, whereas Emerald is held globally and stays.
        Assert.False(StateManager.TryGetResourceBalance(ResourceType.Coin, out _));
        Assert.True(StateManager.TryGetResourceBalance(ResourceType.Emerald, out _));
    }

    [Fact]
    public void What_changes_nothing_announces_nothing()
    {
        StateManager.PlayerLevel = 5;
        StateManager.SetActiveMissionGroupId("First");
        StateManager.SetObeliskBroken(1);
        // Subscribed after the setup, whose own changes would otherwise fail the test.
        EventBus.Subscribe<StateCriticalChanged>(() => Assert.Fail("A change was announced."));

        // A level below the current 5 is ignored. "Other" is not the active group, so its status
        // changes nothing, and there is no pending Donut to remove. Level time does move, but does
        // not count as a critical change.
        StateManager.PlayerLevel = 3;
        StateManager.LevelTime = 0.5f;
        StateManager.SetActiveMissionGroupId("First");
        StateManager.SetMissionGroupStatus("Other", MissionStatus.Finished);
        StateManager.SetObeliskBroken(1);
        StateManager.RemovePendingBuyerResource(ResourceType.Donut, 5);

        Assert.Equal(
            (5, MissionStatus.Active), (StateManager.PlayerLevel, StateManager.GetMissionGroupStatus("First")));
    }

    [Fact]
    public void Daily_counts_start_again_on_the_next_day()
    {
        for (var i = 0; i < 11; i++)
        {
            StateManager.AddPurchase("pack");
            StateManager.IncrementBoosterAdsCount(BoosterType.Attack);
        }

        // After eleven rounds the purchase count has stopped at 10 while the booster count has
        // reached 11.
        Assert.Equal((10, 11), Counts());
        // Moves the clock on by 86,400 seconds, which takes it into the next day and brings both
        // counts back to zero.
        _world.App.Step(TimeSpan.SecondsPerDay);
        Assert.Equal((0, 0), Counts());

        static (int, int) Counts() =>
            (StateManager.GetTodayPurchasesCount("pack"), StateManager.GetBoosterAdsCount(BoosterType.Attack));
    }
}
