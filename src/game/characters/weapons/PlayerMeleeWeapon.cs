/*
 * Keeps the strike damage in step with the owner's Attack attribute through its Upgraded event,
 * and replaces the swing with two strikes in sequence.
 */
using Quorvane.Vellomar.Attributes;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Weapons;

/// <summary>The player's sword: two quick strikes a swing, each dealing a tenth of the player's Attack.</summary>
public sealed class PlayerMeleeWeapon : MeleeWeapon
{
    private Attribute? _attackAttribute;

    protected override void Initialize()
    {
        _attackAttribute = Owner.Object.FindInChildren<AttributeManager>()?.GetAttribute(AttributeType.Attack);
        if (_attackAttribute != null)
        {
            _attackAttribute.Upgraded += ApplyDamage;
            // The event only reports later upgrades, so the starting value is applied here.
            ApplyDamage();
        }
    }

    protected override void OnDestroy()
    {
        _attackAttribute?.Upgraded -= ApplyDamage;
    }

    protected override IEnumerator<Wait> Attack()
    {
        yield return Wait.For(Strike(initialDelay));
        // Waits half as long: a delay of 0.4 becomes 0.2.
        yield return Wait.For(Strike(initialDelay / 2f));
    }

    private void ApplyDamage() => hitArea.SetDamage((float)(_attackAttribute!.CalcValue() / 10d));
}
