/*
 * Dashes the enemy along one fixed heading with the inherited hit area on, until attackDuration
 * has passed and StopDash ends both. A routine stopped midway never reaches that call, so
 * ResetAttack makes it too.
 */
namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>A dash straight ahead, hurting whoever it runs into on the way.</summary>
public sealed class RunEnemyAttack : StayEnemyAttack
{
    private Vector2 _movementVector;

    public override int AttackId => 2;

    public override IEnumerator<Wait> PlayAttack()
    {
        var enemy = EnemyBehavior!;
        var settings = enemy.Settings;
        damageArea.Object.SetActive(true);
        enemy.CharacterMovement.ApplySpeedMultiplier(settings.attackMoveSpeedMultiplier, settings.attackDuration);
        // Read once before the loop, so a model that turns mid-dash doesn't bend the path.
        _movementVector = enemy.Character.model.Transform.Forward.ToPlan();
        for (var elapsed = 0f; elapsed < settings.attackDuration; elapsed += Clock.DeltaTime)
        {
            enemy.CharacterMovement.SetMovement(_movementVector);
            yield return Wait.NextFrame;
        }

        StopDash();
    }

    /// <summary>A dash broken off stops where it is.</summary>
    public override void ResetAttack()
    {
        base.ResetAttack();
        // Before Init there is no enemy, and StopDash would fail on the null.
        if (EnemyBehavior != null)
        {
            StopDash();
        }
    }

    private void StopDash()
    {
        EnemyBehavior!.CharacterMovement.SetMovement(Vector2.Zero);
        damageArea.Object.SetActive(false);
    }
}
