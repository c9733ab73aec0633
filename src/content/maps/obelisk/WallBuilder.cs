using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A row of slime crystals across the way. Its closed visuals carry the crystals and what blocks characters and
/// paths, so opening it lets them through; stumps stay behind. A padlock on the near side (towards -z before the
/// turn) tells what it waits for. The scene must hold the obelisk of <see cref="WallPlan.OpensAfter"/>, its level
/// set by its zone before the wall starts.
/// </summary>
public static class WallBuilder
{
    private const float Thickness = 1.2f;
    private const float ShardSpacing = 0.62f;
    private const float LockDistance = 1.8f;

    public static WallBehaviour Build(SceneObject parent, WallPlan plan)
    {
        var root = parent.AddChild(plan.Name, plan.At.ToWorld() - parent.Transform.Position);
        root.Transform.LocalRotation = Rotations.Euler(0f, plan.Yaw, 0f);
        var closed = root.AddChild("ClosedVisuals");
        Site.Block(closed.AddChild("Blocker"), new Vector2(plan.Length, Thickness));
        var crystals = closed.AddChild("Crystals");
        var opened = root.AddChild("OpenedVisuals");
        var count = Math.Max(2, (int)MathF.Round(plan.Length / ShardSpacing));
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * plan.Length / count;
            var z = 0.22f * MathF.Sin(i * 2.3f);
            var shard = crystals.AddChild($"Shard{i + 1}", new Vector3(x, 0f, z));
            shard.Transform.LocalRotation = Rotations.Euler(0f, 37f * i, 0f);
            shard.Add(new MeshView { mesh = WallModels.Shard(i) });
            shard.Add(new RigidBody()).IsKinematic = true;
            if (i % 2 == 0)
            {
                var stump = opened.AddChild($"Stump{i / 2 + 1}", new Vector3(x, 0f, z));
                stump.Add(new MeshView { mesh = WallModels.Stump });
            }
        }

        closed.Add(new BlobShadow { radius = plan.Length * 0.55f, stretch = Thickness * 1.6f / plan.Length });
        var site = Site.Around(root, opened, closed);
        var spot = new PadSpot(plan.Name, PadUse.Purchase, new Plot(
            plan.At - Rotate(Vector2.UnitY * LockDistance, plan.Yaw), new Vector2(ShopLayout.PadSize)));
        var locker = LockBuilder.Add(site, spot);
        var condition = root.AddChild("Conditions").Add(new BreakObeliskCondition
        {
            obeliskLevel = plan.OpensAfter,
            description = $"Conditions/BreakObelisk{plan.OpensAfter}",
        });
        return root.Add(new WallBehaviour
        {
            localizedName = "Buildings/Wall",
            localizedDesc = "Buildings/WallDesc",
            crystalModel = crystals,
            useFocusCamera = true,
            focusCameraPoint = root.Transform,
            canSkip = true,
            locker = locker,
            purchaser = plan.Price is { } price ? site.AddPayPad(spot, price) : AddFreeGate(root),
            conditions = [condition],
            cost = plan.Price is { } paid ? [paid.ToResource()] : [],
            openedVisuals = opened,
            closedVisuals = closed,
        });
    }

    /// <summary>A wall without a price still needs a purchase point, or it would be open from the start.</summary>
    private static PurchasePoint AddFreeGate(SceneObject root)
    {
        var gate = root.AddChild("PurchasePoint");
        gate.SetActive(false);
        return gate.Add(new PurchasePoint());
    }

    private static Vector2 Rotate(Vector2 offset, float yaw)
    {
        var turned = Vector3.Transform(offset.ToWorld(), Rotations.Euler(0f, yaw, 0f));
        return turned.ToPlan();
    }
}
