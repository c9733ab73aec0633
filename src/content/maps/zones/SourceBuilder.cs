using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What a source is made of in the scene: its remains, and the pieces that break off in turn.</summary>
public sealed record SourceVisual(SceneObject Source, SceneObject Visuals, SceneObject[] Stages);

/// <summary>Places a source of a raw good at scale 1, each of its pieces an object of its own that can go.</summary>
public static class SourceBuilder
{
    private const float Radius = 0.8f;
    private const float Height = 1.6f;

    public static SourceVisual Build(SceneObject zone, SourcePlan plan, string name)
    {
        var source = zone.AddChild(name, plan.At.ToWorld() - zone.Transform.Position);
        source.Transform.LocalRotation = Rotations.Euler(0f, plan.Yaw, 0f);
        source.Layer = Layers.Obstacle;
        source.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        source.Add(new BlobShadow { radius = 1.1f });
        var model = SourceModels.Of(plan.Good);
        var visuals = source.AddChild("Visuals");
        visuals.Add(new MeshView { mesh = model.Base });
        var stages = new SceneObject[model.Pieces.Count];
        for (var i = 0; i < stages.Length; i++)
        {
            stages[i] = visuals.AddChild($"Stage{i + 1}", model.Pieces[i].Position);
            stages[i].Add(new MeshView { mesh = model.Pieces[i].Mesh });
        }

        return new SourceVisual(source, visuals, stages);
    }
}
