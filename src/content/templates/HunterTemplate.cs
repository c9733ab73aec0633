using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A hunter in an orange fox hood, with a toffee fork and a basket on the back: it chases the nearest sweet whose
/// loot it wants, in the cleaned zones, fights it, picks up the loot and carries it home. A fallen hunter lies
/// still until its storage brings it back.
/// </summary>
public static class HunterTemplate
{
    public const string Attack = "Attack";

    /// <summary>How close it fights from; it closes to a little less before it swings.</summary>
    public const float Reach = 1.6f;

    private const float PickReach = 1.3f;

    public static HunterBehavior Build()
    {
        var figure = Cast.Hunter();
        var hunter = WorkerTemplate.Body(
            figure, Tags.Hunter, "Hunter", CastPortraits.Hunter, PickReach, hands => new HunterBehavior
            {
                inventory = hands,
            });
        var root = hunter.Object;
        var face = root.Find<CharacterEmotions>();
        root.Add(new Health
        {
            initialHealth = 100f,
            maximumHealth = 100f,
            deactivateAfterDeath = 1.5f,
            damageFeedbacks = Feedback(root, "HurtFeedbacks", Sound.HunterHurt, face, EmoteType.Pain),
            deathFeedbacks = Feedback(root, "DeathFeedbacks", Sound.HunterDown, face, EmoteType.Dead),

            // Brought round in a fright, until the next chase puts the hunting look back on.
            reviveFeedbacks = Feedback(root, "ReviveFeedbacks", Sound.HunterBack, face, EmoteType.Panic),
        });
        root.Add(new DamageHandler { mainModel = figure.Object });
        root.Add<CharacterDie>();
        HunterWeapon.AddTo(root);
        AddBrain(root);
        return hunter;
    }

    private static void AddBrain(SceneObject root)
    {
        var active = new AIDecisionResourceSourceActive();
        var seek = new BrainState(
            WorkerTemplate.Seek,
            new AIActionSetResourceSourceTarget(),
            WorkerTemplate.Path(),
            new AIActionSetEmote { onlyOnce = true, emoteSettings = Hunting });
        var attack = new BrainState(Attack, new AIActionHunterAttack(), new AIActionRotateToTarget());
        var loop = WorkerTemplate.Loop(seek, attack);
        seek.When(active & new AIDecisionDistanceToTarget { distance = Reach * 0.8f }, Attack);
        attack.When(!active, WorkerTemplate.Seek)
            .When(new AIDecisionDistanceToTarget { distance = Reach, test = DistanceTest.Far }, WorkerTemplate.Seek);
        Brain.AddTo(root, loop);
    }

    /// <summary>The sound of a moment of the fight, and the face that goes with it.</summary>
    private static FeedbackPlayer Feedback(
        SceneObject root, string name, Sound sound, CharacterEmotions? face, EmoteType mood)
    {
        var player = MeleeParts.Sounds(root.AddChild(name), sound);
        player.feedbacks = [.. player.feedbacks, new Fevo_SetEmote
        {
            CharacterEmotions = face,
            SetStateOnPlay = true,
            EmoteOnPlay = mood,
        }];
        return player;
    }

    private static EmoteSettings Hunting => new()
    {
        emotes = [EmoteType.Hunt],
        emoteDuration = 1.6f,
        chance = 0.8f,
        backToDefaultEmote = true,
    };
}
