using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.UI.Maps;

/// <summary>
/// Every map as a cell, and the purchase of the next one. A purchase pays, puts the old map to sleep, starts the
/// new map's state, and shows a loading cover until the new scene comes; from the payment on the window takes no
/// input and keeps the game paused.
/// </summary>
public sealed class MapMenu : BaseWindow
{
    public required BalancePanel balancePanel;

    /// <summary>Makes a cell for each map beyond those already under <see cref="cellHolder"/>.</summary>
    public required Template<MapCell> cellPrefab;
    public required SceneObject cellHolder;
    public required ScrollRectElement scrollElement;

    /// <summary>Covers the screen, and every touch, while the new map is prepared.</summary>
    public required SceneObject loadingNewMap;

    /// <summary>Real seconds.</summary>
    public float loadingDuration = 1.5f;
    public required MapsDatabase mapsDatabase;

    private readonly List<MapCell> _cells = [];

    /// <summary>Set once a map has been paid for: the window is on its way out with the scene.</summary>
    public bool IsLeaving { get; private set; }

    protected override bool ShouldPause => true;

    public override void Hide()
    {
        if (!IsLeaving)
        {
            base.Hide();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cells.AddRange(cellHolder.Children.Where(child => child.IsActiveSelf).Select(child => child.Get<MapCell>()));
        var maps = mapsDatabase.Maps;
        for (var i = 0; i < maps.Count; i++)
        {
            if (i >= _cells.Count)
            {
                _cells.Add(Scene.Spawn(cellPrefab, cellHolder));
            }

            _cells[i].Init(maps[i]);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        balancePanel.Show([ResourceType.Coin]);
        foreach (var cell in _cells)
        {
            cell.UpdateUI();
            if (cell.IsNextMap)
            {
                scrollElement.ScrollTo(cell.Object, ScrollAlignment.Center, 0f, 0f);
            }
        }

        foreach (var cell in _cells)
        {
            subscriptions.Add(cell.SubscribeBuyClick(() => OnBuyClick(cell)));
        }
    }

    private async Task OnBuyClick(MapCell cell)
    {
        if (IsLeaving)
        {
            return;
        }

        var data = cell.CurrentData;
        var price = data.buyPrice;
        if (!ResourcesManager.TrySubtract(price.type, price.amount))
        {
            SoundManager.InstanceOrNull?.PlaySound(Sound.InsufficientFunds);
            Log.Info($"Not enough {price.type}");
            return;
        }

        SoundManager.InstanceOrNull?.PlaySound(Sound.ButtonBuy);
        IsLeaving = true;
        loadingNewMap.SetActive(true);

        // The old map sleeps before the state moves on, so that nothing of it can write into the new map's state.
        MapSleep.PutToSleep(Object, SoundManager.InstanceOrNull?.Object);
        StateManager.Scene = data.type;
        await Delay.RealSeconds(loadingDuration, Lifetime);
        LevelManager.GoToLevel(data.type.GetSceneName());
    }
}
