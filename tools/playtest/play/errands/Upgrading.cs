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
    /// <summary>Game seconds on a pad that shows no window before stepping off it and on again.</summary>
    private const float PadPatience = 2f;

    /// <summary>How far from the pad, away from its building, to step to leave the pad's zone.</summary>
    private const float StepOff = 4f;

    /// <summary>How near the point off the pad will do: it may lie in a flower bed.</summary>
    private const float StepOffReach = 1f;

    /// <summary>Since when the player has stood on the pad with no window shown, if it has.</summary>
    private static float? _idleOnPadSince;

    /// <summary>Whether the player is on the way off the pad, to come back onto it.</summary>
    private static bool _steppingOff;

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

        // The pad opens its window once a visit: a window of the missions that closed it, or an upgrade of the same
        // building just bought, leaves a player to step off, clear of its zone, and on again.
        var fromBuilding = pad.Transform.Position - building.Transform.Position;
        var outward = fromBuilding.LengthSquared() > 0.01f ? Vector3.Normalize(fromBuilding) : Vector3.UnitX;
        var offPad = pad.Transform.Position + outward * StepOff;
        if (_steppingOff)
        {
            _steppingOff = !bot.WalkTo(offPad, StepOffReach);
            return $"step off the upgrade pad of {building.Name}, to step on again";
        }

        if (!ShopKeeping.IsOn(bot, pad))
        {
            _idleOnPadSince = null;
            return ShopKeeping.StandAt(bot, pad, $"step onto the upgrade pad of {building.Name}");
        }

        _idleOnPadSince ??= Clock.Time;
        if (Since.Game(_idleOnPadSince.Value) < PadPatience)
        {
            bot.StandStill();
            return $"wait on the upgrade pad of {building.Name}";
        }

        _idleOnPadSince = null;
        _steppingOff = true;
        bot.StandStill();
        return $"step off the upgrade pad of {building.Name}, to step on again";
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
