/*
 * Checks which changes in a running game alter the text of Headway.Mark. Coins alone must leave it
 * the same, while a walk, a purchase and an upgrade must each give a mark not seen before.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class HeadwayTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>The shop's workers earn with nobody playing, so a rising wallet must not keep a stalled bot going.</summary>
    [Fact]
    public void Coins_are_no_headway_but_a_building_bought_an_upgrade_and_a_walk_elsewhere_are()
    {
        var marks = new List<string> { Headway.Mark() };
        ResourcesManager.Add(ResourceType.Coin, 5000);
        _game.Run(1f);
        Assert.Equal(marks[0], Headway.Mark());

        var player = LevelManager.Current!.Player!;
        player.Transform.Position += new Vector3(9f, 0f, 0f);
        marks.Add(Headway.Mark());

        var buildings = Scene.FindAll<BuildingBehavior>(activeOnly: true).ToList();
        buildings.First(building => !building.IsOpened && building.purchaser != null).Purchase();
        marks.Add(Headway.Mark());

        // Searches the list again after the purchase, since it needs an opened building with
        // something left to upgrade; First throws if there is none.
        buildings.First(building => building.IsOpened && building.Attributes.Any(attribute => attribute.IsUpgradable()))
            .Attributes.First(attribute => attribute.IsUpgradable()).Upgrade();
        marks.Add(Headway.Mark());

        // Compares all four marks with one another, so a step that led back to an earlier mark
        // would fail as well.
        Assert.Equal(marks.Count, marks.Distinct().Count());
    }
}
