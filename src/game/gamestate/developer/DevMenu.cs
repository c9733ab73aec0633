/*
 * Wires the panel's buttons and toggles to their actions while the component is enabled. Opening
 * the panel copies the player's current settings into the fields, and applying parses them all
 * back and sends them out as one PlayerSettingsChanged event. Grants go through ResourcesManager,
 * and raising the player's level is done by granting stars until the level follows. The toggles
 * find their objects at the moment they are switched, so objects that appear later are not
 * affected until the next switch.
 */
using System.Globalization;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Prototype;

/// <summary>
/// The developer panel: the game's speed, grants of resources and player levels, the player's numbers, and
/// switches that hide groups of objects. It is placed only in a developer's game.
/// </summary>
public sealed class DevMenu : Component
{
    public const string DefaultAmount = "999999999";

    /// <summary>A grant that raises no level ends the climb, so an unreachable target cannot hang it.</summary>
    private const int MostLevelsAtOnce = 1000;

    /// <summary>
    /// The order is the order in which the speed button steps through them.
    /// </summary>
    public static readonly int[] GameSpeeds = [1, 2, 3, 5];

    public required Label gameSpeedText;
    public required Button gameSpeedButton;
    public required Label incomeText;
    public required Button devButton;
    public required Button closeButton;
    public required Button applyButton;
    public required SceneObject menuPanel;
    public required InputField hpField;
    public required InputField speedField;
    public required InputField damageField;
    public required InputField attackRadiusField;
    public required InputField attackSpeedField;
    public required InputField playerLevelField;
    public required InputField resourceAmountField;
    public required Dropdown attackTypeField;
    public required Dropdown resourceTypeDropdown;
    public required Button playerLevelButton;
    public required Button resourceAddButton;
    public required Toggle attackOnlyStay;
    public required Toggle unlockCleanerUpgrades;
    public required Toggle buildings;
    public required Toggle buyers;
    public required Toggle helpers;
    public required Toggle enemies;
    public required Toggle player;
    public required Toggle optimization;
    public SceneObject? water;

    /// <summary>The upgrade whose zone conditions the cleaner switch lifts.</summary>
    public Attribute? cleanerLevelAttribute;

    /// <summary>
    /// The speed last set here, from which the button works out the next one; the clock itself is
    /// not read back.
    /// </summary>
    public int gameSpeed;

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Looked up afresh each time the panel opens, and null when there is no level or no player.
    /// </summary>
    private PlayerSettingsHandler? _settingsHandler;

    protected override void OnEnable()
    {
        // Enabling the menu puts the clock back to normal speed, whatever was chosen before.
        SetGameSpeed(1);
        resourceAmountField.Text = DefaultAmount;
        // The options are the enum's names, which lets AddResource turn the chosen text back into
        // a type.
        resourceTypeDropdown.SetOptions(Enum.GetNames<ResourceType>());
        attackTypeField.SetOptions(Enum.GetNames<PlayerAttackType>());
        _subscriptions
            .Add(devButton.Clicked.Subscribe(OpenPanel))
            .Add(closeButton.Clicked.Subscribe(() => menuPanel.SetActive(false)))
            .Add(gameSpeedButton.Clicked.Subscribe(NextGameSpeed))
            .Add(applyButton.Clicked.Subscribe(() => Log.Guard(ApplySettings)))
            .Add(resourceAddButton.Clicked.Subscribe(AddResource))
            .Add(playerLevelButton.Clicked.Subscribe(RaisePlayerLevel))
            .Add(unlockCleanerUpgrades.Changed.Subscribe(SetCleanerConditionsOff))
            .Add(buildings.Changed.Subscribe(ShowBuildings))
            .Add(buyers.Changed.Subscribe(on => ShowAll(BuyerSpawner.AllBuyers, on)))
            .Add(helpers.Changed.Subscribe(on => ShowAll(Staff(), on)))
            .Add(enemies.Changed.Subscribe(on => ShowAll(Scene.FindAll<EnemyBehavior>(), on)))
            .Add(player.Changed.Subscribe(on => LevelManager.Current?.Player?.Object.SetActive(on)))
            .Add(optimization.Changed.Subscribe(SetVisibilityHandlers));
    }

    /// <summary>
    /// Without this, enabling the menu again would subscribe a second time and each click would act
    /// twice.
    /// </summary>
    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnUpdate()
    {
        // Shows 0 while there is no income logger.
        var income = GameProgressLogger.TryGetInstance(out var logger) ? logger.LastTotalIncome : 0L;
        incomeText.SetNonLocalizedText(income.Abbreviate(Rounding.Down));
    }

    /// <summary>The speed after the current one; after the last, or from one not in the list, the first.</summary>
    public static int NextOf(int speed)
    {
        // From 3, at index 2, the next is 5. From 5, the last, it is 1, and so it is from 4, which
        // gives index -1.
        var index = Array.IndexOf(GameSpeeds, speed);
        return index < 0 || index == GameSpeeds.Length - 1 ? GameSpeeds[0] : GameSpeeds[index + 1];
    }

    /// <summary>Raises the player's level to the target by granting the stars each level lacks.</summary>
    public static void RaisePlayerLevel(int target)
    {
        // The level is read again through this object on each pass, so it has to reflect the
        // grants as they are made.
        var level = PlayerBehavior.PlayerLevel;
        for (var i = 0; i < MostLevelsAtOnce && level.Level < target; i++)
        {
            var before = level.Level;
            // With 50 stars required and 20 held, 30 are granted. With 80 held the difference is
            // negative and is cut to 0, so stars are never taken away.
            var lacking = Math.Max(0L, level.GetStarRequired() - PlayerLevel.GetStarBalance());
            ResourcesManager.Add(ResourceType.Star, lacking);
            // Compared straight after the grant: the climb relies on the level rising within the
            // call to Add, and a later rise would count as none.
            if (level.Level == before)
            {
                return;
            }
        }
    }

    private void OpenPanel()
    {
        _settingsHandler = LevelManager.Current?.Player?.Get<PlayerSettingsHandler>();
        menuPanel.SetActive(true);
        // Without settings the panel still opens, with its fields left as they were.
        if (_settingsHandler?.currentSettings is not { } settings)
        {
            return;
        }

        hpField.Text = Number(settings.Hp);
        speedField.Text = Number(settings.Speed);
        damageField.Text = Number(settings.Damage);
        attackRadiusField.Text = Number(settings.AttackRadius);
        attackSpeedField.Text = Number(settings.AttackSpeed);
        // Uses the enum's number as the option's index, so the attack types must be numbered from
        // 0 without gaps for the right name to show.
        attackTypeField.SetWithoutNotify((int)settings.AttackType);
        attackOnlyStay.SetWithoutNotify(settings.AttackOnlyStay);
    }

    private void NextGameSpeed() => SetGameSpeed(NextOf(gameSpeed));

    /// <summary>Straight on the clock, not through the pause, as a developer's override.</summary>
    private void SetGameSpeed(int speed)
    {
        gameSpeed = speed;
        Clock.TimeScale = speed;
        gameSpeedText.SetNonLocalizedText(string.Format(CultureInfo.InvariantCulture, "x{0}", speed));
    }

    /// <summary>A field that is not a number fails the whole, and nothing is sent.</summary>
    private void ApplySettings()
    {
        // All fields are parsed before the event is dispatched, so a bad one throws here and
        // Log.Guard, around the click, deals with it. An attack type other than the first option
        // is sent as Shoot.
        var settings = new PlayerSettings
        {
            Hp = Parse(hpField),
            Speed = Parse(speedField),
            Damage = Parse(damageField),
            AttackRadius = Parse(attackRadiusField),
            AttackSpeed = Parse(attackSpeedField),
            AttackType = attackTypeField.Value != 0 ? PlayerAttackType.Shoot : PlayerAttackType.Melee,
            AttackOnlyStay = attackOnlyStay.IsOn,
        };
        EventBus.Dispatch(new PlayerSettingsChanged(settings));
    }

    private void AddResource()
    {
        var options = resourceTypeDropdown.Options;
        var index = resourceTypeDropdown.Value;
        // The index is checked before it is used, so an empty list or no selection grants nothing,
        // as does text that is not a positive whole number.
        if (long.TryParse(resourceAmountField.Text, out var amount) && amount > 0
            && index >= 0 && index < options.Count
            && Enum.TryParse(options[index], out ResourceType type))
        {
            ResourcesManager.Add(type, amount);
        }
    }

    private void RaisePlayerLevel()
    {
        // Text that is not a number becomes target 0, which asks for no climb.
        var target = int.TryParse(playerLevelField.Text, out var level) ? level : 0;
        // The overload reads the player's level at once, so it is called only when the player is
        // initialized.
        if (PlayerBehavior.Initialized)
        {
            RaisePlayerLevel(target);
        }
    }

    private void SetCleanerConditionsOff(bool off)
    {
        if (cleanerLevelAttribute != null)
        {
            cleanerLevelAttribute.IsConditionDisabled = off;
        }
    }

    private void ShowBuildings(bool shown)
    {
        ShowAll(Scene.FindAll<BuildingBehavior>(), shown);
        // The water is a separate object, not a building, and has to be switched along with them.
        water?.SetActive(shown);
    }

    private void SetVisibilityHandlers(bool enabled)
    {
        foreach (var handler in Scene.FindAll<CharacterVisibleHandler>())
        {
            // Switches only the handler component; the character's object stays as it is.
            handler.Enabled = enabled;
        }
    }

    /// <summary>
    /// Buyers are helpers too by type, but they have a toggle of their own and are left out here.
    /// </summary>
    private static IEnumerable<HelperBehavior> Staff() =>
        Scene.FindAll<HelperBehavior>().Where(helper => helper is not BuyerBehavior);

    private static void ShowAll(IEnumerable<Component> components, bool shown)
    {
        // Works on a copy, because switching an object may change the collection being walked,
        // such as the spawner's list of buyers.
        foreach (var component in components.ToArray())
        {
            component.Object.SetActive(shown);
        }
    }

    private static string Number(float value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Must use the same culture as Number: where the decimal sign is a comma, 1.5 is shown as 1,5
    /// and has to be read back that way.
    /// </summary>
    private static float Parse(InputField field) => float.Parse(field.Text, CultureInfo.CurrentCulture);
}
