using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places the regeneration zone: a ring of mint icing on the ground with motes rising inside it, and a trigger of
/// its size. Each second that charges the vacuum puts a sparkle on the player and a climbing note in the air. The
/// scene gives the respawn point, which the ring should surround.
/// </summary>
public static class RegenerationZoneBuilder
{
    public static RegenerationZone Build(SceneObject parent, RegenerationZonePlan plan)
    {
        var root = parent.AddChild("RegenerationZone", plan.At.ToWorld() - parent.Transform.Position);
        root.AddChild("Ring").Add(new MeshView { mesh = RegenerationModels.Ring(plan.Radius), castsShadow = false });
        root.AddChild("Motes").Add(new ParticleEmitter { effect = RegenerationModels.Motes(plan.Radius) });
        root.Add(new SphereCollider
        {
            isTrigger = true,
            Radius = plan.Radius,
            detects = Layers.Mask(Layers.Player),
        });
        var zone = root.Add(new RegenerationZone());
        var sparkle = root.Add(new FeedbackPlayer
        {
            feedbacks = [new ParticleFeedback(RegenerationModels.Charge.Value)],
        });
        zone.OnEnergyRefilled += () =>
        {
            if (zone.Player is { } player)
            {
                sparkle.Play(player.Transform.Position + Vector3.UnitY);
                SoundManager.InstanceOrNull?.PlaySound(Sound.EnergyRefill, player.Transform.Position);
            }
        };
        return zone;
    }
}
