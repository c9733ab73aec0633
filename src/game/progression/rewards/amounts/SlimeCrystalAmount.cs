using Quorvane.Vellomar.Game;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// Slime crystals by how far the map has come: the row of the furthest open zone, or the last row when the table
/// has none for it. Only slime crystals can be given this way.
/// </summary>
public sealed class SlimeCrystalAmount : IRewardAmount
{
    public SlimeCrystalZone[] zones = [];

    public long Calculate()
    {
        var opened = GameZone.GetOpenedZones();
        if (opened.Count == 0)
        {
            throw new InvalidOperationException("No zone of the map is open, so there is no crystal amount.");
        }

        if (zones.Length == 0)
        {
            throw new InvalidOperationException("The crystal amount has no rows.");
        }

        var level = opened.Max(zone => zone.ZoneLevel);
        return zones.SingleOrDefault(row => row.zoneId == level)?.amount ?? zones[^1].amount;
    }
}

/// <summary>One row of a crystal table: the amount while a zone level is the furthest open.</summary>
public sealed class SlimeCrystalZone
{
    public int zoneId;
    public long amount;
}
