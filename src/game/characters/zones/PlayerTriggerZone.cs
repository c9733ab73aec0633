namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>
/// A zone that reports the player alone, once a stay, however many colliders the player has. Leaving it runs the
/// exit action once, whether the player walks off, dies in it, or the zone is switched off under the player.
/// </summary>
public class PlayerTriggerZone : TriggerZone
{
    private int _enterCount;
    private Collider? _playerCollider;
    private Health? _watchedHealth;

    /// <summary>The player's character while it is inside, else none.</summary>
    public Character? Player { get; private set; }

    public override void OnTriggerEnter(Collider other)
    {
        if (!IsRunning || other.Tag != Tags.Player)
        {
            return;
        }

        _enterCount++;
        if (_enterCount > 1)
        {
            return;
        }

        Player = other.Object.FindInParents<Character>();
        _playerCollider = other;
        _watchedHealth = Player?.Health;
        if (_watchedHealth != null)
        {
            _watchedHealth.Died += OnPlayerDied;
        }

        OnEnterAction(other);
    }

    public override void OnTriggerExit(Collider other)
    {
        // An exit that the engine still owes after a death or a switch-off finds the zone already empty.
        if (!IsRunning || other.Tag != Tags.Player || _enterCount <= 0)
        {
            return;
        }

        _enterCount--;
        if (_enterCount == 0)
        {
            Leave(other);
        }
    }

    protected override void OnDisable()
    {
        if (_enterCount > 0)
        {
            Leave(PlayerColliderOrLast());
        }
    }

    private void OnPlayerDied()
    {
        if (_enterCount > 0)
        {
            Leave(PlayerColliderOrLast());
        }
    }

    /// <summary>The exit action still sees the player; the zone is empty afterwards even if the action fails.</summary>
    private void Leave(Collider other)
    {
        _enterCount = 0;
        try
        {
            OnExitAction(other);
        }
        finally
        {
            Reset();
        }
    }

    private Collider PlayerColliderOrLast() => Player?.Find<Collider>() ?? _playerCollider!;

    private void Reset()
    {
        _enterCount = 0;
        if (_watchedHealth != null)
        {
            _watchedHealth.Died -= OnPlayerDied;
        }

        _watchedHealth = null;
        _playerCollider = null;
        Player = null;
    }
}
