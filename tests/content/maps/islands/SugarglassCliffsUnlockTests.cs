/*
 * Restarts a game on a hand-made save where the gatherers' mission group is active but the
 * workers' button has not been unlocked, then buys the gatherers' storage and waits for the unlock
 * to be recorded. The state has to be in place before the restart, because the restarted game is
 * the one under test.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>A player who reaches the cliffs without the workers' button, on a chain that has come to the barn.</summary>
public sealed class SugarglassCliffsUnlockTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_workers_button_unlocks_once_the_barn_the_chain_asks_for_is_built()
    {
        var state = new State
        {
            level = new LevelState
            {
                scene = nameof(SceneType.Map1),
                missionGroup = new MissionGroupState { id = "Gatherers", status = "Active" },
            },
        };
        state.global.tutorials.AddRange(["Map1Intro", "CharacterButton", "CardsButton", "MapsButton"]);
        StateManager.State = state;
        _game.Restart();
        _game.RunUntil(() => LevelManager.Current?.Player != null);
        _game.Run(2f);
        // Checked before the purchase, so that an unlock brought about by loading alone cannot
        // pass for one the barn caused.
        Assert.False(StateManager.IsTutorialDone("WorkersButton"));

        Scene.FindAll<BaseStorageBuildingBehavior>().Single(storage => storage.Name == "GathererStorage").Purchase();

        _game.RunUntil(() => StateManager.IsTutorialDone("WorkersButton"), seconds: 10f);
    }
}
