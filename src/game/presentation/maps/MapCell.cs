using System.Globalization;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.UI.Maps;

/// <summary>
/// One map in the maps window: its name, picture and contents, and a price only on the map after the current
/// one, once the player's level is high enough; until then a mark tells the level that is missing.
/// </summary>
public sealed class MapCell : Component
{
    public required Label titleText;
    public required UiImage mapIcon;

    /// <summary>Shown while the player's level is below the map's.</summary>
    public required SceneObject starsObject;
    public required Label playerLevelText;
    public required MapContentCell resources;
    public required MapContentCell enemies;
    public required MapContentCell buildings;
    public required BuyButton buyButton;

    /// <summary>The map right after the current one: the only one that can be bought.</summary>
    public bool IsNextMap { get; private set; }

    public MapData CurrentData { get; private set; } = null!;

    public void Init(MapData data)
    {
        CurrentData = data;
        titleText.SetLocalizedText(data.mapName);
        mapIcon.sprite = data.mapIcon;
        playerLevelText.SetNonLocalizedText(data.requiredPlayerLevel.ToString(CultureInfo.CurrentCulture));
        resources.Init(data.resources);
        enemies.Init(data.enemies);
        buildings.Init(data.buildings);
        IsNextMap = (int)StateManager.Scene + 1 == (int)data.type;
        buyButton.Hide();
    }

    public void UpdateUI()
    {
        var isBelowLevel = StateManager.PlayerLevel < CurrentData.requiredPlayerLevel;
        starsObject.SetActive(isBelowLevel);
        if (IsNextMap && !isBelowLevel)
        {
            buyButton.SetPrice([CurrentData.buyPrice]);
            buyButton.SetInteractable(true);
            buyButton.Show();
        }
    }

    /// <summary>Clicks are ignored while the handler runs. The subscription is the caller's.</summary>
    public ISubscription SubscribeBuyClick(Func<Task> handler) => buyButton.SubscribeOnClick(handler);
}
