using Prototype;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;
using Quorvane.Vellomar.Characters.AI.Enemies.Brain;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// An angry sweet of one kind. It patrols its spawner's points, and when it notices the player or a hunter it
/// runs away or comes for them. Every attack is telegraphed: a bar fills over its head, and a dash or a shot also
/// marks its path on the ground. A hit flashes it and knocks crumbs off; a dead one bursts and throws its loot.
/// </summary>
public static class EnemyTemplate
{
    public const string Patrol = "Patrol";
    public const string Chase = "Chase";
    public const string Face = "Face";
    public const string Attack = "Attack";
    public const string Flee = "Flee";

    private const float Radius = 0.55f;
    private const float Height = 1.7f;

    /// <summary>The seconds that a body lies before it is put away for the spawner to bring back.</summary>
    private const float CorpseTime = 1.6f;

    private static readonly int Victims = Layers.Mask(Layers.Player, Layers.Helper);

    public static Template<Character> Of(EnemyKind kind, Sweet sweet, FixedShot? shot = null) =>
        () => Build(kind, sweet, shot);

    /// <param name="shot">A shooter's own throw; without it, the kind's balance sets each shot.</param>
    public static Character Build(EnemyKind kind, Sweet sweet, FixedShot? shot = null)
    {
        var figure = Cast.Enemy(sweet);
        var root = new SceneObject(sweet.ToString()) { Tag = Tags.Enemy, Layer = Layers.Enemy };
        var character = root.Add(new Character { type = CharacterType.AI, model = root.AddChild(figure.Object) });
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new CharacterMover { radius = Radius, height = Height });
        root.Add<CharacterController>();
        root.Add<CharacterPathfinder>();
        root.Add(new CharacterMovement());
        root.Add<CharacterOrientation>();
        root.Add(new BlobShadow { radius = 0.7f });

        var good = Enum.Parse<ResourceType>(sweet.ToString());
        root.Add(new Health
        {
            deactivateAfterDeath = CorpseTime,
            damageFeedbacks = root.AddChild("HitFeedbacks", Vector3.UnitY * 0.9f).Add(EnemyEffects.Hit(good)),
            deathFeedbacks = root.AddChild("DeathFeedbacks", Vector3.UnitY * 0.9f).Add(EnemyEffects.Burst(good)),
        });
        root.Add(new DamageHandler { mainModel = figure.Object, flickerColor = new Color(1f, 1f, 1f, 0.85f) });
        root.Add<CharacterDie>();
        root.Add<CharacterVisibleHandler>();
        root.Add<EnemyBehavior>();
        root.Add(new LootResource
        {
            resource = good,
            delay = 0.35f,
            offset = Vector3.UnitY * 0.9f,
            dropAnimation = SourceEffects.Throw,
        });
        AddDetectZone(root);
        root.Add(new CharacterAvoidance { triggerZone = AddCrowdZone(root), avoidanceStrength = 1.5f });
        var weapons = figure.Lift.AddChild("Weapons");
        var attackView = AddFillView(figure);
        AddAttack(kind, weapons, figure, attackView, sweet, shot);
        root.Add(kind switch
        {
            EnemyKind.Dashing => new AttackCues { line = AddAttackLine(figure, 2.6f, 110f, 420f), sound = Sound.EnemyDash },
            EnemyKind.Shooting => new AttackCues { line = AddAttackLine(figure, 4f, 70f, 700f), sound = Sound.EnemySpit },
            _ => new AttackCues { sound = Sound.EnemySlam },
        });

        AddBrain(root, weapons);
        EnemyVoice.AddTo(root);
        return character;
    }

    /// <summary>Notices the player and hunters only.</summary>
    private static void AddDetectZone(SceneObject root)
    {
        var zone = root.AddChild("DetectZone");
        zone.Add(new SphereCollider { isTrigger = true, Radius = 5f, Center = Vector3.UnitY, detects = Victims });
        zone.Add(new CarrierTriggerZone { carrierType = ResourceCarrierType.Player | ResourceCarrierType.Hunter });
    }

    /// <summary>Sweets of a pack keep a little apart. It comes after the detection zone, found first.</summary>
    private static CarrierTriggerZone AddCrowdZone(SceneObject root)
    {
        var zone = root.AddChild("Crowd");
        zone.Add(new SphereCollider
        {
            isTrigger = true,
            Radius = 1f,
            Center = Vector3.UnitY * 0.9f,
            detects = Layers.Mask(Layers.Enemy),
        });
        return zone.Add(new CarrierTriggerZone { carrierType = ResourceCarrierType.Enemy });
    }

    /// <summary>The one attack that the kind uses, if it fights at all.</summary>
    private static void AddAttack(
        EnemyKind kind, SceneObject weapons, Figure figure, AttackFillView view, Sweet sweet, FixedShot? shot)
    {
        switch (kind)
        {
            case EnemyKind.Standing:
                var stay = weapons.AddChild("Slam");
                stay.Add(new StayEnemyAttack { attackView = view, damageArea = HitArea(stay, 0.9f, 0.9f) });
                break;
            case EnemyKind.Dashing:
                var run = weapons.AddChild("Dash");
                run.Add(new RunEnemyAttack { attackView = view, damageArea = HitArea(run, 0.6f, 0.8f) });
                break;
            case EnemyKind.Shooting:
                var shoot = weapons.AddChild("Spit", figure.Muzzle?.Transform.LocalPosition ?? Vector3.UnitY);
                shoot.Add(new ShootEnemyAttack
                {
                    attackType = EnemyAttackType.Shoot,
                    attackView = view,
                    weapon = shoot.Add(Spit(sweet, shot)),
                });
                break;
        }
    }

    private static ProjectileWeapon Spit(Sweet sweet, FixedShot? shot) => shot is { } own
        ? new ProjectileWeaponWithSettings
        {
            projectile = () => EnemyEffects.Projectile(sweet, Victims),
            muzzle = Vector3.Zero,
            Damage = own.Damage,
            Speed = own.Speed,
        }
        : new EnemyProjectileWeapon { projectile = () => EnemyEffects.Projectile(sweet, Victims), muzzle = Vector3.Zero };

    private static DamageArea HitArea(SceneObject attack, float reach, float radius)
    {
        var area = attack.AddChild("HitArea", new Vector3(0f, 0.8f, reach));
        var damage = area.Add(new DamageArea { radius = radius, targetLayers = Victims });
        area.SetActive(false);
        return damage;
    }

    private static AttackFillView AddFillView(Figure figure)
    {
        var canvas = figure.Overhead.AddBillboard("AttackFill", Vector3.UnitY * 0.25f);
        var bar = canvas.AddBar(Palette.Cherry, width: 130f, height: 26f);
        var view = canvas.Object.Add(new AttackFillView { line = bar.fill! });
        canvas.Object.SetActive(false);
        return view;
    }

    /// <summary>
    /// A stripe on the ground ahead that fills as the attack charges: as wide and long as a dash, or a thin long
    /// one down the line of a shot.
    /// </summary>
    private static AttackLine AddAttackLine(Figure figure, float ahead, float width, float length)
    {
        var canvas = figure.Lift.AddFloorCanvas("AttackLine", new Vector3(0f, 0.05f, ahead));
        var track = canvas.AddImage(Skins.Pill, Palette.Cherry.WithAlpha(0.25f)).Sized(width, length);
        var fill = track.AddImage(Skins.Pill, Palette.Cherry.WithAlpha(0.7f)).Stretched();
        fill.fill = ImageFill.Vertical;
        var line = canvas.Object.Add(new AttackLine { line = fill });
        canvas.Object.SetActive(false);
        return line;
    }

    /// <summary>Patrols; a neutral sweet flees from whoever it notices, an aggressive one goes for them.</summary>
    private static void AddBrain(SceneObject root, SceneObject weapons)
    {
        var detect = new AIDecisionDetectTargetRadius();
        var inReach = new AIDecisionAttackDistanceToTarget();
        var returnToken = new AIActionReturnAttackToken();
        var rotate = new AIActionEnemyRotateToTarget();
        var aggressive = new AIDecisionEnemyBehavior { behaviorType = EnemyBehaviorType.Aggressive };
        var neutral = new AIDecisionEnemyBehavior { behaviorType = EnemyBehaviorType.Neutral };
        Brain.AddTo(
            root,
            new BrainState(Patrol, new AIActionMovePatrol(), returnToken)
                .When(detect & aggressive, Chase)
                .When(detect & neutral, Flee),
            new BrainState(Chase, new AIActionPathfinderToTarget(), returnToken)
                .When(!detect, Patrol)
                .When(inReach, Face),
            new BrainState(Face, returnToken, rotate)
                .When(!detect, Patrol)
                .When(new AIDecisionCanAttack() & new AIDecisionHasAttackToken(), Attack)
                .When(!inReach, Chase),
            new BrainState(Attack, new AIActionEnemyAttack { weaponAttachment = weapons }, rotate)
                .When(!new AIDecisionIsAttacking(), Face),
            new BrainState(Flee, new AIActionFlee()).When(!detect, Patrol));
    }
}
