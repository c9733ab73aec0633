namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>
/// A permit to attack one kind of target. A spawner has a few of each, so that only so many of its enemies set on
/// the player, or on staff, at once.
/// </summary>
public sealed class EnemyAttackToken(CharacterType targetType)
{
    public CharacterType TargetType { get; } = targetType;

    public bool IsBusy { get; private set; }

    public void Take() => IsBusy = true;

    public void Return() => IsBusy = false;
}
