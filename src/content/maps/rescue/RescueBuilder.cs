using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places a rescue: the stuck islander, the ring in which the player's vacuum is noticed, and the point the
/// islander walks to. The scene gives the zone's slime, which must cover <see cref="RescuePlan.At"/>, and the
/// building that takes the islander in; the parent may stand anywhere, as the plan's points are the map's. The
/// reward is paid as the islander is freed, which the save records at once, so a restart never pays twice.
/// </summary>
public static class RescueBuilder
{
    private const float CheerDelay = 0.15f;

    public static Salvation Build(SceneObject parent, RescuePlan plan, SlimeZone slimeZone, BuildingBehavior building)
    {
        var root = parent.AddChild(plan.Name, plan.At.ToWorld() - parent.Transform.Position);
        var islander = RescuedTemplate.Build();
        root.AddChild(islander.Object);
        islander.Transform.LocalPosition = Vector3.Zero;

        var ring = root.AddChild("TriggerZone");
        ring.Add(new SphereCollider
        {
            isTrigger = true,
            Radius = plan.Reach,
            Center = Vector3.UnitY,
            detects = Layers.Mask(Layers.Player),
        });
        var zone = ring.Add(new PlayerTriggerZone());
        var point = root.AddChild("PointAfterSalvation", (plan.Point - plan.At).ToWorld()).Transform;
        var salvation = root.Add(new Salvation
        {
            slimeZone = slimeZone,
            building = building,
            pointAfterSalvation = point,
            triggerZone = zone,
            rewardCoins = plan.RewardCoins,
        });
        salvation.OnStateChanged += status =>
        {
            if (status == SalvationStatus.Saved)
            {
                salvation.GiveReward();
            }
        };
        AddCelebration(root, salvation);
        return salvation;
    }

    /// <summary>A burst of stars, a glad run of notes, and a little jump for joy.</summary>
    private static void AddCelebration(SceneObject root, Salvation salvation)
    {
        var cheer = root.Add(new FeedbackPlayer
        {
            feedbacks =
            [
                new ParticleFeedback(RescueEffects.Freed.Value, Vector3.UnitY * 0.6f),
                new ActionFeedback(at => SoundManager.InstanceOrNull?.PlaySound(WorkSounds.Freed, at)),
            ],
        });
        salvation.onCleaned.AddListener(() =>
        {
            cheer.Play(salvation.HelperTransform.Position);
            Tween.DelayedCall(CheerDelay, () => salvation.Helper.Character.Animator?.SetTrigger("Cheer"))
                .OwnedBy(root);
        });
    }
}
