using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Upgrades one attribute of a building: earn its price, stand on the building's upgrade pad, which opens the
/// upgrade window, and tap the buy button of the panel that shows the attribute's icon.
/// </summary>
internal static class Upgrading
{
    public static string Act(Bot bot, BuildingBehavior building, AttributeType type)
    {
        if (!building.TryGetAttribute(type, out var attribute) || building.upgradeTriggerZone is not { } pad)
        {
            bot.StandStill();
            return $"find how to upgrade {type} of {building.Name}";
        }

        var price = attribute.GetUpgradePrice().Where(entry => entry.type == ResourceType.Coin)
            .Sum(entry => entry.amount);
        if (Scene.Find<UpgradeMenu>(activeOnly: true) is { Building: var shown } menu)
        {
            if (shown == building)
            {
                return TapUpgrade(bot, menu, attribute, price);
            }

            WindowCloser.Close(bot.Hands, menu);
            return $"close the upgrade window of {shown?.Name}, which is not the one to upgrade";
        }

        if (!Earning.Until(bot, price, out var earning))
        {
            return $"{earning} for the {type} upgrade of {building.Name}";
        }

        return ShopKeeping.StandAt(bot, pad, $"step onto the upgrade pad of {building.Name}");
    }

    /// <summary>Taps the offer whose icon is the attribute's, as a player finds it by its picture.</summary>
    private static string TapUpgrade(Bot bot, UpgradeMenu menu, Attribute attribute, long price)
    {
        var panel = menu.panels.FirstOrDefault(panel =>
            panel.Object.IsActive && panel.upgradeImage.sprite == attribute.Icon);
        if (panel == null || ResourcesManager.GetAmount(ResourceType.Coin) < price)
        {
            WindowCloser.Close(bot.Hands, menu);
            return $"close the upgrade window of {menu.Building?.Name}, as it offers no {attribute.Type} to buy";
        }

        bot.Hands.Tap(panel.buyButton.button.Object);
        return $"buy the {attribute.Type} upgrade of {menu.Building?.Name} for {price} coins";
    }
}
