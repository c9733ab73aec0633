using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places a source of a raw good at scale 1. Each of its pieces is an object of its own that breaks off in turn
/// and throws its share; a clock over it fills while it grows back.
/// </summary>
public static class SourceBuilder
{
    private const float Radius = 0.8f;
    private const float Height = 1.6f;
    private const float TimerHeight = 2.3f;
    private const float TimerSize = 90f;

    public static ResourceSourceBehavior Build(SceneObject zone, SourcePlan plan, string name)
    {
        var source = zone.AddChild(name, plan.At.ToWorld() - zone.Transform.Position);
        source.Layer = Layers.Hittable;
        source.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        source.Add(new BlobShadow { radius = 1.1f });
        var model = SourceModels.Of(plan.Good);
        var visuals = source.AddChild("Visuals");
        visuals.Transform.LocalRotation = Rotations.Euler(0f, plan.Yaw, 0f);
        visuals.Add(new MeshView { mesh = model.Base });
        var stages = plan.WholeStages ? model.Stages : model.Pieces;
        for (var i = 0; i < stages.Count; i++)
        {
            // The lowest id goes first: the piece that breaks off first, or the whole stage that is shown first.
            var stage = visuals.AddChild($"Stage{i + 1}", stages[i].Position);
            stage.Add(new MeshView { mesh = stages[i].Mesh });
            stage.Add(new ResourceVisualStage { id = i });
        }

        var crumbs = source.AddChild("Crumbs", Vector3.UnitY * 0.9f)
            .Add(new ParticleEmitter { effect = SourceEffects.Crumbs(plan.Good), playOnEnable = false });
        var (canvas, timer) = AddTimer(source);
        var behavior = plan.WholeStages ? new FullStageResourceSourceBehavior() : new ResourceSourceBehavior();
        behavior.interactionType = InteractionAnimationType.Cutting;
        behavior.hitsToDestroy = model.Pieces.Count;
        behavior.respawnDuration = plan.RespawnTime;
        behavior.hitParticle = crumbs;
        behavior.hitSound = HitSoundOf(plan.Good);
        behavior.bounceOnHit = true;
        behavior.drop = [new Resource(plan.Good, plan.Yield)];
        behavior.disableTime = plan.DropLifetime;
        behavior.dropAnimation = SourceEffects.Throw;
        behavior.visualsParent = visuals.Transform;
        behavior.respawnCanvas = canvas;
        behavior.respawnTimer = timer;
        return source.Add(behavior);
    }

    private static (UiCanvas Canvas, UiImage Timer) AddTimer(SceneObject source)
    {
        var canvas = source.AddBillboard("RespawnCanvas", Vector3.UnitY * TimerHeight).Sized(TimerSize, TimerSize);
        canvas.AddImage(Icons.PadTrack, Palette.Cocoa.WithAlpha(0.6f)).Stretched();
        var timer = canvas.AddImage(Icons.PadFill).Stretched();
        timer.fill = ImageFill.Radial;
        canvas.AddIcon(Icons.Clock, TimerSize * 0.5f);
        return (canvas.Object.Get<UiCanvas>(), timer);
    }

    // Chocolate snaps, a bush rustles, crystals ring, marshmallow bounces, fruit splashes.
    private static Sound HitSoundOf(ResourceType good) => good switch
    {
        ResourceType.BlueCandy or ResourceType.Blueberry => Sound.HitResourceBush,
        ResourceType.YellowShatter or ResourceType.MulticoloredShatter => Sound.HitResource3,
        ResourceType.Marshmallow => Sound.HitResource4,
        ResourceType.Orange or ResourceType.Pineapple => Sound.HitResource5,
        ResourceType.DarkChocolate => Sound.HitResource2,
        _ => Sound.HitResource,
    };
}
