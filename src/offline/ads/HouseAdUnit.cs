/*
 * Takes one kind of full-screen advert round a cycle of load, show and close, with the service
 * script deciding whether the steps succeed. The constructor starts the first load, and Show uses
 * up the loaded advert and puts a sheet on screen. SheetClock advances the sheet until it
 * finishes, which may earn a reward, and the sheet's close request leads to Close, which starts
 * the next load. IsReady and Showing guard the cycle against overlapping shows.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>
/// Full-screen house adverts of one kind: one is loaded at a time, shown over everything for a few real seconds,
/// and the next is loaded once it has gone.
/// </summary>
public sealed class HouseAdUnit : IAdUnit
{
    private readonly AdFormat _format;
    private readonly ServiceScript _script;
    private readonly AdvertSettings _settings;
    /// <summary>
    /// OfflineAdManager gives both its units the same turn, so with four creatives an interstitial
    /// takes 0 and a rewarded advert after it takes 1.
    /// </summary>
    private readonly CreativeTurn _turn;
    private readonly string _name;
    private bool _isLoading;

    internal HouseAdUnit(AdFormat format, ServiceScript script, AdvertSettings settings, CreativeTurn turn)
    {
        (_format, _script, _settings, _turn) = (format, script, settings, turn);
        _name = format == AdFormat.Rewarded ? "rewarded" : "interstitial";
        Load();
    }

    public event Action Closed = () => { };

    public event Action<string> FailedToShow = _ => { };

    public event Action Completed = () => { };

    public event Action<AdImpression> Impression = _ => { };

    public bool IsReady { get; private set; }

    /// <summary>The advert on screen, if any.</summary>
    public HouseAdvertSheet? Showing { get; private set; }

    public void Show() => ShowLoaded().DontWait();

    private async Task ShowLoaded()
    {
        if (!IsReady || Showing != null)
        {
            FailedToShow(Showing != null ? "An advert is already on screen." : "No advert is loaded.");
            return;
        }

        // Cleared before the await, so a second Show during the wait is refused instead of using
        // the same advert twice.
        IsReady = false;
        if (await _script.Outcome($"ads.{_name}.show") is { } reason)
        {
            FailedToShow(reason);
            Load();
            return;
        }

        var art = Application.FindService<IHouseAdvertArt>();
        // Without art the count is 0, Take returns 0 and a bare scene object carries the clock, so
        // the advert still runs its time.
        var sheet = Showing = new HouseAdvertSheet(_format, _turn.Take(art?.CreativeCount ?? 0), _settings.Seconds);
        var screen = art?.BuildFullScreen(sheet) ?? new SceneObject("HouseAdvert");
        screen.Add(new SheetClock { sheet = sheet, finished = () => Finish(sheet) });
        sheet.CloseRequested += () => Close(sheet, screen);
        Scene.MakePersistent(Scene.Add(screen));
        Impression(new AdImpression(
            _format == AdFormat.Rewarded ? _settings.RewardedRevenue : _settings.InterstitialRevenue,
            AdNetwork.House,
            $"house-{_name}",
            _format,
            _settings.Undisclosed ? PriceAccuracy.Undisclosed : PriceAccuracy.Floor));
    }

    private void Finish(HouseAdvertSheet sheet)
    {
        if (sheet.IsRewarded)
        {
            Reward(sheet).DontWait();
        }
    }

    private async Task Reward(HouseAdvertSheet sheet)
    {
        // Nobody waits for this, so a late answer can raise Completed after Closed; a failed one
        // leaves the reward unearned.
        if (await _script.Outcome("ads.rewarded.complete") == null)
        {
            sheet.IsRewardEarned = true;
            Completed();
        }
    }

    private void Close(HouseAdvertSheet sheet, SceneObject screen)
    {
        // A repeated request for a sheet already closed stops here, so it neither raises Closed
        // nor starts a load.
        if (Showing != sheet)
        {
            return;
        }

        Showing = null;
        screen.Destroy();
        Closed();
        if (_settings.CloseTwice > 0)
        {
            // Counts down per close: from 2, the next two closes are reported twice and the third
            // once.
            _settings.CloseTwice--;
            CloseAgain().DontWait();
        }

        Load();
    }

    private async Task CloseAgain()
    {
        await Delay.NextFrame();
        Closed();
    }

    private void Load() => LoadAsync().DontWait();

    private async Task LoadAsync()
    {
        if (_isLoading)
        {
            return;
        }

        _isLoading = true;
        // Null means the load succeeded; a reason means no fill, and the loop asks again after the
        // pause without giving up.
        while (await _script.Outcome($"ads.{_name}.load") != null)
        {
            await Delay.RealSeconds(_settings.RetrySeconds);
        }

        _isLoading = false;
        IsReady = true;
    }

    /// <summary>Runs the sheet on real time, as the game stands still behind it.</summary>
    private sealed class SheetClock : Component
    {
        public required HouseAdvertSheet sheet;
        public required Action finished;

        protected override void OnUpdate()
        {
            // Compared with the state after the step, so finished runs only in the update that
            // crosses the end.
            var wasFinished = sheet.IsFinished;
            sheet.Elapsed += Clock.RealDeltaTime;
            if (!wasFinished && sheet.IsFinished)
            {
                finished();
            }
        }
    }
}
