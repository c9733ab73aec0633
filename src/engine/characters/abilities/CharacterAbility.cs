namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>One thing a character can do. It sits on the character's own object, which calls its hooks.</summary>
public abstract class CharacterAbility : Component
{
    public Character Character => field ??= Get<Character>();

    public bool IsInitialized { get; private set; }

    /// <summary>A switch for other code. The hooks still run: each ability asks <see cref="IsAuthorized"/>.</summary>
    public bool IsPermitted { get; set; } = true;

    /// <summary>Permitted, on a character that is neither dead nor frozen.</summary>
    public bool IsAuthorized => IsPermitted && Character.Condition == Condition.Normal;

    protected CharacterController? Controller => Character.Controller;

    protected CharacterMovement? Movement => field ??= Find<CharacterMovement>();

    internal void RunFrame(bool drivesAnimator)
    {
        if (!IsRunning || !IsInitialized)
        {
            return;
        }

        Process();
        if (drivesAnimator)
        {
            UpdateAnimator();
        }
    }

    /// <summary>The character is already dead when this runs.</summary>
    protected internal virtual void OnDeath() { }

    /// <summary>After a revival; the first spawn is none.</summary>
    protected internal virtual void OnRespawn() { }

    /// <summary>Drop whatever is under way. Runs before the death and the respawn hooks.</summary>
    protected internal virtual void OnReset() { }

    protected sealed override void OnStart()
    {
        Initialize();
        IsInitialized = true;
    }

    /// <summary>Once, before the first frame, when everything on the character has been created.</summary>
    protected virtual void Initialize() { }

    /// <summary>Every frame in which game time passes, also while the character is dead.</summary>
    protected virtual void Process() { }

    protected virtual void UpdateAnimator() { }
}
