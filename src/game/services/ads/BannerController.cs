using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Ads;

/// <summary>
/// Puts the advert banner along the bottom of the screen a little after a map starts, when the remote switch
/// allows it and no-ads is not owned, and moves the HUD's safe zones up to make room for it.
/// </summary>
public sealed class BannerController : Component
{
    /// <summary>Game seconds after the map starts.</summary>
    private const float ShowDelay = 10f;

    /// <summary>Canvas units the safe zones move up; the banner's own height replaces it once it reports one.</summary>
    public float verticalOffset = 150f;
    public SafeZoneOffset[] safeZones = [];

    private readonly Subscriptions _subscriptions = new();
    private bool _offsetApplied;

    public bool IsOffsetApplied => _offsetApplied;

    protected override void OnStart() => StartRoutine(ShowLater());

    /// <summary>No-ads may also come back through the stores' recovery, which announces no purchase.</summary>
    protected override void OnUpdate()
    {
        if (_offsetApplied && NoAds.IsOwned)
        {
            HideBanner();
        }
    }

    protected override void OnDestroy()
    {
        AdsManager.InstanceOrNull?.HideBanner();
        _subscriptions.UnsubscribeAll();
    }

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(ShowDelay);
        if (!RemoteConfigManager.BannerEnabled || NoAds.IsOwned)
        {
            HideBanner();
            yield break;
        }

        AdsManager.Instance.ShowBanner(BannerPosition.BottomCenter, out var pixels);
        if (pixels > 0f)
        {
            // The service measures in screen pixels, the safe zones in canvas units.
            verticalOffset = pixels / UiCanvas.ScreenScale;
        }

        ApplyOffset();
        _subscriptions.Add(NoAds.SubscribeOnPurchased(HideBanner));
    }

    private void HideBanner()
    {
        AdsManager.InstanceOrNull?.HideBanner();
        CancelOffset();
    }

    private void ApplyOffset()
    {
        if (_offsetApplied)
        {
            return;
        }

        foreach (var zone in safeZones)
        {
            zone.ApplyOffset(verticalOffset);
        }

        _offsetApplied = true;
    }

    private void CancelOffset()
    {
        if (!_offsetApplied)
        {
            return;
        }

        foreach (var zone in safeZones)
        {
            zone.CancelOffset(verticalOffset);
        }

        _offsetApplied = false;
    }
}
