/*
 * Checks where missions send the player: the target they offer, the pointer on it and the camera
 * shot. A test starts a mission on the stage's map, then reads GetPreviewTarget, or calls
 * ShowTutorial and DoCameraPreview and looks at PointerTarget and PreviewCamera. Two tables hold
 * the simple cases, with and without a target; the other tests change the world midway and expect
 * the target to follow. The table entries are delegates because they look up buildings in the live
 * scene, which has to exist before they run.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using static Quorvane.Vellomar.Tests.MissionStage;

namespace Quorvane.Vellomar.Tests;

public sealed class MissionGuidanceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each starts on its own
    /// stage and changes to the map or save do not carry over.
    /// </summary>
    private readonly MissionStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>A kind, and the building its camera shot and pointer go to.</summary>
    private static readonly Dictionary<string, (Func<Mission> Make, Func<BuildingBehavior?> Target)> Targets = new()
    {
        ["coins lead to the register"] = (
            () => new CollectCoinsMission { amount = 10 },
            BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>),
        ["sales at the player's register lead there"] = (
            () => new PlayerSellMission { amount = 3 },
            BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>),
        ["gathered coins lead to the register"] = (
            () => new CollectMission { resource = Raw(Coin), amount = 10 },
            BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>),
        ["dynamite leads to the mole"] = (
            () => new CollectMission { resource = Raw(Dynamite), amount = 1 },
            BuildingBehavior.FindSingleBuilding<DynamiteStationBehavior>),
        ["cooking leads to the product's stove"] = (
            () => new ProduceMission { resource = Product(DarkCandy), amount = 3 },
            () => Building<FactoryBuildingBehavior>("Factory2")),
        ["selling leads to the product's counter"] = (
            () => new SellMission { resource = Product(DarkCandy), amount = 3 },
            () => Building<FoodCounterBuildingBehavior>("Counter2")),
        ["feeding a stove leads to it"] = (
            () => new PutOnFactoryMission
            {
                factoryBuilding = Building<FactoryBuildingBehavior>("Factory2"),
                amount = 3,
            },
            () => Building<FactoryBuildingBehavior>("Factory2")),
        ["taking from a barn leads to it"] = (
            () => new CollectStorageResourceMission
            {
                storageBuilding = Building<BaseStorageBuildingBehavior>("HunterStorage"),
                amount = 3,
            },
            () => Building<BaseStorageBuildingBehavior>("HunterStorage")),
    };

    /// <summary>
    /// Only the names travel as theory data; the delegates are looked up again by name inside the
    /// test. A new entry in the table becomes a case without further wiring.
    /// </summary>
    public static TheoryData<string> TargetNames => [.. Targets.Keys];

    [Theory]
    [MemberData(nameof(TargetNames))]
    public void A_kind_leads_to_its_building(string name)
    {
        var (make, target) = Targets[name];
        var mission = Start(make());
        // The expected building is looked up after the mission has started. A map without that
        // building fails here on the null, and cannot pass by comparing two nulls.
        Assert.Same(target()!.Transform, mission.GetPreviewTarget());
    }

    [Fact]
    public void Gathering_leads_to_the_nearest_living_source_and_moves_on_once_it_is_spent()
    {
        var mission = Start(new CollectMission
        {
            resource = Raw(MilkChocolate),
            amount = 50,
            isTutorial = true,
            showPositionPointer = true,
        });
        var sources = Scene.FindAll<ResourceSourceBehavior>().Where(source => source.Drop.Has(MilkChocolate)).ToList();
        // The expected source is worked out apart from the mission, and before the player moves.
        // Squared distances rank the sources just as real distances do.
        var nearest = sources.MinBy(source =>
            Vector3.DistanceSquared(source.Transform.Position, PlayerBehavior.Position));
        Assert.Same(nearest!.Transform, mission.GetPreviewTarget());

        mission.ShowTutorial();
        Assert.Same(nearest.Transform, PointerTarget);
        // Standing 1.2 units short of the source along z, the player is close enough for it to be
        // used up while the game runs, which ends when the source is no longer active.
        PlayerBehavior.Transform.Position = nearest.Transform.Position - new Vector3(0f, 0f, 1.2f);
        _stage.Game.RunUntil(() => !nearest.IsActive);

        // The pointer is asked for again once the source is spent. It must move to another source
        // of the same resource, neither vanishing nor staying on the spent one.
        mission.ShowTutorial();
        Assert.NotNull(PointerTarget);
        Assert.NotSame(nearest.Transform, PointerTarget);
        Assert.Contains(sources, source => source.Transform == PointerTarget);
    }

    [Fact]
    public void Finding_a_resource_whose_zone_is_shut_shows_nothing_until_the_zone_opens()
    {
        var mission = Start(new CollectMission
        {
            resource = Raw(BlueCandy),
            amount = 5,
            isTutorial = true,
            showPositionPointer = true,
        });

        Assert.Null(mission.GetPreviewTarget());
        // The shot is tried both before and after the tutorial call, so neither order may start
        // the camera while there is no target.
        mission.DoCameraPreview();
        mission.ShowTutorial();
        mission.DoCameraPreview();
        Assert.False(PreviewCamera.IsActive);
        Assert.Null(PointerTarget);

        // Marking obelisks 1 and 2 as broken opens the zone of the blue candy. The mission is not
        // restarted, so it has to look for its target anew at each call and not keep the earlier
        // null.
        StateManager.SetObeliskBroken(1);
        StateManager.SetObeliskBroken(2);
        var target = mission.GetPreviewTarget();
        // If the target, its source component or its drop were null, the chain would yield null,
        // which Assert.True also rejects.
        Assert.True(target?.Object.Find<ResourceSourceBehavior>()?.Drop.Has(BlueCandy));
        mission.ShowTutorial();
        Assert.Same(target, PointerTarget);
        mission.DoCameraPreview();
        Assert.True(PreviewCamera.IsActive);
    }

    [Fact]
    public void Crystals_lead_to_the_obelisk_until_the_slime_reports_its_crystals()
    {
        var mission = Start(new CollectMission { resource = Raw(SlimeCrystal), amount = 5 });
        var obelisk = SlimeObelisk.GetObelisk(1)!;
        Assert.Same(obelisk.Transform, mission.GetPreviewTarget());

        _stage.Game.Run(2f);
        // The result of this call is dropped. A crystal is expected only from the next call, after
        // two more steps in which the slime can report; until then the obelisk is the fallback.
        mission.GetPreviewTarget();
        _stage.Game.Step(2);
        var crystal = mission.GetPreviewTarget();
        Assert.NotNull(crystal);
        Assert.NotSame(obelisk.Transform, crystal);
        // The crystal has to belong to zone 1, the same level as the obelisk that stood in for it.
        Assert.True(crystal.Object.IsUnder(SlimeZone.GetZone(1)!.Object));
    }

    [Fact]
    public void Stocking_a_counter_leads_to_the_stove_until_enough_of_the_product_has_been_held()
    {
        var counter = Building<FoodCounterBuildingBehavior>("Counter1");
        var mission = Start(new PutOnFoodCounterMission { foodCounterBuilding = counter, amount = 4 });
        Assert.Same(counter.RelatedFactory.Transform, mission.GetPreviewTarget());

        // Holding 4, the full amount, moves the target from the stove to the counter.
        // LastPointerTarget is read without calling GetPreviewTarget first, so the mission must
        // have reacted to the change of resource by itself.
        ResourcesManager.Add(HotCocoa, 4);
        Assert.Same(counter.Transform, mission.LastPointerTarget);

        // Once seen in hand, the counter stays the target while the product is on its way there.
        ResourcesManager.Subtract(HotCocoa, 3);
        // Only one of the four is left in hand here, so a check of the present amount alone would
        // send the player back to the stove.
        Assert.Same(counter.Transform, mission.GetPreviewTarget());
    }

    [Fact]
    public void Selling_with_a_target_of_its_own_leads_there_once_enough_is_on_the_counter()
    {
        var counter = Building<FoodCounterBuildingBehavior>("Counter1");
        var register = BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>()!;
        var mission = Start(new SellMission
        {
            resource = Product(HotCocoa),
            amount = 3,
            useCustomTargetPosition = true,
            customTargetPosition = register.Transform,
        });
        // With nothing on the counter yet, the custom target is held back and the counter comes
        // first.
        Assert.Same(counter.Transform, mission.GetPreviewTarget());

        // Three on the counter match the mission's amount. The pointer target is read first, which
        // shows that the change of storage moved it and not the later GetPreviewTarget call.
        counter.Storage.AddResources(new Resource(HotCocoa, 3));

        Assert.Same(register.Transform, mission.LastPointerTarget);
        Assert.Same(register.Transform, mission.GetPreviewTarget());
    }

    /// <summary>Kinds that find nothing to lead to in this map.</summary>
    private static readonly Dictionary<string, Func<Mission>> Untargeted = new()
    {
        ["the tank has no place"] = () => new RestoreEnergyMission(),
        ["no stove cooks the product"] = () => new ProduceMission { resource = Product(Emerald), amount = 3 },
        ["no counter stocks the product"] = () => new SellMission { resource = Product(Emerald), amount = 3 },
        ["the register is gone"] = () =>
        {
            // The register is destroyed before the mission is made and started, so the mission
            // never finds one to lead to.
            BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>()!.Object.Destroy();
            return new PlayerSellMission { amount = 3 };
        },
    };

    public static TheoryData<string> UntargetedNames => [.. Untargeted.Keys];

    [Theory]
    [MemberData(nameof(UntargetedNames))]
    public void A_kind_without_a_target_gives_no_shot_and_no_pointer(string name)
    {
        var mission = Untargeted[name]();
        // Both flags are switched on before the start, so a missing pointer can only come from the
        // missing target and not from a mission that shows no guidance anyway.
        mission.isTutorial = true;
        mission.showPositionPointer = true;
        Start(mission);

        mission.DoCameraPreview();
        mission.ShowTutorial();

        Assert.Null(mission.GetPreviewTarget());
        Assert.False(PreviewCamera.IsActive);
        Assert.Null(PointerTarget);
    }
}
