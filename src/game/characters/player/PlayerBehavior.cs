/*
 * Publishes the player object and its abilities through static properties, all backed by one Parts
 * object held in the application's state. OnCreate publishes the instance, OnStart looks up the
 * parts and then raises Initialized, and OnDestroy withdraws the instance and the flag but leaves
 * the other references in place. Between OnCreate and OnStart the instance is already there while
 * the parts are not yet filled in by it.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// Where the rest of the game finds the player and the parts of it that it uses. Readers test
/// <see cref="Initialized"/> first: the parts keep their last values after the map has gone.
/// </summary>
public sealed class PlayerBehavior : Component
{
    public required PlayerLevel playerLevel;
    public required CharacterLevel characterLevel;
    public required AttributeManager attributeManager;

    private static Parts State => Application.State<Parts>();

    public static PlayerBehavior? Instance
    {
        get => State.Instance;
        private set => State.Instance = value;
    }

    public static bool Initialized
    {
        get => State.Initialized;
        private set => State.Initialized = value;
    }

    /// <summary>
    /// The cast reaches the inherited instance property, which this static one hides. With no
    /// instance, this and the properties that build on Instance throw a null reference.
    /// </summary>
    public static new Transform Transform => ((Component)Instance!).Transform;

    public static Vector3 Position => Transform.Position;

    public static PlayerLevel PlayerLevel => Instance!.playerLevel;

    public static CharacterLevel CharacterLevel => Instance!.characterLevel;

    public static AttributeManager AttributeManager => Instance!.attributeManager;

    public static Character Character
    {
        // The null-forgiving mark only quiets the compiler: before the first OnStart this returns
        // null.
        get => State.Character!;
        set => State.Character = value;
    }

    public static CharacterMovement? CharacterMovement
    {
        get => State.Movement;
        set => State.Movement = value;
    }

    public static CharacterPathfinder? CharacterPathfinder
    {
        get => State.Pathfinder;
        set => State.Pathfinder = value;
    }

    public static CharacterResourceHitting? CharacterResourceHitting
    {
        get => State.Hitting;
        set => State.Hitting = value;
    }

    public static CharacterSlimeCleaning? CharacterSlimeCleaning
    {
        get => State.SlimeCleaning;
        set => State.SlimeCleaning = value;
    }

    public static PlayerResourceHandler? ResourceHandler
    {
        get => State.ResourceHandler;
        set => State.ResourceHandler = value;
    }

    public static InteractionHandler? InteractionHandler
    {
        get => State.InteractionHandler;
        set => State.InteractionHandler = value;
    }

    /// <summary>Safe inside a regeneration zone, and while the game has taken the controls away.</summary>
    public static bool InSafety
    {
        // Getter and setter are not symmetric. The setter stores the zone flag alone, so after
        // writing false this still reads true for as long as movement control is off.
        get => State.InSafety || !PlayerInputHandler.IsEnableMovement;
        set => State.InSafety = value;
    }

    /// <summary>Set while the player's aim holds a target.</summary>
    public static bool IsAttacking
    {
        get => State.IsAttacking;
        set => State.IsAttacking = value;
    }

    /// <summary>
    /// Throws when the character has no such ability or OnStart has not run yet, so check
    /// Initialized and the ability first.
    /// </summary>
    public static bool IsHitting => CharacterResourceHitting!.IsHitting;

    public static bool IsCleaning => CharacterSlimeCleaning!.IsCleaning;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var character = Get<Character>();
        Character = character;
        // A lookup that finds nothing stores null, so Initialized being true does not promise that
        // each ability exists.
        CharacterMovement = character.FindAbility<CharacterMovement>();
        CharacterPathfinder = character.FindAbility<CharacterPathfinder>();
        CharacterResourceHitting = character.FindAbility<CharacterResourceHitting>();
        CharacterSlimeCleaning = character.FindAbility<CharacterSlimeCleaning>();
        ResourceHandler = Find<PlayerResourceHandler>();
        InteractionHandler = Find<InteractionHandler>();
        // Hands over the input that IsEnableMovement reads, and InSafety through it. Until then
        // movement counts as enabled.
        Find<PlayerInputHandler>()?.Init(character.InputManager);
        // Raised last, so that a reader who sees true finds the lookups above already done.
        Initialized = true;
    }

    protected override void OnDestroy()
    {
        // If another player object has already taken over Instance, destroying this one must not
        // wipe the newer registration.
        if (Instance == this)
        {
            Instance = null;
            Initialized = false;
        }
    }

    private sealed class Parts
    {
        public PlayerBehavior? Instance { get; set; }

        public bool Initialized { get; set; }

        public bool InSafety { get; set; }

        public bool IsAttacking { get; set; }

        public Character? Character { get; set; }

        public CharacterMovement? Movement { get; set; }

        public CharacterPathfinder? Pathfinder { get; set; }

        public CharacterResourceHitting? Hitting { get; set; }

        public CharacterSlimeCleaning? SlimeCleaning { get; set; }

        public PlayerResourceHandler? ResourceHandler { get; set; }

        public InteractionHandler? InteractionHandler { get; set; }
    }
}
