using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.User;

/// <summary>
/// Finds the names in a save that the game does not have, as after an update that removed them or a hand edit.
/// Each is passed over where it is read, and stays in the file; this only says so in the log.
/// </summary>
public static class SavedNames
{
    private static readonly Logger Logger = Logger.Create(typeof(SavedNames));

    /// <summary>What the save names beyond the map, each as "a card "Name"", for the log.</summary>
    public static List<string> FindUnknown(State state)
    {
        var unknown = new List<string>();
        var level = state.level;
        var resources = state.global.resources.Keys.Concat(level.resources.Keys)
            .Concat(level.pendingBuyerResources.Keys).Concat(level.workers.Values.SelectMany(types => types ?? []));
        unknown.AddRange(Unknown<ResourceType>("a resource", resources));
        unknown.AddRange(Unknown<CardType>("a card", state.global.cards.Keys));
        if (!IsKnownMap(level))
        {
            unknown.Add($"a map \"{level.scene}\"");
        }

        return unknown;
    }

    /// <summary>A new game's level names no map yet.</summary>
    public static bool IsKnownMap(LevelState level) =>
        level.scene == null || (EnumExtension.TryParse(level.scene, out SceneType scene) && scene.IsMap());

    /// <summary>Once a map is built: the buildings of its save that it does not have.</summary>
    public static void ReportUnknownBuildings()
    {
        var names = Scene.FindAll<Component>().Select(component => component.Object.Name).ToHashSet();
        foreach (var name in StateManager.State.level.buildings.Keys.Where(name => !names.Contains(name)))
        {
            Report($"a building \"{name}\"");
        }
    }

    public static void Report(string what) =>
        Logger.Warn("The save names", what, "that the game does not have, and passes it over");

    private static IEnumerable<string> Unknown<T>(string kind, IEnumerable<string?> names)
        where T : struct, Enum =>
        names.OfType<string>().Distinct().Where(name => name.ParseOrNull<T>() == null)
            .Select(name => $"{kind} \"{name}\"");
}
