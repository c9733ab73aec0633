/*
 * Starts one group holding every mission kind and checks that each becomes active, shows a count
 * and, except for the tank, has something to lead to. EveryKind makes the missions from the live
 * scene, the test hangs each on its own object in a chain built by hand, and
 * MissionsController.Initialize then starts them all with the group.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.Missions;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using static Quorvane.Vellomar.Tests.MissionStage;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// How a map places each of the fourteen kinds: one object a mission, named after its id, under its group's
/// object, under the controller's object. What each kind needs of the scene is what it is given here; a
/// <see cref="MissionResource"/> may sit on any object, and its own object's name is only a label.
/// </summary>
public sealed class MissionKindsPlacementTests : IDisposable
{
    private readonly MissionStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A method and not a static table, since the entries look up buildings and items in a scene
    /// that exists only after _stage is built. The list has fifteen missions for fourteen kinds, as
    /// CollectMission comes twice, the second time with useBackpack. First throws if the map has no
    /// pickup or salvation.
    /// </summary>
    private static Mission[] EveryKind() =>
    [
        new CollectCoinsMission { amount = 40 },
        new CollectMission { resource = Raw(MilkChocolate), amount = 4 },
        new CollectMission { resource = Raw(Dynamite), amount = 1, useBackpack = true },
        new CollectStorageResourceMission
        {
            storageBuilding = Building<BaseStorageBuildingBehavior>("GathererStorage"),
            amount = 10,
        },
        new ProduceMission { resource = Product(HotCocoa), amount = 4 },
        new PutOnFactoryMission { factoryBuilding = Building<FactoryBuildingBehavior>("Factory1"), amount = 4 },
        new PutOnFoodCounterMission
        {
            foodCounterBuilding = Building<FoodCounterBuildingBehavior>("Counter1"),
            amount = 4,
        },
        new SellMission { resource = Product(HotCocoa), amount = 4 },
        new PlayerSellMission { amount = 3 },
        new RestoreEnergyMission(),
        new BreakObeliskMission { obeliskLevel = 1 },
        new BuildMission { building = Building<BuildingBehavior>("Factory2") },
        new ItemPickupMission { item = Scene.FindAll<ItemPickup>().First() },
        new SalvationMission { salvation = Scene.FindAll<Salvation>().First() },
        new UpgradeBuildingMission
        {
            building = Building<BuildingBehavior>("Factory1"),
            type = AttributeType.SellPrice,
            requiredLevel = 2,
        },
    ];

    [Fact]
    public void Every_kind_placed_in_a_group_of_the_map_starts_with_it_and_shows_its_row()
    {
        var chain = Scene.Add(new SceneObject("Missions"));
        chain.Add(new MissionsController { messageSuccess = "Missions/Done" });
        var group = chain.AddChild("Zone1Group1");
        group.Add(new MissionGroup { id = "Zone1Group1" });
        var missions = EveryKind();
        for (var i = 0; i < missions.Length; i++)
        {
            // The index keeps ids unique where a type repeats: the two CollectMission entries
            // become CollectMission1 and CollectMission2. The same text names the object and the
            // mission.
            var id = $"{missions[i].GetType().Name}{i}";
            missions[i].id = id;
            group.AddChild(id).Add(missions[i]);
        }

        // The chain must be complete by now, as this call starts the group with the missions it
        // holds.
        MissionsController.Initialize();

        // Failures are gathered by the game and not thrown at the caller, so they are checked
        // first; otherwise a kind that broke at the start would show up only as a wrong status.
        Assert.Empty(_stage.Game.TakeFailures());
        Assert.All(missions, mission =>
        {
            Assert.Equal(MissionStatus.Active, mission.MissionStatus);
            Assert.Matches(@"^\d+/\d+$", mission.GetProgress());
        });
        // RestoreEnergyMission is left out because the tank has no place on the map to lead to.
        Assert.All(missions.Where(mission => mission is not RestoreEnergyMission), mission =>
            Assert.NotNull(mission.GetPreviewTarget()));
    }
}
