using Quorvane.Vellomar.Attributes;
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
    public void Gatherers_ride_the_ferry_to_fetch_rainbow_shards_from_the_far_bank()
    {
        StateManager.Scene = SceneType.Map1;
        _game.Restart();
        foreach (var zone in SugarglassCliffs.Plan.Zones.Where(zone => zone.Level <= 3))
        {
            StateManager.SetObeliskBroken(zone.Level);
        }

        var barn = Scene.FindAll<BaseStorageBuildingBehavior>().Single(storage => storage.Name == "GathererStorage");
        StateManager.SetBuildingUnlocked(barn.Object, true);
        StateManager.SetBuildingOpened(barn.Object, true);
        StateManager.GetAttributeState(barn.Object, AttributeType.Count).level = 4;
        _game.Restart();
        _game.RunUntil(() => PlayerBehavior.Initialized);
        barn = Scene.FindAll<BaseStorageBuildingBehavior>().Single(storage => storage.Name == "GathererStorage");
        for (var i = 0; i < barn.Workers.Count; i++)
        {
            barn.AssignWorker(ResourceType.MulticoloredShatter);
        }

        var ferry = Scene.Find<MovingPlatform>()!;
        var crossed = false;
        ferry.OnMovementCompleted += () => crossed |= ferry.CurrentState == MovingPlatformState.EndPoint;
        _game.Run(240f);

        Assert.Empty(_game.TakeFailures().Select(failure => failure.Message));
        Assert.True(crossed, "The ferry never reached the far bank.");
        Assert.True(barn.Storage.GetResourceAmount(ResourceType.MulticoloredShatter) > 0, "No rainbow shards came home.");
    }
}
