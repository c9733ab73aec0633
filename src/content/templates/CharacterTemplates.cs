using Prototype;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>Builds the characters that walk the islands.</summary>
public static class CharacterTemplates
{
    private const float Radius = 0.4f;
    private const float Height = 1.8f;

    private static readonly Lazy<ParticleEffect> SuctionEffect = new(() => new ParticleEffect(new ParticleStyle
    {
        Shape = ParticleShape.Puff,
        Rate = 36f,
        Area = new Vector3(1.6f, 0.2f, 1f),
        Spread = (0f, 60f),
        Speed = (0.5f, 1.2f),
        Life = (0.35f, 0.55f),
        Size = (0.18f, 0.3f),
        SizeOverLife = [0.6f, 1f, 0.9f, 0.5f, 0.2f],
        Glow = 0.2f,
        Attracted = true,
        Colors = [Palette.Slime, Palette.Slime.Lighter(0.3f), Palette.Lilac, Palette.SlimeGlint],
    }));

    public static Character Player()
    {
        var root = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        var figure = Cast.Player();
        var character = Walker(root, CharacterType.Player, figure, speed: PlayerBalance.Speed);
        root.Add(new Health { initialHealth = PlayerBalance.Health, maximumHealth = PlayerBalance.Health });
        root.Add(new DamageHandler { mainModel = figure.Object, invulnerabilityAfterHit = true });
        figure.Object.Add<CharacterAnimatorFeedbacks>();
        root.Add<CharacterDie>();
        root.Add<CharacterMovingPlatform>();
        foreach (var (type, face) in figure.Faces)
        {
            face.Add(new EmoteItem { type = type });
        }

        root.Add(new CharacterEmotions());
        root.Add(new CharacterBoosters
        {
            boosterModels = [new BoosterModel { type = BoosterType.Speed, boostModels = [.. figure.Rollers] }],
            models = [figure.Lift.Transform],
            offset = Vector3.UnitY * Cast.RollerHeight,
        });
        root.Add(new InteractionHandler { tool = ToolOf(figure, VacuumSound(root)) });
        var inventory = root.Add(new PlayerInventory
        {
            maxCapacity = PlayerBalance.Capacity,
            dynamiteModel = Maps.DynamiteModels.AddCarried(figure.Pile),
        });
        root.Add(new PlayerResourceHandler { inventory = inventory, dropBackpackPrefab = DroppedBackpack });
        figure.Pile.Add(new PlayerResourcePile
        {
            inventory = inventory,
            rows = 1,
            columns = 1,
            layers = 30,
            elementSize = new Vector3(0.4f, 0.2f, 0.4f),
            elementsOffset = new Vector3(0f, 0.02f, 0f),
            resourceScale = new Vector3(0.8f),
        });
        root.Add(new CharacterResourcePicker
        {
            resourcesTrigger = Reach(root, "PickReach", Layers.Resource).Add(new CharacterResourcesTrigger()),
            autoPickResources = true,
            damageMultiplier = 1f,
            pickupCanvas = PickupCanvas(figure),
        });
        root.Add(new CharacterResourceHitting
        {
            hittableTrigger = Reach(root, "HitReach", Layers.Hittable).Add(new CharacterHittableTrigger()),
            hitOnlyIdle = true,
        });
        root.Add(Vacuum(figure));
        var attributes = root.AddChild("Attributes");
        foreach (var (type, value) in PlayerBalance.Attributes)
        {
            attributes.AddChild(type.ToString()).Add(new Attribute
            {
                owner = AttributeOwnerType.Character,
                type = type,
                icon = Icons.Of(type),
                config = new AttributeConfig { maxLevel = 1, valueFormula = new() { expression = value } },
            });
        }

        root.Add(new PlayerBehavior
        {
            playerLevel = root.Add(new PlayerLevel { config = PlayerBalance.PlayerLevel() }),
            characterLevel = root.Add(new CharacterLevel
            {
                config = PlayerBalance.CharacterLevel(),
                levels = [.. PlayerBalance.Tiers().Select((tier, i) => attributes.AddChild($"Tier{i + 1}").Add(tier))],
            }),
            attributeManager = attributes.Add<AttributeManager>(),
        });
        root.Add(new CharacterFootstep
        {
            audioSources = [root.Add(new AudioSource { group = Mixes.World, spatialBlend = 1f, volume = 0.5f })],
            clips = GoodSounds.Footsteps,
        });
        PlayerWeapon.AddTo(root);
        root.Add<PlayerInputHandler>();
        root.Add<PlayerSettingsManager>();
        root.Add(new PlayerSettingsHandler { currentSettings = PlayerBalance.Settings });
        return character;
    }

    /// <summary>
    /// The vacuum: a tank of energy and crystals thrown from the nozzle. The nozzle's point turns with the figure but
    /// does not shrink away with the tool, so the vacuum looks ahead of the player even while it is put away.
    /// </summary>
    private static CharacterSlimeCleaning Vacuum(Figure figure) => new()
    {
        cleaner = figure.Object.AddChild("Nozzle", new Vector3(0.16f, 0.45f, 1.1f)).Transform,
        cleaningPower = 1f,
        maxEnergy = (int)Goods.MaxCleaningEnergy,
        energyRecoverDelay = 8f,
        moveSpeedCleaning = 3.6f,
        damageSlimePeriod = 1.2f,

        // A stroke leaves a hole wider than the reach of the nozzle, so the vacuum keeps drawing across it and the
        // path it carves stays whole.
        stopCleaningDelay = 0.6f,
        dropAnimation = SourceEffects.Throw,
    };

    /// <summary>What a fallen player leaves: its goods, handed back to the player who steps on it.</summary>
    private static DropBackpack DroppedBackpack()
    {
        var root = new SceneObject("Backpack");
        root.AddChild("Model").Add(new MeshView { mesh = PickupModels.Backpack });
        var pad = root.AddChild("Pad");
        pad.Add(new BoxCollider { isTrigger = true, Size = new Vector3(1.6f, 2f, 1.6f), Center = Vector3.UnitY });
        var point = pad.Add(new ResourceGivingPointBehavior { carrierType = ResourceCarrierType.Player });
        var storage = root.Add(new UnlimitedResourceStorageBehavior { resourceGivingPoint = point });
        DeathBackpack.Dress(root, storage);
        return root.Add(new DropBackpack { storage = storage });
    }

    /// <summary>A trigger round the character's feet that notices one layer only.</summary>
    private static SceneObject Reach(SceneObject root, string name, int layer)
    {
        var reach = root.AddChild(name);
        reach.Add(new SphereCollider
        {
            isTrigger = true,
            Radius = PlayerBalance.Reach,
            Center = Vector3.UnitY * 0.5f,
            detects = Layers.Mask(layer),
        });
        return reach;
    }

    /// <summary>The "+N" popups that rise over the head.</summary>
    private static ResourcePickupCanvas PickupCanvas(Figure figure)
    {
        var canvas = figure.Overhead.AddBillboard("Pickups", Vector3.UnitY * 0.4f);
        var pool = canvas.Object.Add(new ObjectPool { template = PickupPopup, initialSize = 3 });
        return canvas.Object.Add(new ResourcePickupCanvas { pool = pool, riseHeight = 70f });
    }

    private static ResourcePickupUI PickupPopup()
    {
        var popup = Elements.Loose("Pickup").Sized(200f, 64f).AsRow(8f);
        var icon = popup.AddIcon(null, 56f);
        var amount = popup.AddText(size: 48f);
        return popup.Object.Add(new ResourcePickupUI { imageIcon = icon, amountText = amount });
    }

    /// <summary>The figure's tools, each shown while its work goes on; the vacuum hums while it is out.</summary>
    private static InteractionTool ToolOf(Figure figure, VacuumAudioController vacuum) => new()
    {
        parts = [.. figure.Tools.Select(tool => new InteractionToolPart
        {
            interactionType = tool.Key,
            partObject = tool.Value,
            audioController = tool.Key == InteractionAnimationType.Cleaning ? vacuum : null,
            effects = tool.Key == InteractionAnimationType.Cleaning ? [Suction(figure)] : [],
        })],
    };

    /// <summary>
    /// Blobs of slime torn up from the ground ahead and drawn into the nozzle. The emitter turns with the figure
    /// but is not part of the tool, so that the blobs do not shrink away with it.
    /// </summary>
    private static ParticleEmitter Suction(Figure figure) =>
        figure.Object.AddChild("Suction", new Vector3(0.16f, 0.3f, 2f)).Add(new ParticleEmitter
        {
            effect = SuctionEffect.Value,
            playOnEnable = false,
            attractor = figure.Muzzle!.Transform,
        });

    /// <summary>On the root, which stays active, so that the motor can wind down after the tool has gone.</summary>
    private static VacuumAudioController VacuumSound(SceneObject root)
    {
        var sound = root.AddChild("VacuumSound", Vector3.UnitY);
        sound.Add(new AudioSource
        {
            clip = WorkSounds.VacuumLoop,
            group = Mixes.World,
            spatialBlend = 1f,
            volume = 0.45f,
        });
        return sound.Add<VacuumAudioController>();
    }

    private static Character Walker(SceneObject root, CharacterType type, Figure figure, float speed)
    {
        var character = root.Add(new Character { type = type, model = root.AddChild(figure.Object) });
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new CharacterMover { radius = Radius, height = Height });
        root.Add<CharacterController>();
        root.Add<CharacterPathfinder>();
        root.Add(new CharacterMovement { walkSpeed = speed });
        root.Add<CharacterOrientation>();
        root.Add<BlobShadow>();
        return character;
    }

    /// <summary>The player's numbers: what the attributes start at, and what levels and tiers cost and give.</summary>
    private static class PlayerBalance
    {
        public const float Speed = 5f;
        public const long Capacity = 12;
        public const float Health = 100f;

        /// <summary>How near drops and sources must be to be picked and worked.</summary>
        public const float Reach = 1.1f;

        /// <summary>What the developer panel shows of the player.</summary>
        public static readonly PlayerSettings Settings = new()
        {
            Hp = Health,
            Speed = Speed,
            AttackType = PlayerAttackType.Melee,
            Damage = 100f,
            AttackRadius = Reach,
            AttackSpeed = 1f,
        };

        public static readonly (AttributeType Type, string Value)[] Attributes =
        [
            (AttributeType.Speed, "5"), (AttributeType.Capacity, "12"), (AttributeType.Attack, "100"),
            (AttributeType.Health, "100"),
        ];

        /// <summary>Stars to leave each level; the energy granted grows with the level left.</summary>
        public static AttributeConfig PlayerLevel() => new()
        {
            valueFormula = new() { expression = "5 + level * 5" },
            upgrade = [Price(ResourceType.Star, "3, 6, 10, 15, 22, 30, 40, 52, 66, 82")],
        };

        /// <summary>
        /// Bought with the upgrade energy of level-ups: the first tiers within the first map, the last ones on
        /// the later islands.
        /// </summary>
        public static AttributeConfig CharacterLevel() => new()
        {
            maxLevel = 10,
            upgrade = [Price(ResourceType.UpgradeEnergy, "10, 15, 25, 35, 50, 70, 90, 120, 150, 190")],
        };

        /// <summary>One modifier a tier, in the order bought: capacity and speed first, as they help most.</summary>
        public static IEnumerable<CharacterLevelModifier> Tiers() =>
        [
            Tier(AttributeType.Capacity, AttributeModifierType.Additive, 4f),
            Tier(AttributeType.Speed, AttributeModifierType.Percent, 10f),
            Tier(AttributeType.Health, AttributeModifierType.Additive, 25f),
            Tier(AttributeType.Attack, AttributeModifierType.Percent, 25f),
            Tier(AttributeType.Capacity, AttributeModifierType.Additive, 6f),
            Tier(AttributeType.Speed, AttributeModifierType.Percent, 10f),
            Tier(AttributeType.Health, AttributeModifierType.Additive, 50f),
            Tier(AttributeType.Attack, AttributeModifierType.Percent, 25f),
            Tier(AttributeType.Capacity, AttributeModifierType.Additive, 8f),
            Tier(AttributeType.Speed, AttributeModifierType.Percent, 15f),
        ];

        private static AttributeUpgradeConfig Price(ResourceType type, string amounts) =>
            new() { type = type, amountFormula = new() { expression = amounts } };

        private static CharacterLevelModifier Tier(AttributeType attribute, AttributeModifierType kind, float value) =>
            new() { attribute = attribute, modifier = kind, value = value };
    }
}
