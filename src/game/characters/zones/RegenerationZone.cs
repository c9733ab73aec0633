using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>The safe ground round the respawn point: enemies leave the player alone here, and it heals.</summary>
public class RegenerationZone : PlayerTriggerZone
{
    /// <summary>Game seconds between two refills.</summary>
    public const float CleanerRecoverInterval = 1f;

    /// <summary>Seconds in which an empty health fills completely.</summary>
    public float refillHealthTime = 5f;

    private float _lastRefillHealthTime;

    protected override void OnEnterAction(Collider other)
    {
        base.OnEnterAction(other);
        _lastRefillHealthTime = Clock.Time;
        PlayerBehavior.InSafety = true;
    }

    protected override void OnExitAction(Collider other)
    {
        base.OnExitAction(other);
        PlayerBehavior.InSafety = false;
    }

    protected override void OnUpdate()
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
