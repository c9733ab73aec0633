namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>
/// One way for an enemy to attack, under its weapon attachment. The attack action drives it; it shows the attack's
/// stage on the enemy's animator by itself.
/// </summary>
public abstract class EnemyAttack : Component
{
    public const string ChargeParameter = "Charge";
    public const string AttackParameter = "Attack";
    public const string AttackIdParameter = "AttackId";

    public required AttackFillView attackView;

    public EnemyAttackType attackType = EnemyAttackType.Melee;

    public EnemyBehavior? EnemyBehavior;

    public EnemyAttackType AttackType => attackType;

    /// <summary>Tells the animator which strike to play.</summary>
    public abstract int AttackId { get; }

    public void Init(EnemyBehavior enemyBehavior)
    {
        EnemyBehavior = enemyBehavior;
        UpdateWeapon();
    }

    /// <summary>Copies the enemy's settings into the weapon.</summary>
    public abstract void UpdateWeapon();

    /// <summary>The bar over the enemy fills for the delay, so that the player sees the blow coming.</summary>
    public IEnumerator<Wait> ChargeAttack(float delay) => attackView.Show(delay);

    public abstract IEnumerator<Wait> PlayAttack();

    /// <summary>Breaks off whatever is showing or hurting.</summary>
    public abstract void ResetAttack();

    protected override void OnUpdate()
    {
        if (EnemyBehavior is not { IsVisible: true } enemy || enemy.Character.Animator is not { } animator)
        {
            return;
        }

        animator.SetBool(ChargeParameter, enemy.IsAttackCharging);
        animator.SetBool(AttackParameter, enemy.IsAttack);
        animator.SetInteger(AttackIdParameter, AttackId);
    }
}
