using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Draws the way from the player to whatever the guide pointer shows in the world, so that a target behind the
/// shop or across the slime can be walked to; with no such target the line is gone.
/// </summary>
public sealed class GuidePath : Component
{
    public required PlayerPathDrawer drawer;
    public required LineView line;

    /// <summary>A dashed honey ribbon on the ground whose dashes run towards the target.</summary>
    public static GuidePath AddTo(SceneObject root)
    {
        var path = root.AddChild("GuidePath");
        var line = path.Add(new LineView
        {
            width = 0.32f,
            color = Palette.Honey.WithAlpha(0.9f),
            dashLength = 0.7f,
            scrollSpeed = 2.4f,
        });
        var drawer = path.Add(new PlayerPathDrawer());
        return path.Add(new GuidePath { drawer = drawer, line = line });
    }

    protected override void OnUpdate()
    {
        var target = WorldTarget();
        if (target == null || !PlayerBehavior.Initialized)
        {
            drawer.target = null;
            line.Points.Clear();
            return;
        }

        drawer.character ??= PlayerBehavior.Transform;
        drawer.target = target;
    }

    private static Transform? WorldTarget()
    {
        var pointer = HelperPointerController.InstanceOrNull;
        if (pointer is not { Object.IsActive: true } || !pointer.cursor3D.Object.IsActive)
        {
            return null;
        }

        return pointer.Target is { Object: { IsDestroyed: false, IsActive: true } } target ? target : null;
    }
}
