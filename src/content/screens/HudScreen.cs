/*
 * Assembles the playing screen: a HUD canvas with the stick, bars and buttons, and a menus canvas
 * above it for the windows. Buttons and windows do not know each other here; UIController receives
 * both and joins them. The stick bypasses it and writes its axis straight to InputManager. The
 * shop's manager must already be under the root when AddTo runs, as it is looked up once.
 */
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>What lies over a map while it is played, and the windows that open from it.</summary>
public static class HudScreen
{
    private const float StickRestHeight = 400f;
    private const float MenuButtonSize = 136f;

    public static void AddTo(SceneObject root)
    {
        var hud = root.AddScreenCanvas("Hud", UiLayer.Hud);
        var joystick = AddJoystick(hud);
        PlayerBars.AddTo(hud);
        BoosterTimers.AddTo(hud);

        var menu = hud.AddIconButton("Settings", Theme.Neutral, Icons.Gear, MenuButtonSize).At(Anchor.TopRight, -36f, -36f);
        menu.Object.Add<HudCover>();
        // A picture alone, as the gear beside it, so that the balances along the top keep their room.
        var help = hud.AddIconButton("Help", Theme.Neutral, Icons.Question, MenuButtonSize)
            .At(Anchor.TopRight, -36f - MenuButtonSize - 24f, -36f);
        // The alert and the translation are both fetched at the tap, so the text follows the
        // language chosen by then.
        help.Clicked.AddListener(() => DefaultAlert.Instance.Show(Localization.Translate("Hud/Controls")));
        ButtonBuzz.AddTo(help);
        help.Object.Add<HudCover>();
        hud.Object.Add(new GUIManager { hud = hud.Get<UiCanvas>(), joystick = joystick });

        var menus = root.AddScreenCanvas("Menus", UiLayer.Menus);
        var bar = BottomBar.AddTo(hud);
        var adverts = AdvertScreens.AddTo(root, hud, menus);
        // Only direct children of the root are searched by name. When none is found, both the shop
        // button and the shop window below are left null.
        var shop = root.Children.FirstOrDefault(child => child.Name == "ShopManager")?.Find<ShopManager>();
        // The fields are filled in the order written, so the windows join the menus canvas in that
        // order, and the controller is attached only once all of them exist.
        root.AddChild("UIController").Add(new UIController
        {
            menuButton = menu,
            characterUpgradeButton = bar.Character,
            cardMenuButton = bar.Cards,
            mapMenuButton = bar.Maps,
            workersMenuButton = bar.Workers,
            mapMenu = MapsWindow.AddTo(menus),
            workersMenu = WorkersWindow.AddTo(menus),
            upgradeMenu = UpgradeWindow.AddTo(menus),
            characterUpgradeMenu = CharacterWindow.AddTo(menus),
            levelUpPopup = LevelUpWindow.AddTo(menus),
            cardMenu = CardWindow.AddTo(menus),
            settingsMenu = SettingsWindow.AddTo(menus),
            rateUsMenu = RatingWindow.AddTo(menus),
            rateUsCompleteMenu = RatingWindow.AddThanks(menus),
            noAdsButton = adverts.NoAdsButton,
            adsLiteMenu = adverts.AdsLiteMenu,
            missionsUIBehavior = MissionButton.AddTo(hud, MissionsWindow.AddTo(menus)),
            tutorialUIPanel = DialogueWindow.AddTo(root),
            shopButton = shop != null ? ShopButton.AddTo(hud) : null,
            shopMenu = shop != null ? ShopWindow.AddTo(menus, shop) : null,
        });
        TutorialMaskScreen.AddTo(root);
        HudOverlays.AddTo(root);
    }

    private static UiGroup AddJoystick(UiRect hud)
    {
        var area = hud.AddBox("Joystick").Stretched();
        var ring = area.AddIcon(Ornaments.JoystickRing, 320f).Over(Anchor.Bottom, y: StickRestHeight);
        // Ring and knob rest on the same point, 400 above the bottom edge; the knob is added later
        // so that it lies on top.
        var knob = area.AddIcon(Ornaments.Peppermint, 140f).Over(Anchor.Bottom, y: StickRestHeight);
        var stick = area.Object.Add(new TouchJoystick
        {
            background = ring.Object.Add<UiGroup>(),
            knob = knob.Object.Add<UiGroup>(),
            restingOpacity = 0.45f,
        });
        // The axis keeps its last value until the stick reports again.
        stick.Moved.AddListener(axis => InputManager.JoystickAxis = axis);
        // This group spans the whole stick and goes to GUIManager, while ring and knob keep groups
        // of their own for their opacity.
        return area.Object.Add<UiGroup>();
    }
}
