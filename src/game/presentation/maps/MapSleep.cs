namespace Quorvane.Vellomar.UI.Maps;

/// <summary>
/// Stops a map that is being left, before the state moves to the next one. Its objects' disable hooks run now,
/// into the state that is being left, and from then on nothing of it runs: not at a quit, nor when the scene
/// goes. So nothing of the old map can be written into the new map's state.
/// </summary>
public static class MapSleep
{
    /// <param name="awake">These objects and their descendants go on; the window that shows the way out, say.</param>
    public static void PutToSleep(params SceneObject?[] awake)
    {
        var kept = awake.OfType<SceneObject>().ToHashSet();
        var onTheWay = kept.SelectMany(Ancestors).ToHashSet();

        // A disable hook may spawn something at the top of the scene, so look again until nothing is left.
        while (Scene.Roots.Where(root => root.IsActive && !root.IsPersistent).ToArray() is { Length: > 0 } roots)
        {
            var slept = roots.Sum(root => Sleep(root, kept, onTheWay));
            if (slept == 0)
            {
                return;
            }
        }
    }

    private static int Sleep(SceneObject node, HashSet<SceneObject> kept, HashSet<SceneObject> onTheWay)
    {
        if (kept.Contains(node))
        {
            return 0;
        }

        if (!onTheWay.Contains(node))
        {
            node.SetActive(false);
            return 1;
        }

        return node.Children.Where(child => child.IsActiveSelf).ToArray().Sum(child => Sleep(child, kept, onTheWay));
    }

    private static IEnumerable<SceneObject> Ancestors(SceneObject node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            yield return parent;
        }
    }
}
