/*
 * Assembles a booster pickup from a plan as one scene branch and wires its parts into the
 * component that runs it. The pad, token and glitter hang under one "Visual" object, handed over
 * as the visual root. The stand and the detection sphere are its siblings, so hiding that object
 * leaves the stand in place and the player's approach still detectable.
 */
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A glowing cake stand where a booster's token may appear, spinning and bobbing over a pad, when the player comes
/// within a few steps. The scene must hold the <see cref="BoosterManager"/> (<see cref="Boosters.AddManager"/>).
/// </summary>
public static class BoosterPickupBuilder
{
    private const float DetectionRadius = 7f;
    private const float PadFill = 0.8f;
    private const float TokenHeight = 0.9f;
    private const float StandScale = 1.6f;

    public static BoosterPickup Build(SceneObject parent, BoosterPickupPlan plan)
    {
        // The plan's point is in world space and the child's offset is relative, so a parent at x
        // = 10 and a plan at x = 14 give 4. This holds only while the parent is neither turned nor
        // scaled.
        var root = parent.AddChild($"{plan.Type}Booster", plan.At.ToWorld() - parent.Transform.Position);
        // Wide enough that its scalloped rim shows round the pad.
        var stand = root.AddChild("Stand");
        stand.Add(new MeshView { mesh = BoosterModels.Stand });
        stand.Transform.LocalScale = new Vector3(StandScale, 1f, StandScale);
        var spot = new PadSpot(root.Name, PadUse.Upgrade, new Plot(plan.At, new Vector2(ShopLayout.PadSize)));
        var visual = root.AddChild("Visual");
        var pad = PadBuilder.Add(visual, plan.At, spot, Icons.Of(plan.Type));
        // Added to the height the pad already has, not set over it.
        pad.Pad.Transform.LocalPosition += Vector3.UnitY * 0.14f;
        var token = visual.AddChild("Token", Vector3.UnitY * TokenHeight);
        token.Add(new MeshView { mesh = BoosterModels.Of(plan.Type) });
        token.Add(new Turntable());
        token.Add(new Bob { amplitude = 0.12f, period = 1.8f });
        token.Add(new BlobShadow { radius = 0.5f });
        visual.AddChild("Glitter", Vector3.UnitY * TokenHeight)
            .Add(new ParticleEmitter { effect = PickupEffects.Glitter });
        return root.Add(new BoosterPickup
        {
            boosterData = Boosters.DataOf(plan.Type),
            detectionZone = AddDetection(root),
            loadingZone = PadParts.LoadingZone(pad, spot, PadFill),
            visualRoot = visual,
        });
    }

    private static PlayerTriggerZone AddDetection(SceneObject root)
    {
        var zone = root.AddChild("Detection");
        // A trigger that blocks neither movement nor paths, so characters can walk through its
        // 7-unit radius up to the pad.
        zone.Add(new SphereCollider
        {
            isTrigger = true,
            detects = Layers.Characters,
            blocksWay = false,
            blocksPaths = false,
            Radius = DetectionRadius,
        });
        return zone.Add<PlayerTriggerZone>();
    }
}
