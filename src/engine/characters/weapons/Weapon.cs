namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Something a character attacks with, along its object's forward axis.</summary>
public abstract class Weapon : Component
{
    /// <summary>The least game seconds from the start of one use to the next.</summary>
    public float timeBetweenUses = 1f;

    public FeedbackPlayer? useFeedbacks;

    private float _readyAt;

    public Character Owner => field ??=
        Object.FindInParents<Character>() ?? throw new InvalidOperationException($"{this} belongs to no character.");

    /// <summary>Ready for the next use.</summary>
    public virtual bool IsIdle => Clock.Time >= _readyAt;

    public Vector3 AimDirection => Transform.Forward;

    /// <summary>Turns the weapon, level, towards a point.</summary>
    public void AimAt(Vector3 point)
    {
        var direction = (point - Transform.Position).Flat();
        if (direction != Vector3.Zero)
        {
            Transform.Rotation = Rotations.Look(direction);
        }
    }

    /// <summary>Uses the weapon once, if it is ready.</summary>
    public void StartInput()
    {
        if (IsRunning && IsIdle && !Owner.IsDead)
        {
            _readyAt = Clock.Time + timeBetweenUses;
            useFeedbacks?.Play();
            Use();
        }
    }

    /// <summary>Breaks off a use and makes the weapon ready.</summary>
    public virtual void TurnOff() => _readyAt = 0f;

    protected sealed override void OnStart() => Initialize();

    protected override void OnDisable() => TurnOff();

    protected virtual void Initialize() { }

    protected abstract void Use();
}
