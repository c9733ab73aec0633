/*
 * Breaks an obelisk through the EventBus in a running game and checks the coins, crystals and
 * minutes in the logged clean_zone line.
 */
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class CleanZoneEventTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "7.5")]
    [InlineData(3, "4.25")]
    public void A_zone_reports_its_own_minutes_and_every_coin_of_the_shop(int level, string minutes)
    {
        // The saved times count from the start of the map, so a zone's own time is the gap to the
        // one before: 14.25 - 10 = 4.25 for the third, and the full 7.5 for the first.
        var obelisks = StateManager.State.level.brokenObelisks;
        (obelisks["1"], obelisks["2"], obelisks["3"]) = (7.5f, 10f, 14.25f);
        // Coins still lying in the register count as well: 7 + 5 = 12.
        Scene.Find<CashRegisterBuildingBehavior>()!.Storage.AddResources(new Resource(ResourceType.Coin, 7));
        ResourcesManager.SetAmount(ResourceType.Coin, 5);
        ResourcesManager.SetAmount(ResourceType.SlimeCrystal, 3);

        EventBus.Dispatch(new ObeliskBroken(level, silentMode: true));

        Assert.Contains($"LoggerAnalyticsProvider: clean_zone map=Map0 level={level} coins=12 crystals=3 timeMin={minutes}", _game.Messages);
    }
}
