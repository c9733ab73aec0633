using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays from the start of the shop until the first zone's obelisk is blown up: run the shop until the coins for
/// a stick are in, collect them from the register's dish, pay the mole, and carry the stick to the obelisk's pad.
/// </summary>
internal sealed class FirstObelisk : Goal
{
    private const int Zone = 1;
    private const float PadReach = 0.3f;

    private readonly FirstSale _sale = new();
    private string _progress = "";
    private bool _isReached;
    private Application? _listening;

    /// <summary>Kept once seen: the run reads it after the game has closed.</summary>
    public override bool IsReached => _isReached;

    public override string Progress => _progress;

    public override void Act(Bot bot)
    {
        var station = BuildingBehavior.FindSingleBuilding<DynamiteStationBehavior>();
        var obelisk = SlimeObelisk.GetObelisk(Zone);
        var shop = Shop.Read();
        if (station == null || obelisk == null || shop == null)
        {
            Activity = "find the shop, the mole's stall and the first obelisk";
            _progress = "nothing to play";
            bot.StandStill();
            return;
        }

        var coins = ResourcesManager.GetAmount(ResourceType.Coin);
        var sticks = ResourcesManager.GetAmount(ResourceType.Dynamite);
        _progress = $"{shop.Progress} {sticks} {obelisk.IsActive}";
        ListenForTheBlast();
        if (!obelisk.IsActive)
        {
            Activity = "watch the obelisk blow up";
            bot.StandStill();
        }
        else if (sticks > 0)
        {
            Activity = $"carry the stick to {obelisk.Object.Path}";
            bot.WalkTo(obelisk.storage.resourceTakingPoint!.Transform.Position, PadReach);
        }
        else if (!station.dynamitePurchaser.Object.IsActive)
        {
            Activity = "wait for the mole to hand the stick over";
            bot.StandStill();
        }
        else if (coins >= station.dynamitePurchaser.RequiredMaxAmount(ResourceType.Coin))
        {
            Activity = $"pay the mole {station.CurrentPrice!.Amount} coins for a stick";
            bot.WalkTo(station.dynamitePurchaser.resourceTakingPoint!.Transform.Position, PadReach);
        }
        else if (shop.Takings >= station.dynamitePurchaser.RequiredMaxAmount(ResourceType.Coin))
        {
            Activity = "collect the coins from the register's dish";
            bot.WalkTo(shop.Register.Storage.ResourceGivingPoint!.Transform.Position, PadReach);
        }
        else
        {
            _sale.Play(bot, shop);
            Activity = $"earn the coins for a stick: {_sale.Activity}";
        }
    }

    /// <summary>The goal is the blast itself, a few seconds after the stick is in. A restart is a new game.</summary>
    private void ListenForTheBlast()
    {
        if (_listening == Application.Current)
        {
            return;
        }

        _listening = Application.Current;
        EventBus.Subscribe<ObeliskBroken>(broken => _isReached |= broken.level == Zone);
    }
}
