/*
 * Maps a scene value to the name it is loaded by, read from an attribute on the enum member, and
 * back again by searching the defined values for a matching name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Vellomar.LevelSystem;

/// <summary>The game's scenes. The current map is saved by its name here.</summary>
public enum SceneType
{
    /// <summary>
    /// Has no name attribute, so TryGetSceneName returns false for it and TryGetScene never yields
    /// it as a match.
    /// </summary>
    None = -2,

    [SceneName("Loading")]
    Loading = -1,

    [SceneName("0 map")]
    Map0 = 0,

    [SceneName("1 map")]
    Map1 = 1,

    [SceneName("2 map")]
    Map2 = 2,

    [SceneName("3 map")]
    Map3 = 3,
}

/// <summary>The name under which a scene is registered and loaded.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute(string sceneName) : Attribute
{
    public string SceneName => sceneName;
}

public static class SceneExtension
{
    /// <summary>
    /// The comparison drops None (-2) and Loading (-1); IsDefined drops undeclared numbers, so 3
    /// passes and 4 does not.
    /// </summary>
    public static bool IsMap(this SceneType scene) => scene >= SceneType.Map0 && Enum.IsDefined(scene);

    public static string GetSceneName(this SceneType scene) => scene.GetAttribute<SceneNameAttribute>().SceneName;

    public static bool TryGetSceneName(this SceneType scene, [NotNullWhen(true)] out string? name)
    {
        name = scene.TryGetAttribute(out SceneNameAttribute? attribute) ? attribute.SceneName : null;
        return name != null;
    }

    public static SceneType[] GetAllScenes() => Enum.GetValues<SceneType>();

    public static bool TryGetScene(string sceneName, out SceneType scene) =>
        GetAllScenes().TryGetFirst(
            candidate => candidate.TryGetSceneName(out var name) && name == sceneName, out scene);
}
