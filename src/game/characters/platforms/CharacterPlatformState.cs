namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>How far a character has got with a ride on a platform.</summary>
public enum CharacterPlatformState
{
    /// <summary>Not riding.</summary>
    None = 0,

    /// <summary>Wants the platform, and waits at one of its stops.</summary>
    Required = 1,

    /// <summary>On the deck before the departure, and during the ride.</summary>
    Boarding = 2,

    /// <summary>Leaving the deck after the arrival.</summary>
    Exiting = 3,
}
