using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Tutorial;

namespace Quorvane.Vellomar.UI;

/// <summary>The HUD's entry point through which the rest of the game opens its windows.</summary>
public sealed class UIController : SceneSingleton<UIController>
{
    /// <summary>The building upgrade window.</summary>
    public required UpgradeMenu upgradeMenu;

    /// <summary>The tutorial's dialogue window, which the mole also speaks through.</summary>
    public TutorialUIPanel? tutorialUIPanel;

    /// <summary>The missions button and window, which the map's mission chain drives.</summary>
    public MissionsUIBehavior? missionsUIPanel;

    public new static UIController Instance => SceneSingleton<UIController>.Instance;

    public TutorialUIPanel? TutorialUIPanel => tutorialUIPanel;

    public MissionsUIBehavior? MissionsUIPanel => missionsUIPanel;

    /// <summary>Called when the player has stood still in a building's upgrade zone.</summary>
    public void ShowUpgradeMenu(BuildingBehavior building) => upgradeMenu.Show(building);
}
