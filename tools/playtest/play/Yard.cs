using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// What stands between the shop and the first zone cleaned, as a player sees it: the obelisk at the zone's heart,
/// the mole's dynamite station, the regeneration zone, and the vacuum's tank. Read afresh on every frame.
/// </summary>
internal sealed class Yard
{
    private Yard(SlimeObelisk obelisk, DynamiteStationBehavior station, RegenerationZone refill,
        CharacterSlimeCleaning vacuum)
    {
        Obelisk = obelisk;
        Station = station;
        Refill = refill;
        Vacuum = vacuum;
    }

    public SlimeObelisk Obelisk { get; }

    public DynamiteStationBehavior Station { get; }

    public RegenerationZone Refill { get; }

    public CharacterSlimeCleaning Vacuum { get; }

    public long Coins => ResourcesManager.GetAmount(ResourceType.Coin);

    public bool HoldsDynamite => ResourcesManager.GetAmount(ResourceType.Dynamite) > 0;

    /// <summary>Whether the mole has a stick on sale: its purchase point shows the price.</summary>
    public bool IsDynamiteOnSale => Station.dynamitePurchaser.Object.IsActive;

    /// <summary>The coins still to pay for the stick on sale.</summary>
    public long PriceLeft => Station.dynamitePurchaser.RequiredMaxAmount(ResourceType.Coin);

    /// <summary>The break is saved the moment the stick goes in, before its fuse has burnt.</summary>
    public bool IsFuseLit => !Obelisk.IsActive;

    /// <summary>
    /// Null until the map shows the obelisk of the level, the mole and a place to refill the tank; then
    /// <paramref name="missing"/> names what it lacks.
    /// </summary>
    public static Yard? Read(Character player, int level, out string missing)
    {
        var obelisk = SlimeObelisk.GetObelisk(level);
        var station = Scene.Find<DynamiteStationBehavior>(activeOnly: true);
        var refill = Scene.Find<RegenerationZone>(activeOnly: true);
        var vacuum = player.Object.FindInChildren<CharacterSlimeCleaning>();
        missing = string.Join(", ", new (object? Thing, string Name)[]
        {
            (obelisk, $"the obelisk of zone {level}"), (station, "the mole"), (refill, "the regeneration zone"),
            (vacuum, "the vacuum"),
        }.Where(part => part.Thing == null).Select(part => part.Name));
        if (obelisk == null || station == null || refill == null || vacuum == null)
        {
            return null;
        }

        return new Yard(obelisk, station, refill, vacuum);
    }
}
