using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.ResourcesSystem;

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
        ResourcesManager.Add(ResourceType.Coin, lostAtLoad);
        ledger.Check(faults);

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains("wallet's Coin")));
        Assert.DoesNotContain(faults, fault => fault.Contains("chain's"));
    }

    private void WaitForChain() => _game.RunUntil(
        () => MissionsController.IsInitialized && LevelManager.Current?.Player != null, seconds: 120f);
}
