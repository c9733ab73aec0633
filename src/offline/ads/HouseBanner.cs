namespace Quorvane.Vellomar.Offline;

/// <summary>
/// A banner of the standard size: 50 points tall on a phone, 150 units of the game's canvas. It loads an advert
/// as soon as it is made, shows it while active, and turns to the next one now and then.
/// </summary>
public sealed class HouseBanner : IBannerView
{
    /// <summary>Canvas units, on the 1080 by 1920 canvas that the game's screens are laid out on.</summary>
    public const float CanvasHeight = 150f;

    private readonly ServiceScript _script;
    private readonly AdvertSettings _settings;
    private BannerAnchor _anchor;
    private bool _isLoaded;
    private int _creative;
    private SceneObject? _shown;

    internal HouseBanner(BannerAnchor anchor, ServiceScript script, AdvertSettings settings)
    {
        (_anchor, _script, _settings) = (anchor, script, settings);
        Load().DontWait();
    }

    public event Action Loaded = () => { };

    public event Action<AdImpression> Impression = _ => { };

    public bool IsActive { get; private set; }

    /// <summary>Known once an advert has loaded.</summary>
    public float HeightInPixels => _isLoaded ? CanvasHeight * UiCanvas.ScreenScale : 0f;

    public void SetPosition(BannerAnchor anchor)
    {
        if (_anchor != anchor)
        {
            _anchor = anchor;
            Redraw();
        }
    }

    public void Activate()
    {
        if (!IsActive)
        {
            IsActive = true;
            Redraw();
        }
    }

    public void Deactivate()
    {
        IsActive = false;
        Redraw();
    }

    private async Task Load()
    {
        while (await _script.Outcome("ads.banner.load") != null)
        {
            await Delay.RealSeconds(_settings.RetrySeconds);
        }

        _isLoaded = true;
        Redraw();
        Loaded();
    }

    private void Turn()
    {
        _creative++;
        Redraw();
    }

    /// <summary>A new advert on screen is an impression.</summary>
    private void Redraw()
    {
        _shown?.Destroy();
        _shown = null;
        if (!IsActive || !_isLoaded)
        {
            return;
        }

        var art = Application.FindService<IHouseAdvertArt>();
        var count = art?.CreativeCount ?? 0;
        var creative = count == 0 ? 0 : _creative % count;
        _shown = art?.BuildBanner(creative, _anchor, CanvasHeight) ?? new SceneObject("HouseBanner");
        _shown.Add(new RefreshClock { seconds = _settings.BannerRefreshSeconds, refresh = Turn });
        Scene.MakePersistent(Scene.Add(_shown));
        Impression(new AdImpression(
            _settings.BannerRevenue,
            AdNetwork.House,
            "house-banner",
            AdFormat.Banner,
            _settings.Undisclosed ? PriceAccuracy.Undisclosed : PriceAccuracy.Floor));
    }

    private sealed class RefreshClock : Component
    {
        public required float seconds;
        public required Action refresh;
        private float _elapsed;

        protected override void OnUpdate()
        {
            _elapsed += Clock.RealDeltaTime;
            if (_elapsed >= seconds)
            {
                refresh();
            }
        }
    }
}
