using Quorvane.Vellomar.Characters.AI.Helpers.Workers;

namespace Quorvane.Vellomar.Weapons;

/// <summary>A hunter's fork: one strike a swing, as strong as its storage's Attack makes the hunter.</summary>
public sealed class HunterMeleeWeapon : MeleeWeapon
{
    private HunterBehavior? _hunter;

    protected override void Initialize()
    {
        _hunter = Owner.Find<HunterBehavior>();
        if (_hunter != null)
        {
            _hunter.OnDamageChanged += ApplyDamage;
            ApplyDamage();
        }
    }

    protected override void OnDestroy()
    {
        _hunter?.OnDamageChanged -= ApplyDamage;
    }

    private void ApplyDamage() => hitArea.SetDamage(_hunter!.DamageMultiplier);
}
