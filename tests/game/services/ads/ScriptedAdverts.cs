/*
 * Lets a test act as the advert network. One object is both mediation and manager: CreateManager
 * returns the object itself, and the explicit IAdUnit properties hand the game the same Unit
 * objects that the test reaches by their concrete type. Showing a unit only records the call; its
 * events fire when Close, Fail, Complete or Impress is called.
 */
namespace Quorvane.Vellomar.Tests;

/// <summary>An advert service whose every callback the test raises by hand.</summary>
internal sealed class ScriptedAdverts : IAdMediation, IAdManager
{
    public bool ReturnToAppAdsEnabled { get; set; } = true;

    public Unit Interstitial { get; } = new();

    public Unit Rewarded { get; } = new();

    public Banner LastBanner { get; private set; } = new();

    IAdUnit IAdManager.Interstitial => Interstitial;

    IAdUnit IAdManager.Rewarded => Rewarded;

    public IAdManager CreateManager() => this;

    /// <summary>
    /// Each call replaces LastBanner, so a test that needs an earlier banner must keep its own
    /// reference.
    /// </summary>
    public IBannerView CreateBanner(BannerAnchor anchor) => LastBanner = new Banner { Anchor = anchor };

    internal sealed class Unit : IAdUnit
    {
        /// <summary>
        /// The empty handler keeps the event from being null, so raising it without subscribers
        /// does nothing.
        /// </summary>
        public event Action Closed = () => { };

        public event Action<string> FailedToShow = _ => { };

        public event Action Completed = () => { };

        public event Action<AdImpression> Impression = _ => { };

        public bool IsReady { get; set; }

        public int Shows { get; private set; }

        /// <summary>Real time of the last show.</summary>
        public float ShownAt { get; private set; } = -1f;

        /// <summary>
        /// Neither checks IsReady nor raises an event. ShownAt is -1 until the first call, which
        /// tells "not shown yet" from a show at time zero.
        /// </summary>
        public void Show()
        {
            Shows++;
            ShownAt = Clock.RealTime;
        }

        public void Close() => Closed();

        public void Fail(string reason) => FailedToShow(reason);

        public void Complete() => Completed();

        public void Impress(AdImpression impression) => Impression(impression);
    }

    internal sealed class Banner : IBannerView
    {
        public event Action Loaded = () => { };

        public event Action<AdImpression> Impression = _ => { };

        public BannerAnchor Anchor { get; set; }

        public bool IsActive { get; private set; }

        public float HeightInPixels { get; set; }

        public void SetPosition(BannerAnchor anchor) => Anchor = anchor;

        public void Activate() => IsActive = true;

        public void Deactivate() => IsActive = false;

        /// <summary>
        /// Loaded fires inside this call, so a handler has to be subscribed before it.
        /// </summary>
        public void Load() => Loaded();

        public void Impress(AdImpression impression) => Impression(impression);
    }
}
