using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places a ferry: the raft at its first stop, and a jetty, a waiting zone and a gate at each stop. The scene must
/// give land under the shore end of each jetty, and milk, not land, between them.
/// </summary>
public static class PlatformBuilder
{
    public static MovingPlatform Build(SceneObject parent, PlatformPlan plan)
    {
        var platform = PlatformTemplate.Build(plan.Name, (plan.To - plan.From).ToWorld(), plan.Deck, plan.Jetty);
        platform.moveTime = plan.MoveTime;
        platform.delayMove = plan.Delay;
        var root = platform.Object.Parent!;
        root.Transform.LocalPosition = plan.From.ToWorld();
        parent.AddChild(root);
        return platform;
    }
}
