/*
 * Checks that a mission's status and progress text hold when the world around it changes. The
 * theory meets a goal, restarts the stage, applies what happened since and starts a second mission
 * of the same kind, which has to be Finished with full progress although the world no longer shows
 * it. Two further tests cover a tank that is full from the beginning and a mission whose object
 * has been destroyed.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using static Quorvane.Vellomar.Tests.MissionStage;

namespace Quorvane.Vellomar.Tests;

public sealed class MissionReloadTests : IDisposable
{
    private readonly MissionStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A kind whose goal the world forgets or moves away from at a reload, how the goal is met, what happens
    /// between the reload and the group's activation, and the text it must show then.
    /// </summary>
    private sealed record ReloadCase(Func<Mission> Make, Action Meet, Action AfterReload, string Shown);

    /// <summary>
    /// Make runs twice for a case, before and after the restart, so the delegates must look up the
    /// scene's objects each time and not hold on to those of the old scene.
    /// </summary>
    private static readonly Dictionary<string, ReloadCase> Cases = new()
    {
        ["a filled tank, which reads empty at load"] = new(
            () => new RestoreEnergyMission(),
            () =>
            {
                var tank = PlayerBehavior.CharacterSlimeCleaning!;
                // Emptying the tank first turns the next line into a real refill; a tank that was
                // full already would not count.
                ResourcesManager.SetAmount(CleaningEnergy, 0);
                ResourcesManager.SetAmount(CleaningEnergy, tank.MaxEnergy);
            },
            () => { },
            "1/1"),
        ["a find, which is not kept in the save"] = new(
            () => new ItemPickupMission { item = Scene.FindAll<ItemPickup>().First() },
            () => Scene.FindAll<ItemPickup>().First().IsPickedUp = true,
            () => { },
            "1/1"),
        ["a backpack spent since"] = new(
            () => new CollectMission { resource = Raw(MilkChocolate), amount = 5, useBackpack = true },
            () => ResourcesManager.Add(MilkChocolate, 5),
            () => ResourcesManager.Subtract(MilkChocolate, 4),
            "5/5"),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_finished_mission_shows_full_progress_after_a_reload(string name)
    {
        var reload = Cases[name];
        // Both runs leave the id at its default, which lets the second mission find the status
        // saved by the first.
        var mission = Place(reload.Make());
        mission.Activate();
        reload.Meet();
        if (mission.MissionStatus == MissionStatus.Active)
        {
            // A goal met before the activation of the group.
            mission.Activate();
        }

        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);
        Assert.Equal(reload.Shown, mission.GetProgress());

        _stage.Restart();
        // This has to come before the start, so that activation meets the changed world. In the
        // backpack case five pieces less four leave one, yet the text must still read 5/5.
        reload.AfterReload();
        var reloaded = Start(reload.Make());

        Assert.Equal(MissionStatus.Finished, reloaded.MissionStatus);
        Assert.Equal(reload.Shown, reloaded.GetProgress());
    }

    [Fact]
    public void A_tank_already_full_counts_only_once_it_changes_and_fills_again()
    {
        var tank = PlayerBehavior.CharacterSlimeCleaning!;
        ResourcesManager.SetAmount(CleaningEnergy, tank.MaxEnergy);
        var mission = Start(new RestoreEnergyMission());
        // The balance equals MaxEnergy already, but the mission reads 0/1, as no filling has been
        // seen since it started.
        Assert.Equal("0/1", mission.GetProgress());

        // Dropping to one below the maximum leaves the mission Active; giving that one back
        // reaches the maximum again and finishes it.
        ResourcesManager.Subtract(CleaningEnergy, 1);
        Assert.Equal(MissionStatus.Active, mission.MissionStatus);
        ResourcesManager.Add(CleaningEnergy, 1);

        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);
        Assert.Equal("1/1", mission.GetProgress());
    }

    [Fact]
    public void A_mission_gone_with_its_map_counts_and_saves_nothing_on_the_next()
    {
        var mission = Start(new CollectCoinsMission { amount = 10 }, "Left");
        mission.Object.Destroy();
        // The step lets the destruction take effect before the coins change.
        _stage.Game.Step();

        // Fifty coins are well over the target of 10, so a mission still listening would finish
        // here and save that under the id Left.
        ResourcesManager.SetAmount(Coin, 50);

        Assert.Equal(MissionStatus.Active, mission.MissionStatus);
        Assert.Equal(MissionStatus.Active, User.StateManager.GetMissionStatus("Left"));
    }
}
