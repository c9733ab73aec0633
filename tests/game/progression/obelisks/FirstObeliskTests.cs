/*
 * Plays the first obelisk through on the full map: the player buys a stick of dynamite, carries it
 * to the obelisk, and the next wall opens. The player is put on each pad in turn, and the test
 * waits for the result of one stage before it starts the next, because each depends on the one
 * before.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class FirstObeliskTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void On_the_map_a_stick_bought_from_the_mole_blows_up_the_first_obelisk_and_opens_the_next_wall()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        var station = BuildingBehavior.FindSingleBuilding<DynamiteStationBehavior>()!;
        var wall = BuildingBehavior.FindBuildings<WallBehaviour>().Single(candidate => candidate.Name == "Wall2");
        var obelisk = SlimeObelisk.GetObelisk(1)!;
        // Exactly the price of one stick, so the empty balance later shows that the full price was
        // taken.
        ResourcesManager.SetAmount(ResourceType.Coin, station.CurrentPrice!.Amount);

        StandOn(station.dynamitePurchaser.resourceTakingPoint!.Transform);
        // The dialogue has to be up before it can be tapped away, and the stick is awaited only
        // after that.
        _game.RunUntil(() => UI.UIController.Instance.TutorialUIPanel!.IsBusy);
        _game.TapThroughDialogues();
        _game.RunUntil(() => ResourcesManager.GetAmount(ResourceType.Dynamite) == 1);
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Coin));

        StandOn(obelisk.storage.resourceTakingPoint!.Transform);
        _game.RunUntil(() => StateManager.IsZoneCleaned(1), seconds: 10f);
        // The wall counts as open only once its closed look is gone too, which may come later than
        // the flag.
        _game.RunUntil(() => wall.IsOpened && !wall.closedVisuals!.IsActive, seconds: 20f);

        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Dynamite));
        // With zone 1 cleaned, the station's price has moved on to zone 2.
        Assert.Equal(2, station.CurrentPrice!.ZoneLvl);
    }

    /// <summary>
    /// Moves the player there directly instead of walking, then gives the game two steps to notice
    /// the new position.
    /// </summary>
    private void StandOn(Transform pad)
    {
        PlayerBehavior.Transform.Position = pad.Position;
        _game.Step(2);
    }
}
