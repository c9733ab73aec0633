using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.UI;

/// <summary>The HUD's entry point through which the rest of the game opens its windows.</summary>
public sealed class UIController : SceneSingleton<UIController>
{
    /// <summary>The building upgrade window.</summary>
    public required UpgradeMenu upgradeMenu;
    public required CardMenu cardMenu;

    public new static UIController Instance => SceneSingleton<UIController>.Instance;

    /// <summary>Called when the player has stood still in a building's upgrade zone.</summary>
    public void ShowUpgradeMenu(BuildingBehavior building) => upgradeMenu.Show(building);

    public void ShowCardMenu() => cardMenu.Show(CardManager.Instance.Cards);
}
