using Prototype;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters.AI.Enemies;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// Lets the victim hear a blow coming: a rising sound while the enemy charges, with a line on the ground for a
/// dash, and the strike's own sound when it lands.
/// </summary>
internal sealed class AttackCues : Component
{
    public AttackLine? line;
    public Sound sound;

    private EnemyBehavior? _enemy;
    private bool _wasCharging;
    private bool _wasStriking;

    protected override void OnStart() => _enemy = Get<EnemyBehavior>();

    protected override void OnUpdate()
    {
        if (_enemy is not { IsInitialized: true } enemy)
        {
            return;
        }

        if (enemy.IsAttackCharging && !_wasCharging)
        {
            SoundManager.InstanceOrNull?.PlaySound(Sound.EnemyCharge, Transform.Position);
            if (line != null)
            {
                StartRoutine(line.Show(enemy.Settings.attackChargeTime));
            }
        }
        else if (!enemy.IsAttackCharging && _wasCharging)
        {
            line?.Object.SetActive(false);
        }

        if (enemy.IsAttack && !_wasStriking)
        {
            SoundManager.InstanceOrNull?.PlaySound(sound, Transform.Position);
        }

        (_wasCharging, _wasStriking) = (enemy.IsAttackCharging, enemy.IsAttack);
    }
}
