namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Gives a character its weapon.</summary>
public sealed class CharacterHandleWeapon : CharacterAbility
{
    /// <summary>
    /// Under the character's root rather than its model, so that it aims even while the model is unseen.
    /// </summary>
    public required Weapon weapon;

    public void StartShooting()
    {
        if (IsAuthorized)
        {
            weapon.StartInput();
        }
    }

    protected internal override void OnReset() => weapon.TurnOff();
}
