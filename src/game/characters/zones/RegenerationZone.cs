using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>
/// The safe ground round the respawn point: enemies leave the player alone here, it heals, and it fills the vacuum's
/// tank in <see cref="CharacterSlimeCleaning.EnergyRecoverDelay"/> seconds.
/// </summary>
public class RegenerationZone : PlayerTriggerZone
{
    /// <summary>Game seconds between two refills.</summary>
    public const float CleanerRecoverInterval = 1f;

    /// <summary>Seconds in which an empty health fills completely.</summary>
    public float refillHealthTime = 5f;

    private float _lastRefillHealthTime;
    private float _lastCleanerRecoverTime;
    private CharacterSlimeCleaning? _characterSlimeCleaning;

    /// <summary>Raised on each second that puts energy back in the tank.</summary>
    public event Action OnEnergyRefilled = () => { };

    protected override void OnEnterAction(Collider other)
    {
        base.OnEnterAction(other);
        _characterSlimeCleaning =
            Player?.FindAbility<CharacterSlimeCleaning>() ?? PlayerBehavior.CharacterSlimeCleaning;
        _lastRefillHealthTime = _lastCleanerRecoverTime = Clock.Time;
        PlayerBehavior.InSafety = true;
    }

    protected override void OnExitAction(Collider other)
    {
        base.OnExitAction(other);
        _characterSlimeCleaning = null;
        PlayerBehavior.InSafety = false;
    }

    protected override void OnUpdate()
    {
        RefillEnergy();
        RefillHealth();
    }

    private void RefillEnergy()
    {
        if (_characterSlimeCleaning is not { IsFullEnergy: false } tank
            || Clock.Time <= _lastCleanerRecoverTime + CleanerRecoverInterval)
        {
            return;
        }

        var step = MathF.Round(tank.MaxEnergy / tank.EnergyRecoverDelay, MidpointRounding.ToEven);
        var amount = Math.Min(tank.CurrentEnergy + (long)step, tank.MaxEnergy);
        ResourcesManager.SetAmount(ResourceType.CleaningEnergy, amount);
        _lastCleanerRecoverTime = Clock.Time;
        OnEnergyRefilled();
    }

    private void RefillHealth()
    {
        if (Player?.Health is not { IsDead: false } health
            || health.CurrentHealth >= health.maximumHealth
            || Clock.Time <= _lastRefillHealthTime + CleanerRecoverInterval)
        {
            return;
        }

        var step = MathF.Round(health.maximumHealth / refillHealthTime, MidpointRounding.ToEven);
        health.SetHealth(MathF.Min(health.CurrentHealth + step, health.maximumHealth));
        _lastRefillHealthTime = Clock.Time;
    }
}
