namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>A weapon that switches on a hit area for a moment.</summary>
public class MeleeWeapon : Weapon
{
    /// <summary>On an inactive child of the weapon.</summary>
    public required DamageArea hitArea;

    /// <summary>The game seconds of the wind-up.</summary>
    public float initialDelay = 0.25f;

    /// <summary>The game seconds for which the area is on.</summary>
    public float activeDuration = 0.1f;

    private Routine? _attack;

    public bool IsAttackInProgress => _attack is { IsRunning: true };

    public override bool IsIdle => base.IsIdle && !IsAttackInProgress;

    public override void TurnOff()
    {
        base.TurnOff();
        _attack?.Stop();
        hitArea.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        hitArea.owner = Owner.Object;
        hitArea.Object.SetActive(false);
    }

    protected sealed override void Use() => _attack = StartRoutine(Attack());

    /// <summary>One use of the weapon; a single strike unless overridden.</summary>
    protected virtual IEnumerator<Wait> Attack() => Strike(initialDelay);

    protected IEnumerator<Wait> Strike(float windUp)
    {
        yield return Wait.Seconds(windUp);
        hitArea.Object.SetActive(true);
        yield return Wait.Seconds(activeDuration);
        hitArea.Object.SetActive(false);
    }
}
