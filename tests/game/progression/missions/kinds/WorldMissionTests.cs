/*
 * Checks the missions that wait for a change in the world: an obelisk broken, a building bought,
 * an attribute upgraded, an islander freed. The change is made while the mission is active and,
 * for all but the obelisk, also before a mission starts, in which case activation has to find it
 * and finish at once. Progress, toast, title parameter and icon are read from the mission or the
 * stage, and two helpers at the end make the changes that take more than one call.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.MissionStage;

namespace Quorvane.Vellomar.Tests;

public sealed class WorldMissionTests : IDisposable
{
    private readonly MissionStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Breaking_another_obelisk_changes_nothing_and_its_own_finishes_with_the_toast()
    {
        var mission = Start(new BreakObeliskMission { obeliskLevel = 1, title = "Missions/Blow" });
        // The mission asks for level 1, so a break of level 2 reaches the save and the listeners
        // but must leave it at 0/1.
        Break(2);
        Assert.Equal(MissionStatus.Active, mission.MissionStatus);
        Assert.Equal("0/1", mission.GetProgress());

        Break(1);

        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);
        Assert.Equal("1/1", mission.GetProgress());
        Assert.True(ToastShown);
    }

    [Fact]
    public void Buying_the_building_finishes_it_with_the_toast_and_one_already_open_finishes_quietly()
    {
        var open = Start(new BuildMission { building = Building<FactoryBuildingBehavior>("Factory1") }, "Open");
        Assert.Equal(MissionStatus.Finished, open.MissionStatus);
        // The toast is shared by all missions, so its absence has to be checked before the second
        // mission is finished and raises it.
        Assert.False(ToastShown);

        var stove = Building<FactoryBuildingBehavior>("Factory2");
        var build = Start(new BuildMission { building = stove, title = "Missions/Build" }, "Build");
        Assert.Equal("0/1", build.GetProgress());
        Assert.Equal(stove.BuildingName, build.TitleParameter);
        stove.Purchase();

        Assert.Equal(MissionStatus.Finished, build.MissionStatus);
        Assert.True(ToastShown);
    }

    [Fact]
    public void An_upgrade_counts_only_for_its_own_attribute_and_a_level_reached_earlier_finishes_at_once()
    {
        var stove = Building<FactoryBuildingBehavior>("Factory1");
        var mission = Start(new UpgradeBuildingMission
        {
            building = stove,
            type = AttributeType.ProduceTime,
            requiredLevel = 2,
        });
        // Plenty of coins are set before either upgrade, so that the cost cannot decide the
        // outcome.
        ResourcesManager.SetAmount(ResourceType.Coin, 100_000);
        // Raising the price leaves the production time at level 1, so the mission for that
        // attribute stays at 1/2.
        Upgrade(stove, AttributeType.SellPrice);
        Assert.Equal(MissionStatus.Active, mission.MissionStatus);
        Assert.Equal("1/2", mission.GetProgress());

        Upgrade(stove, AttributeType.ProduceTime);
        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);

        // The level is written straight into the saved state, without an upgrade, so the mission
        // can learn of it only when it starts. Its text then shows the real level, 5/3, and is not
        // held at the target as in the counting missions.
        StateManager.GetAttributeState(stove.Object, AttributeType.SellPrice).level = 5;
        var reached = Start(new UpgradeBuildingMission
        {
            building = stove,
            type = AttributeType.SellPrice,
            requiredLevel = 3,
        }, "Reached");
        Assert.Equal(MissionStatus.Finished, reached.MissionStatus);
        Assert.Equal("5/3", reached.GetProgress());
    }

    [Fact]
    public void An_upgrade_shows_the_attribute_icon_except_for_the_price_which_shows_the_building()
    {
        var stove = Building<FactoryBuildingBehavior>("Factory1");
        // The attribute needs an icon of its own, different from the building's, or the
        // comparisons at the end could not tell the two apart.
        stove.TryGetAttribute(AttributeType.ProduceTime, out var produceTime);
        Assert.NotNull(produceTime?.Icon);
        Assert.NotSame(produceTime.Icon, stove.BuildingIcon);

        // Placing is enough here, since the icon can be read without the mission being active.
        var price = Place(
            new UpgradeBuildingMission { building = stove, type = AttributeType.SellPrice, requiredLevel = 2 },
            "Price");
        var speed = Place(
            new UpgradeBuildingMission { building = stove, type = AttributeType.ProduceTime, requiredLevel = 2 },
            "Speed");
        // For this attribute the mission falls back on the building's icon, as it does for the
        // price.
        var missing = Place(
            new UpgradeBuildingMission { building = stove, type = AttributeType.Attack, requiredLevel = 2 },
            "Missing");

        Assert.Same(stove.BuildingIcon, price.GetIcon());
        Assert.Same(produceTime.Icon, speed.GetIcon());
        Assert.Same(stove.BuildingIcon, missing.GetIcon());
    }

    [Fact]
    public void An_islander_freed_earlier_finishes_the_rescue_at_once_and_names_the_islander()
    {
        var rescue = Scene.FindAll<Salvation>().First();
        var mission = Start(new SalvationMission { salvation = rescue });
        Assert.Equal("0/1", mission.GetProgress());
        Assert.Equal(rescue.Helper.NpcName.Term, mission.TitleParameter);
        Assert.Same(rescue.HelperTransform, mission.GetPreviewTarget());

        // Setting the status is all it takes to finish the active mission.
        rescue.CurrentStatus = SalvationStatus.Saved;
        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);

        // The new id keeps this mission apart from the finished record of the first, so it has to
        // learn from the islander's own status that the rescue is done.
        var again = Start(new SalvationMission { salvation = rescue }, "Again");
        Assert.Equal(MissionStatus.Finished, again.MissionStatus);
    }

    /// <summary>
    /// The save is written before the event goes out, so a listener that looks at the save already
    /// finds the obelisk broken.
    /// </summary>
    private static void Break(int level)
    {
        StateManager.SetObeliskBroken(level);
        EventBus.Dispatch(new ObeliskBroken(level));
    }

    /// <summary>
    /// The stove must have the attribute asked for, as the result of the lookup is used without a
    /// check.
    /// </summary>
    private static void Upgrade(FactoryBuildingBehavior stove, AttributeType type)
    {
        stove.TryGetAttribute(type, out var attribute);
        attribute!.Upgrade();
    }
}
