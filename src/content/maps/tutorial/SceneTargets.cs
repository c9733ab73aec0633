namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>
/// Looks up, once the whole scene exists, what a tutorial points at by path: HUD buttons are built after the
/// map. A path the scene does not have fails at load with the step's name.
/// </summary>
internal sealed class SceneTargets : Component
{
    public required Action<Func<string, SceneObject>> bind;

    protected override void OnCreate()
    {
        var root = Object;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        bind(path => root.FindChild(path)
            ?? throw new InvalidOperationException($"{Object.Path} points at \"{path}\", which the scene lacks."));
    }
}
