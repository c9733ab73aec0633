/*
 * Builds a map's advert objects in one call to AddTo: the managers go under the scene's root,
 * their views on the HUD and the no-ads window among the menus. Each manager is handed its view
 * and its reward generator when it is made, so the links between them are all set here. The HUD
 * must already have its bottom bar and joystick, because the banner's controller is given their
 * rects. The returned record carries the no-ads button and window on to the caller.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Content.Adverts;

/// <summary>
/// A map's interstitial schedule with its countdown and bonus, the no-ads button and window, and the banner's
/// controller, which lifts the bottom of the HUD over the banner.
/// </summary>
public sealed record AdvertScreens(AdsBottomButton NoAdsButton, AdsLiteMenu AdsLiteMenu)
{
    /// <summary>
    /// In seconds. The bonus below is sized for this interval, so a shorter one also pays out more
    /// coins an hour.
    /// </summary>
    public const float ShowInterval = 180f;
    public const float ShowDelay = 3f;

    private const float NoAdsButtonSize = 124f;

    public static AdvertScreens AddTo(SceneObject root, UiRect hud, UiRect menus)
    {
        // The manager's initialiser runs before Add does, so the countdown and the bonus generator
        // exist by the time the manager joins its object.
        var holder = root.AddChild("InterstitialAdsManager");
        holder.Add(new InterstitialAdsManager
        {
            timerView = AddCountdown(hud),
            rewardGenerator = AddBonus(holder),
            showDelay = ShowDelay,
            showInterval = ShowInterval,
        });
        var offers = root.AddChild("RewardedAdsManager");
        offers.Add(new RewardedAdsManager { timerOfferView = AddOfferButton(hud), rewardGenerator = AddOffers(offers) });
        var button = AddNoAdsButton(hud);
        var menu = AddNoAdsWindow(menus);
        // Both rects are looked up by name while this list is built, so renaming either HUD child
        // breaks the map's scene here.
        root.AddChild("BannerController").Add(new BannerController
        {
            safeZones = [.. new[] { "BottomBar", "Joystick" }.Select(name => Zone(hud, name))],
        });
        return new AdvertScreens(button, menu);
    }

    /// <summary>
    /// Small, and mostly coins, which the player always has a use for. A player sees one every three minutes or
    /// so: a minute's income each time would halve the island's last savings.
    /// </summary>
    private static RewardGenerator AddBonus(SceneObject holder)
    {
        var bonus = holder.AddChild("Bonus");
        // By weight, coins are 5 parts of 9, popcorn 3 and emeralds 1. Coins worth 15 seconds of
        // income in each 180-second interval come to about 8 percent on top of what the player
        // earns.
        return bonus.Add(new RewardGenerator
        {
            rewards =
            [
                Config(bonus, "Coins", RewardKit.Income(minutes: 0, seconds: 15), 5f),
                Config(bonus, "Popcorn", RewardKit.Popcorn(10), 3f),
                Config(bonus, "Emeralds", RewardKit.Emeralds(1), 1f),
            ],
        });
    }

    /// <summary>Bigger than the bonus, as the player chose to watch.</summary>
    private static RewardGenerator AddOffers(SceneObject holder)
    {
        var offers = holder.AddChild("Offers");
        // The weights repeat the bonus's 5, 3 and 1, so the mix is the same and only the amounts
        // grow: popcorn goes from 10 to 30 and emeralds from 1 to 3.
        return offers.Add(new RewardGenerator
        {
            rewards =
            [
                Offer(offers, "Coins", RewardKit.Income(3, RewardType.HoneyCoins), 5f),
                Offer(offers, "Popcorn", RewardKit.Popcorn(30), 3f),
                Offer(offers, "Emeralds", RewardKit.Emeralds(3), 1f),
            ],
        });
    }

    /// <summary>
    /// Each reward gets a named child object of its own instead of sharing the generator's, and the
    /// config pairs that reward with its weight.
    /// </summary>
    private static RewardGeneratorConfig Config(SceneObject bonus, string name, IReward reward, float weight) =>
        new() { reward = RewardKit.AddTo(bonus.AddChild(name), reward), weight = weight };

    private static RewardGeneratorConfig Offer(SceneObject offers, string name, IReward reward, float weight)
    {
        // Starts from the same config as a bonus and adds booster data, which the bonus's entries
        // leave unset. Each offer has its own BoosterData instance, so changing one at run time
        // leaves the other two alone.
        var config = Config(offers, name, reward, weight);
        config.boosterData = new BoosterData
        {
            type = BoosterType.RewardOffer,
            icon = Icons.Of(BoosterType.RewardOffer),
            title = "Boosters/RewardOffer",
            description = "Boosters/RewardOfferDesc",
            emeraldPrice = 0,
            dailyAdsLimit = 10,
        };
        return config;
    }

    /// <summary>A gift on the left of the screen, under the running boosters, with its amount and a bar.</summary>
    private static TimerOfferView AddOfferButton(UiRect hud)
    {
        // The button takes the top 170 of the slot's 250 units, which leaves 80 below it for the
        // bar and most of the amount chip; resize them together.
        var slot = hud.AddBox("TimedOffer").Sized(200f, 250f).At(Anchor.Left, 24f, -260f);
        slot.Object.Add<HudCover>();
        var button = slot.AddIconButton("OfferButton", Palette.Honey, Icons.Of(BoosterType.RewardOffer), 170f)
            .At(Anchor.Top);
        var advert = button.Face.AddIcon(Icons.Advert, 64f).Over(Anchor.TopLeft, 4f, -4f);
        advert.Named("Advert");
        var doubled = button.AddImage(Skins.Pill, Theme.Negative).Named("Doubled").Sized(92f, 56f)
            .Over(Anchor.TopRight, -4f, -4f);
        // Assigned as plain text, not as a term to look up, so it reads the same in every
        // language.
        doubled.AddText(size: Theme.SmallSize).Over(Anchor.Center).Text = "x2";
        var chip = slot.AddChip(null, 64f);
        chip.Rect.At(Anchor.Bottom, 16f, 44f);
        var bar = slot.AddBar(Palette.Honey, 180f, 24f).At(Anchor.Bottom, 0f, 6f);
        return slot.Object.Add(new TimerOfferView
        {
            rewardIcon = chip.Icon,
            countText = chip.Amount,
            timerSlider = bar,
            button = button,
            doubledImage = doubled,
        });
    }

    /// <summary>A pill under the top of the screen: the advert's sign, the seconds left and a bar running down.</summary>
    private static AdsTimerView AddCountdown(UiRect hud)
    {
        var pill = hud.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.86f)).Named("AdvertCountdown")
            .Sized(520f, 150f).At(Anchor.Top, 0f, -560f);
        var row = pill.AddRow(spacing: 18f).Over(Anchor.Center, 0f, 14f);
        row.AddIcon(Icons.Advert, 92f);
        row.AddText("Adverts/Coming", Theme.BodySize);
        // Made without a term, since the view writes the number into it; the words beside it are a
        // fixed term.
        var seconds = row.AddText(size: Theme.TitleSize);
        seconds.color = Palette.Honey;
        var bar = pill.AddBar(Palette.Honey, 400f, 26f).Over(Anchor.Bottom, 0f, 30f);
        return pill.Object.Add(new AdsTimerView { progressSlider = bar, progressText = seconds });
    }

    private static AdsBottomButton AddNoAdsButton(UiRect hud)
    {
        // The negative spacing pulls the caption up against the button. Button and caption share
        // this slot, which also carries the component returned to the caller, so the two can be
        // handled as one.
        var slot = hud.AddColumn(spacing: -6f).Named("NoAdsSlot").At(Anchor.TopRight, -36f, -200f);
        slot.Object.Add<HudCover>();
        var button = slot.AddIconButton("NoAdsButton", Theme.Negative, Icons.NoAds, NoAdsButtonSize);
        slot.AddText("Adverts/NoAdsButton", Theme.SmallSize);
        return slot.Object.Add(new AdsBottomButton { button = button });
    }

    private static AdsLiteMenu AddNoAdsWindow(UiRect menus)
    {
        var frame = new WindowFrame(menus, "AdsLiteMenu", "Adverts/NoAdsTitle", Theme.Negative);
        frame.Body.AddShowcase(Icons.NoAds, 280f);
        var perks = frame.Body.AddImage(Skins.Well).Named("Perks").Wide().AsColumn(spacing: 18f, padding: new(36f, 30f));
        AddPerk(perks, Icons.NoAds, "Adverts/NoAdsPerkBreaks");
        AddPerk(perks, Icons.Advert, "Adverts/NoAdsPerkBanner");
        AddPerk(perks, Icons.Of(ResourceType.AdSkipTicket), "Adverts/NoAdsPerkTickets");
        var buy = frame.Body.AddButton("Buy", Theme.Positive).Sized(420f, Theme.ButtonSize.Y);
        // The label has no term here. It is handed to the menu as priceText, which leaves the
        // price for the menu to fill in.
        var price = buy.Face.AddText(size: Theme.HeadingSize);
        return frame.Finish(new AdsLiteMenu { buyButton = buy, priceText = price });
    }

    private static void AddPerk(UiImage perks, Sprite icon, string term)
    {
        var row = perks.AddRow(spacing: 22f).Wide().AsRow(spacing: 22f, alignment: Anchor.Left);
        row.AddIcon(icon, 84f);

        // Read from the icon on, as a list is; a language read from the right turns it round.
        var text = row.AddParagraph(term);
        text.alignment = Anchor.Left;
        // Takes the width that the icon leaves in the row.
        text.Flex();
    }

    /// <summary>
    /// Looks only at the HUD's direct children. Single throws if the name is missing or occurs
    /// twice, so a mistake shows while the scene is built and not later as a banner covering the
    /// controls.
    /// </summary>
    private static SafeZoneOffset Zone(UiRect hud, string name) => new()
    {
        title = name,
        safeZone = hud.Object.Children.Single(child => child.Name == name).Get<UiRect>(),
    };
}
