/*
 * Builds the player's scene object and returns its Character. Build makes the root, lets Walker
 * mount the figure and the parts that move it, then adds health, tools, inventory, triggers,
 * vacuum, levels and input to that root. The figure supplies mounting points such as the pile, the
 * lift and the overhead, while PlayerBalance supplies the starting speed, health, capacity and
 * levels. One PlayerInventory serves both the resource handler and the carried pile, so it has to
 * be made before either.
 */
using Prototype;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>The player: the figure the joystick walks, with its backpack, its reach, its vacuum and its levels.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Used with Height by both the collider and the mover in Walker, so that the two agree on the
    /// body's size.
    /// </summary>
    private const float Radius = 0.4f;
    private const float Height = 1.8f;

    public static Character Build()
    {
        var root = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        var figure = Cast.Player();
        // Walker also makes the figure a child of the root, so the nozzle attached to it later
        // travels with the player.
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
        root.Add(new InteractionHandler { tool = PlayerVacuum.Tools(figure, root) });
        var inventory = root.Add(new PlayerInventory
        {
            maxCapacity = PlayerBalance.Capacity,
            dynamiteModel = Maps.DynamiteModels.AddCarried(figure.Pile),
        });
        root.Add(new PlayerResourceHandler
        {
            inventory = inventory,
            dropBackpackPrefab = DroppedBackpackTemplate.Build,
        });
        // A single column, as rows and columns are both 1. Its 30 layers equal the capacity with
        // all tiers bought: 12 at the start plus the additive 4, 6 and 8. Keep them in step when
        // the tiers change.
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
        root.Add(PlayerVacuum.Build(figure));
        var attributes = root.AddChild("Attributes");
        // Each formula is a bare number, such as "12" for capacity, so it does not vary with
        // level; growth comes from the tiers below. The strings repeat the speed, capacity and
        // health constants used above, so change both together.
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

        // The initializer runs before the outer Add, so both level components and the attribute
        // manager are in place when PlayerBehavior joins the root. The tiers become children Tier1
        // to Tier10 beside the attributes, in buying order, and their count matches maxLevel and
        // the ten prices.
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

    /// <summary>A trigger round the character's feet that notices one layer only.</summary>
    private static SceneObject Reach(SceneObject root, string name, int layer)
    {
        // The centre sits 0.5 above the root, so a radius of 1.1 spans heights from -0.6 to 1.6
        // and reaches about 0.98 sideways at the root's own height.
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

    /// <summary>
    /// Handed to the pool as its template, so it builds a new popup on each call instead of
    /// returning a shared one. The icon starts without a picture.
    /// </summary>
    private static ResourcePickupUI PickupPopup()
    {
        var popup = Elements.Loose("Pickup").Sized(200f, 64f).AsRow(8f);
        var icon = popup.AddIcon(null, 56f);
        var amount = popup.AddText(size: 48f);
        return popup.Object.Add(new ResourcePickupUI { imageIcon = icon, amountText = amount });
    }

    private static Character Walker(SceneObject root, CharacterType type, Figure figure, float speed)
    {
        var character = root.Add(new Character { type = type, model = root.AddChild(figure.Object) });
        // Centred at half the height, 0.9, which puts the capsule's bottom level with the root.
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new CharacterMover { radius = Radius, height = Height });
        root.Add<CharacterController>();
        root.Add<CharacterPathfinder>();
        root.Add(new CharacterMovement { walkSpeed = speed });
        root.Add<CharacterOrientation>();
        root.Add<BlobShadow>();
        return character;
    }
}
