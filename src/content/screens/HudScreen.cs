using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>What lies over a map while it is played, and the windows that open from it.</summary>
public static class HudScreen
{
    private const float StickRestHeight = 400f;

    public static void AddTo(SceneObject root)
    {
        var hud = root.AddScreenCanvas("Hud", UiLayer.Hud);
        var joystick = AddJoystick(hud);
        PlayerBars.AddTo(hud);
        BoosterTimers.AddTo(hud);

        var help = hud.AddButton("Help", Theme.Neutral, "Hud/Help", Icons.Question).At(Anchor.TopRight, -36f, -36f);
        help.Clicked.AddListener(() => DefaultAlert.Instance.Show(Localization.Translate("Hud/Controls")));
        ButtonBuzz.AddTo(help);
        hud.Object.Add(new GUIManager { hud = hud.Get<UiCanvas>(), joystick = joystick });

        var menus = root.AddScreenCanvas("Menus", UiLayer.Menus);
        var controller = root.AddChild("UIController")
            .Add(new UIController { upgradeMenu = UpgradeWindow.AddTo(menus) });
        controller.missionsUIPanel = MissionButton.AddTo(hud, MissionsWindow.AddTo(menus));
        controller.tutorialUIPanel = DialogueWindow.AddTo(root);
        TutorialMaskScreen.AddTo(root);
        AddWorkersButton(hud, WorkersWindow.AddTo(menus));
        HudOverlays.AddTo(root);
    }

    /// <summary>On the bottom bar's right end, with its caption under it.</summary>
    private static void AddWorkersButton(UiRect hud, WorkersManagementMenu menu)
    {
        var slot = hud.AddColumn(spacing: -6f).Named("WorkersSlot").At(Anchor.BottomRight, -30f, 40f);
        var button = slot.AddIconButton("WorkersButton", Theme.Accent, Icons.Workers, 150f);
        slot.AddText("Workers/Title", Theme.SmallSize);
        var bottom = slot.Object.Add(new BottomButton
        {
            button = button,
            lockImage = button.Face.AddIcon(Icons.Lock, 64f).Over(Anchor.TopRight, -8f, -8f).Hidden().Object,
            notification = button.AddBadge(40f).Hidden().Object,
        });
        bottom.SubscribeOnClick(menu.Show);
    }

    private static UiGroup AddJoystick(UiRect hud)
    {
        var area = hud.AddBox("Joystick").Stretched();
        var ring = area.AddIcon(Ornaments.JoystickRing, 320f).Over(Anchor.Bottom, y: StickRestHeight);
        var knob = area.AddIcon(Ornaments.Peppermint, 140f).Over(Anchor.Bottom, y: StickRestHeight);
        var stick = area.Object.Add(new TouchJoystick
        {
            background = ring.Object.Add<UiGroup>(),
            knob = knob.Object.Add<UiGroup>(),
            restingOpacity = 0.45f,
        });
        stick.Moved.AddListener(axis => InputManager.JoystickAxis = axis);
        return area.Object.Add<UiGroup>();
    }
}
