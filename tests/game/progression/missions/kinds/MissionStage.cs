using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// The first map with the player in but without its own mission chain, where a test places a mission as the map
/// does: a component on an object named after the mission's id, initialised with its saved status and then
/// activated with its group.
/// </summary>
public sealed class MissionStage : IDisposable
{
    public MissionStage() => Enter();

    public TestGame Game { get; } = TestGame.Start();

    /// <summary>Whether the success toast is up.</summary>
    public static bool ToastShown => EventNotification.Instance.Object.IsActive;

    /// <summary>What the 3D guide points at, if anything.</summary>
    public static Transform? PointerTarget => HelperPointerController.Instance.Target;

    /// <summary>Initialises the mission with the status its id has in the save, as a map load does.</summary>
    public static T Place<T>(T mission, string id = "Mission")
        where T : Mission
    {
        mission.id = id;
        Scene.Add(new SceneObject(id)).Add(mission);
        mission.Initialize(User.StateManager.GetMissionStatus(id));
        return mission;
    }

    /// <summary>Places the mission and activates it.</summary>
    public static T Start<T>(T mission, string id = "Mission")
        where T : Mission
    {
        Place(mission, id).Activate();
        return mission;
    }

    /// <summary>A resource as a mission names it: one that is gathered.</summary>
    public static MissionResource Raw(ResourceType type) => Resource(type, MissionResource.RawResource);

    /// <summary>A resource as a mission names it: one that is made.</summary>
    public static MissionResource Product(ResourceType type) => Resource(type, "Product");

    public static T Building<T>(string name)
        where T : BuildingBehavior =>
        BuildingBehavior.FindBuildings<T>().Single(building => building.Name == name);

    /// <summary>Quits as a player would and comes back to the map.</summary>
    public void Restart()
    {
        Game.Restart();
        Enter();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Takes the map's chain away before the start-up reaches it, so that its first group neither replaces the
    /// saved record nor guides the player while a test runs.
    /// </summary>
    private void Enter()
    {
        Scene.Find<MissionsController>()?.Object.Destroy();
        Game.RunUntil(() => MapManager.Instance.IsLoaded);
    }

    private static MissionResource Resource(ResourceType type, string kind) =>
        Scene.Add(new SceneObject(type.ToString())).Add(new MissionResource { resource = type, type = kind });
}
