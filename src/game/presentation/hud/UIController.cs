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

    public new static UIController Instance => SceneSingleton<UIController>.Instance;

    public TutorialUIPanel? TutorialUIPanel => tutorialUIPanel;

    /// <summary>Called when the player has stood still in a building's upgrade zone.</summary>
    public void ShowUpgradeMenu(BuildingBehavior building) => upgradeMenu.Show(building);
}
