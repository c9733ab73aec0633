namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>The player coming and going: only a cleaner of the zone's level or above may work in it.</summary>
public sealed partial class SlimeZone
{
    /// <summary>
    /// A cleaner of too low a level is ignored. One already inside when its level rises counts only after it
    /// leaves and comes back, as entry is tested only when the trigger reports it.
    /// </summary>
    public void OnPlayerEnter(Collider other)
    {
        _playerInside = other.Object.FindInParents<Character>() != null;
    }

    public void OnPlayerExit(Collider other)
    {
        _playerInside = false;
    }

    public void OnObeliskZoneEnter() => _playerInsideObeliskZone = true;

    public void OnObeliskZoneExit() => _playerInsideObeliskZone = false;

    public void OnPlayerDied()
    {
        _playerInside = false;
        _playerInsideObeliskZone = false;
    }
}
