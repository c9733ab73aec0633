namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>A hit that got through. The instigator is the attacker's object, if there was one.</summary>
public readonly record struct DamageTaken(Health Health, float Amount, SceneObject? Instigator);

/// <summary>Hit points. A hit must pass two independent gates, and a blocked one notifies nobody.</summary>
public sealed class Health : Component
{
    public float initialHealth = 100f;
    public float maximumHealth = 100f;

    /// <summary>The seconds that a corpse stays before its object is deactivated; unset, it stays.</summary>
    public float? deactivateAfterDeath;

    public FeedbackPlayer? damageFeedbacks;
    public FeedbackPlayer? deathFeedbacks;
    public FeedbackPlayer? reviveFeedbacks;

    private float? _current;
    private Tween? _deactivation;

    /// <summary>Raised for every hit that gets through, the killing one included, before the death.</summary>
    public event Action<DamageTaken>? Hit;

    public event Action? Died;

    public event Action? Revived;

    /// <summary>Raised whenever the current health is set, for whatever reason.</summary>
    public event Action? Changed;

    public float CurrentHealth => _current ?? initialHealth;

    public bool IsDead { get; private set; }

    /// <summary>The first gate: off while the game has taken control from the player.</summary>
    public bool DamageEnabled { get; set; } = true;

    /// <summary>The second gate: on for a moment after a hit.</summary>
    public bool IsImmune { get; set; }

    /// <summary>Sets the current health, within the maximum. It neither kills nor revives.</summary>
    public void SetHealth(float health)
    {
        _current = IsDead ? 0f : Math.Clamp(health, 0f, maximumHealth);
        Changed?.Invoke();
    }

    /// <summary>Makes this the initial, the maximum and the current health.</summary>
    public void SetFullHealth(float health)
    {
        initialHealth = maximumHealth = health;
        SetHealth(health);
    }

    /// <summary>Deals a hit, and tells whether it got through.</summary>
    public bool Damage(float amount, SceneObject? instigator = null)
    {
        if (amount <= 0f || IsDead || !DamageEnabled || IsImmune || !IsRunning)
        {
            return false;
        }

        SetHealth(CurrentHealth - amount);
        Hit?.Invoke(new DamageTaken(this, amount, instigator));
        damageFeedbacks?.Play();
        if (CurrentHealth <= 0f)
        {
            Kill();
        }
        else
        {
            Find<Character>()?.Animator?.SetTrigger("Damage");
        }

        return true;
    }

    /// <summary>Kills, whatever the gates say.</summary>
    public void Kill()
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        SetHealth(0f);
        if (deactivateAfterDeath is { } delay)
        {
            _deactivation = Tween.DelayedCall(delay, () => Object.SetActive(false)).OwnedBy(Object);
        }

        Find<Character>()?.Die();
        deathFeedbacks?.Play();
        Died?.Invoke();
    }

    internal void Revive()
    {
        _deactivation?.Kill();
        IsDead = false;

        // Whatever was to end the immunity may have been stopped with the object.
        IsImmune = false;
        SetHealth(initialHealth);
        reviveFeedbacks?.Play();
        Revived?.Invoke();
    }
}
