/*
 * Puts missions with a faulty setup through placement, one theory case per named fault, and checks
 * the error each one logs. The theory carries only the name, which looks up a factory and the
 * expected message in the table. The factory runs inside the test, once the stage has the map
 * loaded, because some entries find a building or add a resource object to the scene. The same
 * mission is then driven on to show that it still answers.
 */
using Quorvane.Vellomar.Missions;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using static Quorvane.Vellomar.Tests.MissionStage;

namespace Quorvane.Vellomar.Tests;

public sealed class MissionValidationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each fault gets its own game and
    /// no logged error carries over from another.
    /// </summary>
    private readonly MissionStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>A mission the map got wrong, and the error it logs when it is initialised.</summary>
    private static readonly Dictionary<string, (Func<Mission> Make, string Message)> Faults = new()
    {
        ["coins without a target"] = (
            () => new CollectCoinsMission(),
            "Incorrect amount=0 for mission Broken"),
        ["sales below one"] = (
            () => new PlayerSellMission { amount = -1 },
            "Incorrect amount=-1 for mission Broken"),
        ["gathering nothing"] = (
            () => new CollectMission { amount = 3 },
            "Missing resource reference for mission Broken"),
        ["gathering a product"] = (
            () => new CollectMission { resource = Product(HotCocoa), amount = 3 },
            "Invalid resource for mission Broken"),
        ["cooking a raw good"] = (
            () => new ProduceMission { resource = Raw(MilkChocolate), amount = 3 },
            "Invalid resource for mission Broken"),
        ["selling no amount"] = (
            () => new SellMission { resource = Product(HotCocoa) },
            "Incorrect amount=0 for mission Broken"),
        ["a barn missing"] = (
            () => new CollectStorageResourceMission { amount = 3 },
            "Missing storageBuilding reference for mission Broken"),
        ["a stove missing"] = (
            () => new PutOnFactoryMission { amount = 3 },
            "Missing factoryBuilding reference for mission Broken"),
        ["a counter missing"] = (
            () => new PutOnFoodCounterMission { amount = 3 },
            "Missing foodCounterBuilding reference for mission Broken"),
        ["an obelisk of no zone"] = (
            () => new BreakObeliskMission { obeliskLevel = 9 },
            "Obelisk with level=9 does not exist for mission Broken"),
        ["a building missing"] = (
            () => new BuildMission(),
            "Missing building reference for mission Broken"),
        ["an item missing"] = (
            () => new ItemPickupMission(),
            "Missing item reference for mission Broken"),
        ["a rescue missing"] = (
            () => new SalvationMission(),
            "Missing salvation reference for mission Broken"),
        ["an upgrade to no level"] = (
            () => new UpgradeBuildingMission { building = Building<Buildings.BuildingBehavior>("Factory1") },
            "Incorrect requiredLevel=0 for mission Broken"),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a case without further change.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_broken_mission_logs_why_and_runs_on_without_failing(string name)
    {
        var (make, message) = Faults[name];
        // Placing initialises the mission but does not activate it, so the error has to come from
        // initialisation. The id given here is the name with which the expected messages end.
        var mission = Place(make(), "Broken");

        // Exactly one failure may be logged: a fault reported twice, or a second fault in the same
        // mission, fails here.
        var failure = Assert.Single(_stage.Game.TakeFailures());
        Assert.EndsWith(message, failure.Message);

        // The first three calls pass simply by not throwing, although the mission may lack its
        // target, building or amount. The progress text must still hold something to show.
        mission.Activate();
        mission.ShowTutorial();
        mission.DoCameraPreview();
        Assert.NotEmpty(mission.GetProgress());
    }
}
