using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.RateUs;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.Utility.IO;

namespace Quorvane.Vellomar.Loading;

/// <summary>
/// Starts the game, once. In the loading scene it reads the settings, the save and the configuration, and opens the
/// saved map. In a map that was opened directly it does the same at once, on a save of its own and with no autosave.
/// </summary>
public sealed class GameLoader : Component
{
    /// <summary>Real seconds between the steps, which keep the bar visibly moving.</summary>
    private const float StepPause = 0.5f;

    /// <summary>Its object also carries the <see cref="LocalStateHandler"/>, which must outlive scenes.</summary>
    public required Template<GameManager> gameManagerTemplate;

    /// <summary>Made before anything else, and kept for as long as the game runs.</summary>
    public required Template<AdsManager> adsManagerTemplate;

    /// <summary>False neither reads nor writes the save.</summary>
    public bool useLocalState = true;

    /// <summary>The starting balance of a new game.</summary>
    public Resource[] resources = [];

    /// <summary>The map that <see cref="LoadLevel"/> opens.</summary>
    public SceneType scene;

    /// <summary>Everything else in a map reads the state when it is created.</summary>
    protected override int LoadOrder => -1000;

    private Logger Logger => field ??= Logger.Create(this);

    public void LoadLevel()
    {
        StateManager.Scene = scene;
        LevelManager.GoToLevel(scene.GetSceneName());
    }

    /// <summary>Ends on a later frame, so that the value is shown.</summary>
    public async Task DispatchLoadingProgress(float progress)
    {
        Logger.Trace("progress", progress, (long)(Clock.RealTime * TimeSpan.MillisecondsPerSecond));
        EventBus.Dispatch(new LoadingProgressChanged(progress));
        await Delay.NextFrame();
    }

    protected override void OnCreate()
    {
        if (!Application.State<StartUp>().Once.TryEnter())
        {
            DispatchLoadingProgress(1f).DontWait();
            Object.SetActive(false);
        }
        else if (Scene.Name == SceneType.Loading.GetSceneName())
        {
            HandleLoadingExceptions(LoadGameProductionMode()).DontWait();
        }
        else
        {
            LoadGameTestMode();
        }
    }

    private static void InitGlobalManagers(bool enableAutoSave)
    {
        Application.Current.TargetFrameRate = SettingsManager.Fps;
        LocalStateHandler.Instance.Enabled = enableAutoSave;
        RateUsManager.Initialize();
        AnalyticsManager.Initialize();
        Haptics.Current.IsAllowed = SettingsManager.IsVibrationEnabled;
    }

    private async Task HandleLoadingExceptions(Task loading)
    {
        try
        {
            await loading;
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }
    }

    private async Task LoadGameProductionMode()
    {
        Logger.Log("production mode");
        await ReportAndPause(0.05f);
        CreateAdsManager("AdsManager[ProductionMode]");
        await ReportAndPause(0.1f);

        await DispatchLoadingProgress(0.45f);
        LoadSettings();
        await ReportAndPause(0.55f);

        Logger.Log(TryLoadLocalState(StateManager.DefaultSlot) ? "local state loaded" : "empty state loaded");
        await ReportAndPause(0.6f);

        await DispatchLoadingProgress(0.65f);
        await RemoteConfigManager.Init();
        SetBalancePatch(BrimbleFile.CreateJson("config").TryReadText(out var patch) ? patch : null);
        await ReportAndPause(0.75f);

        CreateGameManager("GameManager[ProductionMode]");
        InitGlobalManagers(enableAutoSave: useLocalState);
        await DispatchLoadingProgress(0.8f);

        if (StateManager.Scene == SceneType.None)
        {
            BeginMap(SceneType.Map0);
        }

        Scene.Load(StateManager.Scene.GetSceneName());
    }

    private void LoadGameTestMode()
    {
        Logger.Log("test mode");
        CreateAdsManager("AdsManager[TestMode]");
        LoadSettings();

        var isLoaded = TryLoadLocalState($"{StateManager.DefaultSlot}-{Scene.Name}");
        Logger.Log(isLoaded ? "local state loaded:" : "empty state loaded:", Scene.Name);
        SceneExtension.TryGetScene(Scene.Name, out var openMap);
        if (openMap != StateManager.Scene)
        {
            Logger.Log("override level state from", StateManager.Scene, "to", openMap);
            BeginMap(openMap);
        }

        SetBalancePatch(null);
        CreateGameManager("GameManager[TestMode]");
        InitGlobalManagers(enableAutoSave: false);
    }

    private async Task ReportAndPause(float progress)
    {
        await DispatchLoadingProgress(progress);
        await Delay.RealSeconds(StepPause);
    }

    private void LoadSettings()
    {
        SettingsManager.Load();
        var (stored, current) = (SettingsManager.Version, Application.Current.Options.Version);
        if (stored == current)
        {
            return;
        }

        if (string.IsNullOrEmpty(stored))
        {
            SettingsManager.IsFirstLaunch = true;
            Logger.Log("game installed", current);
        }
        else
        {
            Logger.Log("game updated", stored, "->", current);
        }

        // A disk that cannot be written to is no reason not to play.
        Log.Guard(() => SettingsManager.Version = current, Object);
    }

    private bool TryLoadLocalState(string slot) => useLocalState && StateManager.TryLoad(slot);

    /// <summary>A malformed patch is logged, and the game goes on with the authored balance.</summary>
    private void SetBalancePatch(string? json)
    {
        Logger.Log(json != null ? "local config loaded" : "embedded config loaded");
        Log.Guard(() => GamePatchManager.SetRemoteConfigJson(json), Object);
    }

    private void CreateAdsManager(string name)
    {
        var ads = AdsManager.InstanceOrNull ?? Scene.Spawn(adsManagerTemplate);
        ads.Object.Name = name;
    }

    private void CreateGameManager(string name)
    {
        GameManager.InstanceOrNull?.Object.Destroy();
        Scene.Spawn(gameManagerTemplate).Object.Name = name;
    }

    private void BeginMap(SceneType map)
    {
        StateManager.Scene = map;
        if (resources.Length > 0)
        {
            StateManager.SetResourcesBalance(resources);
        }
    }

    private sealed class StartUp
    {
        public MonitorSlim Once { get; } = new();
    }
}
