using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Moves on from an island whose missions are all done, as a player would: opens the maps window with the bottom
/// bar's button, reads what the next island's card asks (a player level, a price), closes it and earns that in the
/// shop, then opens it again and taps the price. The card is read again whenever the level rises, once the coins
/// it asked for are in hand, or after a while in any case.
/// </summary>
internal sealed class NextMap
{
    /// <summary>Real seconds that the window stands before the bot has read it.</summary>
    private const float ReadingTime = 0.8f;

    /// <summary>Game seconds after which the bot looks at the card again, whatever it asked.</summary>
    private const float LookAgain = 120f;

    /// <summary>Parts of the price in which the saving for the next island counts as progress.</summary>
    private const long SavingSteps = 10;

    private MapMenu? _reading;
    private float _openedAt;
    private float? _lookedAt;
    private int _levelAtLook;
    private int? _levelAsked;
    private long? _priceAsked;

    /// <summary>Set once the window has been read and shows no island after this one to buy.</summary>
    public string? Fault { get; private set; }

    /// <summary>
    /// How far the saving for what the card asked has come, in tenths of its price, and the level asked: the coins
    /// themselves rise every sale, and stop at the price if the bot never gets to buy.
    /// </summary>
    public string Progress { get; private set; } = "";

    private static long Coins => ResourcesManager.GetAmount(ResourceType.Coin);

    public string Act(Bot bot)
    {
        var saved = _priceAsked is > 0 and var asked ? Math.Min(Coins, asked) * SavingSteps / asked : 0;
        Progress = string.Join(' ', saved, _levelAsked, _priceAsked);
        if (Scene.Find<MapMenu>(activeOnly: true) is { } menu)
        {
            return InWindow(bot, menu);
        }

        _reading = null;
        if (WantsLook() && UIController.InstanceOrNull?.mapMenuButton is { button.IsUsable: true } maps)
        {
            bot.StandStill();
            bot.Hands.Tap(maps.button.Object);
            return "open the maps window with the islands button";
        }

        var wanted = _levelAsked is { } level && StateManager.PlayerLevel < level ? $"to reach player level {level}"
            : _priceAsked is { } price ? $"to earn the {price} coins of the next island"
            : "till the islands button unlocks";
        return Shop.Read() is { } shop ? $"{Earning.Act(bot, shop)}, {wanted}" : Lost(bot);
    }

    /// <summary>
    /// The first look, a level reached or coins earned since the last, or a long while; a restart's clock starts
    /// again.
    /// </summary>
    private bool WantsLook() => _lookedAt is not { } looked
        || StateManager.PlayerLevel != _levelAtLook
        || (_priceAsked is { } price && Coins >= price && StateManager.PlayerLevel >= (_levelAsked ?? 0))
        || Clock.Time - looked > LookAgain
        || Clock.Time < looked;

    private string InWindow(Bot bot, MapMenu menu)
    {
        bot.StandStill();
        if (menu.IsLeaving)
        {
            return "see the next island load";
        }

        if (menu != _reading)
        {
            (_reading, _openedAt) = (menu, Clock.RealTime);
        }

        if (Clock.RealTime - _openedAt < ReadingTime)
        {
            return "read the maps window";
        }

        var next = menu.Object.FindAllInChildren<MapCell>(activeOnly: true).FirstOrDefault(cell => cell.IsNextMap);
        Read(next);
        var buy = next?.buyButton;
        if (buy is { Object.IsActive: true, button.IsUsable: true } && IsAffordable(buy))
        {
            bot.Hands.Tap(buy.button.Object);
            return $"buy {next!.titleText.Text} for {_priceAsked} coins";
        }

        WindowCloser.Close(bot.Hands, menu);
        return next == null ? "find the next island in the maps window"
            : $"close the maps window, as {next.titleText.Text} is not to be had yet";
    }

    /// <summary>Notes what the next island's card shows: the level mark's number, and its button's price.</summary>
    private void Read(MapCell? next)
    {
        (_lookedAt, _levelAtLook) = (Clock.Time, StateManager.PlayerLevel);
        if (next == null)
        {
            Fault = $"The maps window shows no island after {Scene.Name} to buy.";
            return;
        }

        _levelAsked = next.starsObject.IsActive && int.TryParse(next.playerLevelText.Text, out var level) ? level
            : null;
        var price = next.buyButton.pricePanels[0].amountText;
        if (next.buyButton.Object.IsActive && price.Object.IsActive)
        {
            _priceAsked = ShownAmount.Parse(price.Text) ?? _priceAsked;
        }
    }

    /// <summary>A price that the wallet does not cover is shown in the error colour.</summary>
    private static bool IsAffordable(BuyButton buy) => buy.pricePanels[0].amountText.color != buy.errorColor;

    private static string Lost(Bot bot)
    {
        bot.StandStill();
        return "find a shop to earn in for the next island";
    }
}
