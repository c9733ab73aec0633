namespace Quorvane.Vellomar.Characters.Events;

/// <summary>The player has died; its respawn starts right after.</summary>
public sealed class PlayerDied : IEvent;

/// <summary>A member of staff has died.</summary>
public sealed class HelperDied(Character character) : IEvent
{
    public readonly Character character = character;
}

/// <summary>Any other character has died: an enemy.</summary>
public sealed class EnemyDied(Character character) : IEvent
{
    public readonly Character character = character;
}

/// <summary>The player's own register has served a customer.</summary>
public sealed class PlayerSoldProduct : IEvent;
