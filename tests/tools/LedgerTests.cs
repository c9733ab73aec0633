/*
 * Exercises the Ledger across a quit and a restart. Each test checks it once while the game runs,
 * quits, calls AfterQuit before the restart, waits for the missions to load and checks again,
 * gathering faults in one list. A loss at load is imitated by adding a negative amount to the
 * wallet before that second check.
 */
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class LedgerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0L, false)]
    [InlineData(-7L, true)]
    public void A_restart_that_does_not_bring_back_the_wallet_as_it_was_quit_is_a_fault(long lostAtLoad, bool isFault)
    {
        var ledger = new Ledger();
        var faults = new List<string>();
        WaitForChain();
        ResourcesManager.Add(ResourceType.Coin, 20);
        ledger.Check(faults);
        _game.App.Quit();
        ledger.AfterQuit();
        _game.KillAndRestart();
        WaitForChain();
        // Zero leaves the wallet as it was loaded; -7 makes it seven coins short, which the ledger
        // must report.
        ResourcesManager.Add(ResourceType.Coin, lostAtLoad);
        ledger.Check(faults);

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains("wallet's Coin")));
        Assert.DoesNotContain(faults, fault => fault.Contains("chain's"));
    }

    [Theory]
    [InlineData(0L, false)]
    [InlineData(-3L, true)]
    public void A_quit_once_the_next_island_is_paid_for_leaves_only_what_travels_to_be_kept(
        long emeraldsLostAtLoad, bool isFault)
    {
        var ledger = new Ledger();
        var faults = new List<string>();
        WaitForChain();
        ResourcesManager.Add(ResourceType.Coin, 500);
        ResourcesManager.Add(ResourceType.Emerald, 7);
        ledger.Check(faults);

        // As the maps window leaves the old island once the new one is paid for.
        MapSleep.PutToSleep();
        // Set before the quit, so that the restart opens the second island, as the scene name
        // checked below confirms.
        StateManager.Scene = SceneType.Map1;
        _game.App.Quit();
        ledger.AfterQuit();
        _game.KillAndRestart();
        WaitForChain();
        ResourcesManager.Add(ResourceType.Emerald, emeraldsLostAtLoad);
        ledger.Check(faults);

        Assert.Equal(SceneType.Map1.GetSceneName(), Scene.Name);
        // The count settles the case without a loss, because TrueForAll holds for an empty list.
        // With -3 there must be exactly one fault, about emeralds, so the 500 coins earned on the
        // old island may not raise one.
        Assert.True(
            faults.Count == (isFault ? 1 : 0) && faults.TrueForAll(fault => fault.Contains("wallet's Emerald")),
            string.Join('\n', faults));
    }

    /// <summary>
    /// Both conditions are needed before the wallet is touched: the missions are initialized and
    /// the level has its player.
    /// </summary>
    private void WaitForChain() => _game.RunUntil(
        () => MissionsController.IsInitialized && LevelManager.Current?.Player != null, seconds: 120f);
}
