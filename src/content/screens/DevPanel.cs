using Prototype;
using Quorvane.Vellomar.Buildings.UpgradeCleaner;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The developer's tools at the right edge of the HUD: the game's speed, the income, the play time with a save
/// button, and a panel of grants, the player's numbers and switches that hide groups of objects. Only a game
/// started with the developer option has them.
/// </summary>
public static class DevPanel
{
    private const float FieldWidth = 300f;
    private const float LabelWidth = 330f;
    private const float SmallButton = 110f;
    private const float ControlWidth = 190f;
    private const float CaptionSize = 30f;
    private static readonly Vector2 Cell = new(430f, 96f);

    /// <param name="map">Where the cleaner station is found, whose upgrade conditions a switch lifts.</param>
    public static void AddTo(UiRect hud, SceneObject map)
    {
        // The left edge holds the shop, the boosters and the timed offers.
        var strip = hud.AddColumn(spacing: 14f).Named("DevStrip").At(Anchor.Right, -24f, 0f);
        var speed = strip.AddButton("Speed", Theme.Neutral).Sized(SmallButton * 1.4f, SmallButton);
        var speedText = speed.Face.AddText(size: Theme.BodySize);
        var dev = strip.AddButton("Dev", Palette.Slime).Sized(SmallButton * 1.4f, SmallButton);
        dev.Face.AddText("Dev/Open", Theme.BodySize);
        var income = strip.AddChip(Icons.Of(ResourcesSystem.ResourceType.Coin), 60f);
        var save = strip.AddButton("Save", Theme.Positive).Sized(SmallButton * 1.4f, SmallButton);
        var time = save.Face.AddText(size: Theme.SmallSize);
        strip.Object.Add(new TimerPanel { button = save, text = time });

        var panel = hud.AddImage(Skins.Panel).Named("DevMenu").Sized(980f, 0f).Over(Anchor.Center).Blocking().Hidden();
        // With the windows, over the hand and the arrows that point into the world from just over the HUD.
        panel.Object.Add(new UiCanvas { sortOrder = (int)UiLayer.Menus, overrideSorting = true });
        panel.AsColumn(spacing: 12f, padding: new Margins(50f, 50f, 50f, 60f));
        var title = panel.AddText("Dev/Title", Theme.HeadingSize);
        (title.color, title.outline) = (Theme.Ink, Color.Clear);
        var grants = panel.AddRow(spacing: 12f);
        var resource = grants.AddDropdown("ResourceType", FieldWidth);
        var amount = grants.AddInputField("Amount", FieldWidth);
        var add = grants.AddButton("AddResource", Theme.Positive, "Dev/Add").Sized(220f, SmallButton);
        var levels = panel.AddRow(spacing: 12f);
        Caption(levels, "Dev/PlayerLevel");
        var level = levels.AddInputField("PlayerLevel", FieldWidth - 100f);
        var raise = levels.AddButton("RaiseLevel", Theme.Positive, "Dev/Raise").Sized(220f, SmallButton);
        var numbers = panel.AddBox("Numbers").Wide().AsGrid(2, Cell, spacing: 8f);
        var apply = panel.AddButton("Apply", Theme.Positive, "Dev/Apply");
        var switches = panel.AddBox("Switches").Wide().AsGrid(2, Cell, spacing: 8f);
        var menu = new DevMenu
        {
            gameSpeedText = speedText,
            gameSpeedButton = speed,
            incomeText = income.Amount,
            devButton = dev,
            closeButton = panel.AddCloseButton().Over(Anchor.TopRight, -10f, -10f),
            menuPanel = panel.Object,
            resourceTypeDropdown = resource,
            resourceAmountField = amount,
            resourceAddButton = add,
            playerLevelField = level,
            playerLevelButton = raise,
            hpField = Field(numbers, "Hp", "Attributes/Health"),
            speedField = Field(numbers, "PlayerSpeed", "Attributes/Speed"),
            damageField = Field(numbers, "Damage", "Attributes/Attack"),
            attackRadiusField = Field(numbers, "AttackRadius", "Dev/AttackRadius"),
            attackSpeedField = Field(numbers, "AttackSpeed", "Dev/AttackSpeed"),
            attackTypeField = Labelled(numbers, "Dev/AttackType").AddDropdown("AttackType", ControlWidth),
            attackOnlyStay = Switch(numbers, "AttackOnlyStay", "Dev/AttackOnlyStay"),
            applyButton = apply,
            unlockCleanerUpgrades = Switch(switches, "CleanerUpgrades", "Dev/CleanerUpgrades"),
            buildings = Switch(switches, "Buildings", "Dev/Buildings", on: true),
            buyers = Switch(switches, "Buyers", "Dev/Buyers", on: true),
            helpers = Switch(switches, "Helpers", "Dev/Helpers", on: true),
            enemies = Switch(switches, "Enemies", "Dev/Enemies", on: true),
            player = Switch(switches, "Player", "Dev/Player", on: true),
            optimization = Switch(switches, "Optimization", "Dev/Optimization", on: true),
            cleanerLevelAttribute = map.FindInChildren<UpgradeCleanerBuildingBehavior>()?.attributes.FirstOrDefault(),
        };
        strip.Object.Add(menu);
    }

    /// <summary>A cell of a grid: a caption, and a control beside it.</summary>
    private static UiRect Labelled(Component grid, string term)
    {
        var cell = grid.AddRow(spacing: 10f);
        Caption(cell, term, Cell.X - ControlWidth - 10f);
        return cell;
    }

    private static void Caption(UiRect row, string term, float width = LabelWidth)
    {
        var caption = row.AddParagraph(term, CaptionSize).Sized(width, 84f);
        caption.outline = Color.Clear;
    }

    private static InputField Field(Component grid, string name, string term) =>
        Labelled(grid, term).AddInputField(name, ControlWidth);

    private static Toggle Switch(Component panel, string name, string term, bool on = false)
    {
        var toggle = Labelled(panel, term).AddSwitch(name);
        toggle.SetWithoutNotify(on);
        return toggle;
    }
}
