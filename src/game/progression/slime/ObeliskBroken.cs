namespace Quorvane.Vellomar.InfectedSlime.Events;

/// <summary>
/// A zone's obelisk has exploded. From now on the state counts the zone as cleaned.
/// </summary>
public sealed class ObeliskBroken(int level, bool silentMode = false) : IEvent
{
    /// <summary>The zone level of the broken obelisk.</summary>
    public readonly int level = level;

    /// <summary>Set when the break should not be announced to the player.</summary>
    public readonly bool silentMode = silentMode;
}
