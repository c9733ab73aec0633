using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Environment;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A ball of candy on the sand, for the player and the staff to kick about.</summary>
public sealed record BallPlan(Vector2 At);

/// <summary>
/// Places a kickable ball. It rolls on the island's ground and bounces off obstacles and the shore; the scene must
/// give ground under it.
/// </summary>
public static class BallBuilder
{
    private const float Radius = 0.7f;

    private static readonly Lazy<Mesh> Ball = Scenery.Model("CandyBall", () => Shapes.Sphere(Radius, 16)
        .Wedges(6, Palette.Strawberry, Color.White, Palette.Honey, Color.White, Palette.Mint, Color.White)
        .Gloss(0.9f));

    private static readonly ResourceCarrierType Kickers = ResourceCarrierType.Player | ResourceCarrierType.Waiter
        | ResourceCarrierType.Porter | ResourceCarrierType.Forester | ResourceCarrierType.Hunter;

    public static KickingBall Build(SceneObject parent, BallPlan plan)
    {
        var ball = parent.AddChild("KickingBall", plan.At.ToWorld(Radius));
        ball.AddChild("Model").Add(new MeshView { mesh = Ball.Value });
        ball.Add(new BlobShadow { radius = Radius });
        var body = ball.Add(new RigidBody { radius = Radius, bounciness = 0.55f, friction = 1.5f, rolls = true });
        ball.Add(new SphereCollider { isTrigger = true, Radius = Radius + 0.25f, detects = Layers.Characters });
        var zone = ball.Add(new CarrierTriggerZone { carrierType = Kickers });
        return ball.Add(new KickingBall { zone = zone, ballRigidbody = body });
    }
}
