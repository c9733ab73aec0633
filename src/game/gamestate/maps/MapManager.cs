using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Game;

/// <summary>
/// Runs a map's own start-up once its objects exist: the intro comic or a timed loading screen, on a first visit a
/// camera tour over marked points, then the player, and after a tour the intro tutorial and a welcome popup.
/// </summary>
public sealed class MapManager : SceneSingleton<MapManager>
{
    /// <summary>Plays <see cref="comics"/> on a map where no mission group has started yet.</summary>
    public bool showComics;
    public ComicsUI? comics;

    /// <summary>Shown for <see cref="loadingTime"/> game seconds at the start.</summary>
    public SceneObject? loadingScreen;
    public float loadingTime;

    /// <summary>Its active descendants are the points of the first visit's tour; with none, there is no tour.</summary>
    public SceneObject? pointsParent;

    /// <summary>Game seconds that the camera holds each point of the tour.</summary>
    public float focusTime = 1.5f;

    /// <summary>Run after the tour, before the welcome.</summary>
    public TutorialBehavior? introTutorial;

    /// <summary>Real seconds before the welcome popup.</summary>
    public float welcomeDelay = 1f;

    /// <summary>The welcome popup after the tour; none shows nothing.</summary>
    public NewItemData? welcomeData;

    /// <summary>Run when the map's last mission group has been collected.</summary>
    public TutorialBehavior? leaveTutorial;

    private readonly Logger _logger = Logger.Create<MapManager>();
    private readonly Subscriptions _subscriptions = new();

    /// <summary>Raised once a map load, when the player is in.</summary>
    public event Action OnLoadingCompleted = () => { };

    /// <summary>True once <see cref="OnLoadingCompleted"/> has been raised.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Spawns the player, and waits for them.</summary>
    public IEnumerator<Wait> Initialize()
    {
        var level = LevelManager.Current
            ?? throw new InvalidOperationException($"{Name} finds no level manager to spawn the player");
        level.Initialize();
        yield return Wait.Until(() => PlayerBehavior.Initialized);
        MissionsController.Initialize();
        SavedNames.ReportUnknownBuildings();
        IsLoaded = true;
        OnLoadingCompleted.Invoke();
    }

    public void OnFinishMap() => leaveTutorial?.Activate();

    public void OnEndPreview()
    {
        PreviewCamera.EndPreview -= OnEndPreview;
        StartRoutine(InitializeAfterPreview());
    }

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<LastMissionCollected>(OnFinishMap));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PreviewCamera.EndPreview -= OnEndPreview;
    }

    private IEnumerator<Wait> StartUp()
    {
        var isNewMap = string.IsNullOrEmpty(StateManager.GetActiveMissionGroupId());
        if (showComics && isNewMap && comics != null)
        {
            comics.Show();
            yield return Wait.While(() => comics.Object.IsActive);
        }
        else if (loadingScreen != null)
        {
            loadingScreen.SetActive(true);
            yield return Wait.Seconds(loadingTime);
            loadingScreen.SetActive(false);
        }

        var points = TourPoints();
        if (isNewMap && points.Count > 0)
        {
            PreviewCamera.EndPreview += OnEndPreview;
            foreach (var point in points)
            {
                PreviewCamera.Focus(point.Position, focusTime, hasTransition: false, canSkip: false);
            }

            yield break;
        }

        yield return Wait.For(Initialize());
    }

    /// <summary>Every active object below the parent, in hierarchy order.</summary>
    private List<Transform> TourPoints()
    {
        var points = new List<Transform>();
        void Collect(SceneObject parent)
        {
            foreach (var child in parent.Children.Where(child => child.IsActive))
            {
                points.Add(child.Transform);
                Collect(child);
            }
        }

        if (pointsParent != null)
        {
            Collect(pointsParent);
        }

        return points;
    }

    private IEnumerator<Wait> InitializeAfterPreview()
    {
        yield return Wait.For(Initialize());
        if (introTutorial != null)
        {
            introTutorial.Activate();
            yield return Wait.Until(() => introTutorial.IsCompleted);
        }

        if (welcomeData != null)
        {
            ShowWelcome(welcomeData).DontWait();
        }
    }

    /// <summary>Whatever happens to the popup, the HUD comes back.</summary>
    private async Task ShowWelcome(NewItemData data)
    {
        var hud = GUIManager.InstanceOrNull;
        hud?.SetHUDActive(false);
        try
        {
            await Delay.RealSeconds(welcomeDelay, Lifetime);
            await NewItemPopup.Instance.Show(data);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            _logger.Error(exception);
        }
        finally
        {
            if (hud is { IsDestroyed: false })
            {
                hud.SetHUDActive(true);
            }
        }
    }
}
