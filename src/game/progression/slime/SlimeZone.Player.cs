using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>The player coming and going: only a cleaner of the zone's level or above may work in it.</summary>
public sealed partial class SlimeZone
{
    private CharacterSlimeCleaning? _characterSlimeCleaning;

    /// <summary>
    /// A cleaner of too low a level is ignored. One already inside when its level rises counts only after it
    /// leaves and comes back, as entry is tested only when the trigger reports it.
    /// </summary>
    public void OnPlayerEnter(Collider other)
    {
        _characterSlimeCleaning ??= other.Object.FindInParents<Character>()?.FindAbility<CharacterSlimeCleaning>();
        if (_characterSlimeCleaning is not { } cleaning || cleaning.CleanerLevel < zoneLevel)
        {
            return;
        }

        _playerInside = true;
        cleaning.SetSlimeZone(this);
    }

    public void OnPlayerExit(Collider other)
    {
        _playerInside = false;
        _characterSlimeCleaning?.RemoveSlimeZone(this);
    }

    public void OnObeliskZoneEnter() => _playerInsideObeliskZone = true;

    public void OnObeliskZoneExit() => _playerInsideObeliskZone = false;

    public void OnPlayerDied()
    {
        _playerInside = false;
        _playerInsideObeliskZone = false;
    }
}
