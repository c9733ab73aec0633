using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.Events;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>Tells the game who has died: the player, who then asks to be brought back, a helper, or an enemy.</summary>
public sealed class CharacterDie : CharacterAbility
{
    protected override void OnDeath()
    {
        base.OnDeath();
        if (Character.type == CharacterType.Player)
        {
            EventBus.Dispatch(new PlayerDied());
            Character.StartRespawn();
        }
        else if (Find<HelperBehavior>() != null)
        {
            EventBus.Dispatch(new HelperDied(Character));
        }
        else
        {
            EventBus.Dispatch(new EnemyDied(Character));
        }
    }
}
