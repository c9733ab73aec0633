using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays from a new game to the first obelisk blown up: sell to earn coins, buy a stick of dynamite from the mole,
/// carry it through zone 1's slime with the vacuum running, back to the regeneration zone whenever the tank runs
/// low, and watch the obelisk explode.
/// </summary>
internal sealed class FirstObelisk : Goal
{
    public const string Name = "first-obelisk";

    /// <summary>The vacuum first ran on slime: an obelisk reached without it was reached round the slime.</summary>
    public const string Carved = "first-carve";

    private const int Zone = 1;

    /// <summary>A tank below this share of its size sends the bot back to refill it, and it fills it up.</summary>
    private const float LowTank = 0.15f;

    private readonly SaleWatch _sales = new();
    private readonly BlastWatch _blasts = new();
    private string _progress = "";
    private bool _isRefilling;

    public override IReadOnlyList<string> Milestones { get; } = [FirstSale.Name, Carved, Name];

    public override string Progress => _progress;

    public override void Act(Bot bot)
    {
        _blasts.Listen();
        var shop = Shop.Read();
        var yard = Yard.Read(bot.Player, Zone, out var missing);
        _progress = $"{shop?.Progress} | {yard?.Progress} | {Distance(bot, Target(yard)):0}";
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
            Activity = PlayForObelisk(bot, shop, yard);
        }
    }

    private string PlayForObelisk(Bot bot, Shop shop, Yard yard)
    {
        if (yard.IsFuseLit)
        {
            bot.StandStill();
            return "watch the fuse of the obelisk burn";
        }

        var energy = yard.Vacuum.CurrentEnergy;
        _isRefilling = yard.HoldsDynamite && (_isRefilling ? !yard.Vacuum.IsFullEnergy
            : energy < yard.Vacuum.MaxEnergy * LowTank);
        if (_isRefilling)
        {
            return ShopKeeping.StandAt(bot, yard.Refill, $"refill the vacuum's tank, at {energy}");
        }

        if (yard.HoldsDynamite)
        {
            return ShopKeeping.StandAt(bot, yard.Obelisk.storage.ResourceTakingPoint,
                $"carry the dynamite through the slime to the obelisk, with {energy} energy");
        }

        if (yard.IsDynamiteOnSale && yard.Coins >= yard.PriceLeft)
        {
            return ShopKeeping.StandAt(bot, yard.Station.dynamitePurchaser.ResourceTakingPoint,
                $"pay the mole for a stick of dynamite, {yard.PriceLeft} coins to go");
        }

        var register = shop.Register.Storage;
        if (register.GetResourceAmount(ResourceType.Coin) > 0)
        {
            return ShopKeeping.StandAt(bot, register.ResourceGivingPoint, "collect the coins at the register");
        }

        var selling = ShopKeeping.Act(bot, shop);
        return yard.IsDynamiteOnSale ? $"{selling}, to earn coins for the dynamite"
            : $"{selling}, until the mole offers dynamite";
    }

    /// <summary>Where the bot is headed for the obelisk: walking nearer to it counts as progress.</summary>
    private static Vector3? Target(Yard? yard) =>
        yard is { HoldsDynamite: true } ? yard.Obelisk.Transform.Position : null;

    private static float Distance(Bot bot, Vector3? target) =>
        target is { } at ? Vector2.Distance(bot.Position.ToPlan(), at.ToPlan()) : 0f;
}
