/*
 * Checks reward amounts that depend on the state of a running map, crystals picked by open zone
 * and coins summed from open factories, against a game freshly started on map 0.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Tests;

public sealed class MapAmountTests
{
    [Fact]
    public void Amounts_follow_the_open_zones_and_the_open_factories_of_the_map()
    {
        using var game = TestGame.Start(map: 0);

        // Zone 1's row pays 10. With no row for it, the last row pays: 80, not 50. A doubled zone
        // or an empty table throws.
        Assert.Equal(10, Crystals((1, 10), (2, 50)));
        Assert.Equal(80, Crystals((2, 50), (3, 80)));
        Assert.Throws<InvalidOperationException>(() => Crystals((1, 10), (1, 20)));
        Assert.Throws<InvalidOperationException>(() => Crystals());

        var factories = BuildingBehavior.FindBuildings<FactoryBuildingBehavior>();
        // Without a closed factory that has income, the sum below could not show that closed ones
        // are left out.
        Assert.Contains(factories, factory => !factory.IsOpened && factory.GetIncomePerMinute() > 0);
        var opened = factories.Where(factory => factory.IsOpened).Sum(factory => factory.GetIncomePerMinute());
        Assert.True(opened > 0);
        Assert.Equal(60 * opened, new FactoryIncomeAmount { hours = 1 }.Calculate());
        Assert.Equal(opened / 2, new FactoryIncomeAmount { seconds = 30 }.Calculate());
    }

    private static long Crystals(params (int Zone, long Amount)[] rows) =>
        ((SlimeCrystalAmount)RewardKit.Crystals(rows).amount).Calculate();
}
