using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Keeps an eye on the vacuum's tank: once it runs low the bot goes back to the regeneration zone and stays there
/// until it is full, rather than leaving with the first drop.
/// </summary>
internal sealed class Tank
{
    /// <summary>A tank below this share of its size sends the bot back to refill it.</summary>
    private const float Low = 0.15f;

    private bool _isRefilling;

    /// <summary>Whether the bot should be refilling now, judged afresh for this frame.</summary>
    public bool NeedsRefill(CharacterSlimeCleaning vacuum)
    {
        _isRefilling = _isRefilling ? !vacuum.IsFullEnergy : vacuum.CurrentEnergy < vacuum.MaxEnergy * Low;
        return _isRefilling;
    }
}
