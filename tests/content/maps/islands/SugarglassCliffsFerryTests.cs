/*
 * Prepares a Map1 that is partly played and lets its staff work for 300 game seconds. The first
 * restart brings up the map, so that its storages can be found and marked in the state along with
 * the broken obelisks; the second builds the map from that state. The workers are then put on
 * goods from over the river, and stock of those goods shows that the trip was made both ways.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>The crystal bank lies over the syrup river, so that the staff who work it must ride the ferry.</summary>
public sealed class SugarglassCliffsFerryTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gatherers_and_hunters_ride_the_ferry_to_work_the_far_bank()
    {
        StateManager.Scene = SceneType.Map1;
        _game.Restart();
        foreach (var zone in SugarglassCliffs.Plan.Zones.Where(zone => zone.Level <= 3))
        {
            StateManager.SetObeliskBroken(zone.Level);
        }

        foreach (var storage in Scene.FindAll<BaseStorageBuildingBehavior>())
        {
            StateManager.SetBuildingUnlocked(storage.Object, true);
            StateManager.SetBuildingOpened(storage.Object, true);
        }

        _game.Restart();
        _game.RunUntil(() => PlayerBehavior.Initialized);

        // What grows or roams only over the river, zone 4 being still shut.
        var barn = Storage("GathererStorage", ResourceType.MulticoloredShatter);
        var lodge = Storage("HunterStorage", ResourceType.Cookie);
        var ferry = Scene.Find<MovingPlatform>() ?? throw new InvalidOperationException("The map has no ferry.");
        var crossed = false;
        // The event also comes when the ferry ends a trip elsewhere, so the state is checked, and
        // |= keeps the first arrival when later trips end on the near side.
        ferry.OnMovementCompleted += () => crossed |= ferry.CurrentState == MovingPlatformState.EndPoint;
        _game.Run(300f);

        // Failures are checked first, so that an error during the run is reported before the
        // missing goods it may have caused.
        Assert.Empty(_game.TakeFailures().Select(failure => failure.Message));
        Assert.True(crossed, "The ferry never reached the far bank.");
        Assert.True(barn.Storage.GetResourceAmount(ResourceType.MulticoloredShatter) > 0, "No rainbow shards came home.");
        Assert.True(lodge.Storage.GetResourceAmount(ResourceType.Cookie) > 0, "No cookies came home.");
    }

    /// <summary>A storage with every one of its workers put on one good.</summary>
    private static BaseStorageBuildingBehavior Storage(string name, ResourceType good)
    {
        var storage = Scene.FindAll<BaseStorageBuildingBehavior>().Single(found => found.Name == name);
        // One call is made for each worker, so a storage without workers is returned unchanged.
        for (var i = 0; i < storage.Workers.Count; i++)
        {
            storage.AssignWorker(good);
        }

        return storage;
    }
}
