namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Plays from the start of the shop to the first coin that a customer pays.</summary>
internal sealed class FirstSale : Goal
{
    public const string Name = "first-sale";

    private readonly SaleWatch _sales = new();
    public override IReadOnlyList<string> Milestones { get; } = [Name];

    public override void Act(Bot bot)
    {
        if (Shop.Read() is not { } shop)
        {
            Activity = "find an open factory, the counter of its product and the register";
            bot.StandStill();
            return;
        }

        if (_sales.HasSeenSale(shop))
        {
            Activity = "see the first coin paid";
            Pass(Name);
            bot.StandStill();
            return;
        }

        Activity = ShopKeeping.Act(bot, shop);
    }
}
