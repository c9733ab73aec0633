namespace Quorvane.Vellomar.Engine.Characters;

public enum CharacterType
{
    Player,
    AI,
}

/// <summary>Walking comes only from a character's own input: being pushed or carried is Idle.</summary>
public enum MovementState
{
    Idle,
    Walking,
}

public enum Condition
{
    Normal,
    Frozen,
    Dead,
}

/// <summary>
/// The root of the player, a member of staff, a customer or an enemy. It runs the abilities on its object in the
/// order they were added. Disabled, it stands still but can be hurt, die and be revived. Its parts can be asked
/// for before it was ever active.
/// </summary>
public sealed class Character : Component
{
    public CharacterType type = CharacterType.AI;

    /// <summary>The child that holds the figure. It turns; the root never does.</summary>
    public required SceneObject model;

    private CharacterAbility[]? _abilities;
    private KeptSearch<Animator> _animator;
    private KeptSearch<CharacterController> _controller;
    private KeptSearch<Health> _health;
    private KeptSearch<Brain> _brain;
    private (MovementState, Condition, float Speed)? _shown;

    /// <summary>Raised when the dead player asks to be brought back; the level manager answers.</summary>
    public event Action? RespawnStarted;

    public MovementState MovementState { get; set; }

    public Condition Condition { get; set; }

    public bool IsDead => Condition == Condition.Dead;

    /// <summary>Whether the character keeps its animator's parameters up to date.</summary>
    public bool DrivesAnimator { get; set; } = true;

    public Animator? Animator => _animator.Get(model, static model => model.FindInChildren<Animator>());

    public CharacterController? Controller => _controller.Get(Object, static root => root.Find<CharacterController>());

    public Health? Health => _health.Get(Object, static root => root.Find<Health>());

    public Brain? Brain => _brain.Get(Object, static root => root.FindInChildren<Brain>());

    /// <summary>Only the player has one.</summary>
    public InputManager? InputManager =>
        type == CharacterType.Player ? field ??= Find<InputManager>() ?? Object.Add<InputManager>() : null;

    private CharacterAbility[] Abilities => _abilities ??= [.. Object.Components.OfType<CharacterAbility>()];

    public T? FindAbility<T>()
        where T : CharacterAbility => Find<T>();

    public void StartRespawn() => RespawnStarted?.Invoke();

    /// <summary>Brings the character back at a place: active, at full health, and with its brain reset.</summary>
    public void RespawnAt(Transform point, Vector3 facing)
    {
        Transform.Position = point.Position;
        Condition = Condition.Normal;
        Halt();
        FindAbility<CharacterOrientation>()?.Face(facing);
        SetSolid(true);
        Object.SetActive(true);
        Health?.Revive();
        foreach (var ability in Abilities.Where(ability => ability.IsInitialized))
        {
            Log.Guard(ability.OnRespawn, ability);
        }

        Brain?.Reset();
        ShowState();
    }

    internal void Die()
    {
        Condition = Condition.Dead;
        Brain?.Stop();
        Halt();
        SetSolid(false);
        ShowState();
        foreach (var ability in Abilities)
        {
            Log.Guard(ability.OnDeath, ability);
        }
    }

    protected override void OnUpdate()
    {
        if (Clock.DeltaTime == 0f)
        {
            return;
        }

        foreach (var ability in Abilities)
        {
            ability.RunFrame(DrivesAnimator);
        }

        if (Controller is { IsRunning: true } controller)
        {
            controller.Step(Clock.DeltaTime);
        }

        if (DrivesAnimator)
        {
            ShowState();
        }
    }

    protected override void OnDisable() => MovementState = MovementState.Idle;

    private void Halt()
    {
        MovementState = MovementState.Idle;
        Controller?.Reset();
        foreach (var ability in Abilities)
        {
            ability.OnReset();
        }
    }

    /// <summary>A corpse collides with nothing, and so leaves every trigger it stood in.</summary>
    private void SetSolid(bool solid)
    {
        foreach (var collider in Object.Components.OfType<Collider>())
        {
            collider.Enabled = solid;
        }
    }

    private void ShowState()
    {
        var speed = Controller?.CurrentMovement.Length() ?? 0f;
        var state = (MovementState, Condition, speed);
        if (state != _shown && Animator is { } animator)
        {
            animator.SetBool("Walking", MovementState == MovementState.Walking);
            animator.SetBool("Dead", IsDead);
            animator.SetFloat("Speed", speed);
        }

        _shown = state;
    }
}
