namespace Quorvane.Vellomar.Characters.Events;

/// <summary>The player has gone up a level.</summary>
public sealed class PlayerLevelChanged : IEvent;

/// <summary>The player has bought a character tier.</summary>
public sealed class CharacterLevelChanged : IEvent;
