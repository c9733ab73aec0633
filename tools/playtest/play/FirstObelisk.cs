namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays from a map whose missions have come to the mole's dynamite to the first obelisk blown up: sell to earn
/// coins, buy a stick of dynamite from the mole, carry it through zone 1's slime with the vacuum running, back to the
/// regeneration zone whenever the tank runs low, and watch the obelisk explode. From a new game, the missions lead
/// there first (<see cref="Campaign"/>).
/// </summary>
internal sealed class FirstObelisk : Goal
{
    public const string Name = "first-obelisk";

    /// <summary>The vacuum first ran on slime: an obelisk reached without it was reached round the slime.</summary>
    public const string Carved = "first-carve";

    private const int Zone = 1;

    private readonly SaleWatch _sales = new();
    private readonly BlastWatch _blasts = new();
    private readonly Tank _tank = new();
    private bool _holdsDynamite;
    private bool _isFuseLit;

    public override IReadOnlyList<string> Milestones { get; } = [FirstSale.Name, Carved, Name];

    /// <summary>The game's own marks, and the stick bought and its fuse lit.</summary>
    public override string Progress => string.Join(' ', Headway.Mark(), _holdsDynamite, _isFuseLit);

    public override void Act(Bot bot)
    {
        _blasts.Listen();
        var shop = Shop.Read();
        var yard = Yard.Read(bot.Player, Zone, out var missing);
        (_holdsDynamite, _isFuseLit) = (yard?.HoldsDynamite == true, yard?.IsFuseLit == true);
        if (yard?.Vacuum.IsCleaning == true)
        {
            Pass(Carved);
        }

        // A restart while the fuse burns loads the zone clean with no blast: the game has nothing more to show.
        if (_blasts.HasSeen(Zone) || yard is { IsFuseLit: true, Obelisk.Object.IsActive: false })
        {
            Activity = HasPassed(Carved) ? "see the obelisk explode"
                : "see the obelisk explode, though the vacuum never carved the slime on the way";
            Pass(Name);
            bot.StandStill();
            return;
        }

        if (shop == null)
        {
            Activity = "find an open factory, the counter of its product and the register";
            bot.StandStill();
            return;
        }

        if (_sales.HasSeenSale(shop))
        {
            Pass(FirstSale.Name);
        }

        if (!HasPassed(FirstSale.Name))
        {
            Activity = ShopKeeping.Act(bot, shop);
        }
        else if (yard == null)
        {
            Activity = $"find {missing}";
            bot.StandStill();
        }
        else
        {
            Activity = ObeliskErrand.Act(bot, shop, yard, _tank);
        }
    }
}
