/*
 * Takes a running game on map 0 from the cleaner station's pad to a paid upgrade: the player is
 * put in the station's trigger zone, the upgrade menu takes the station as its building, and the
 * Level attribute is then raised for coins.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.UpgradeCleaner;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class CleanerStationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_station_s_pad_opens_its_upgrades_with_the_vacuum_s_energy_and_a_level_costs_coins()
    {
        _game.Run(1f);
        var station = Scene.Find<UpgradeCleanerBuildingBehavior>()!;
        var menu = Scene.Find<UpgradeMenu>()!;
        ResourcesManager.Add(ResourceType.Coin, 1000);

        LevelManager.Current!.Player!.Transform.Position = station.upgradeTriggerZone!.Transform.Position;
        _game.RunUntil(() => menu.Building == station);
        var level = station.attributes.Single(attribute => attribute.Type == AttributeType.Level);
        level.Upgrade();

        // The whole balance is compared, so coins held before the 1000 were added would shift the
        // 940 just as a new price would.
        Assert.Equal((2, 940L), (level.GetLevel(), ResourcesManager.GetAmount(ResourceType.Coin)));
        Assert.True(menu.outputResourceImage.Object.IsActiveSelf);
    }
}
