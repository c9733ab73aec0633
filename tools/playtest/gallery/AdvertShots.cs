using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The adverts: the no-ads window, the countdown before an interstitial, the house adverts of each island, half
/// run, as an interstitial and as a rewarded advert, and the banner along the bottom.
/// </summary>
internal static class AdvertShots
{
    private static readonly HouseAdvertArt Art = new();

    public static IEnumerable<WindowShot> Of()
    {
        yield return new WindowShot("noads",
            () =>
            {
                if (AdsLiteMenu.Instance is not { } menu)
                {
                    return false;
                }

                menu.ShowMenu().DontWait();
                return true;
            },
            () => AdsLiteMenu.Instance?.Hide());

        yield return new WindowShot("advertcountdown",
            () =>
            {
                if (InterstitialAdsManager.InstanceOrNull is not { } schedule)
                {
                    return false;
                }

                schedule.StartRoutine(schedule.timerView.Show(60f));
                return true;
            },
            () => InterstitialAdsManager.InstanceOrNull?.timerView.Hide());

        for (var creative = 0; creative < Art.CreativeCount; creative++)
        {
            var format = creative % 2 == 0 ? AdFormat.Interstitial : AdFormat.Rewarded;
            yield return Sheet($"houseadvert-{creative}", new HouseAdvertSheet(format, creative, 3f)
            {
                Elapsed = creative < 2 ? 1.4f : 3f,
                IsRewardEarned = creative == 3,
            });
        }

        yield return Shown("banner", () => Art.BuildBanner(0, BannerAnchor.BottomCenter, 150f));
    }

    /// <summary>
    /// The schedule's interstitials would come up over other pictures once a map has been open a while; the
    /// adverts have pictures of their own.
    /// </summary>
    public static void HoldBackInterstitials(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(
            Path.Combine(dataFolder, ServiceScript.FileName),
            """{"calls":{"ads.interstitial.load":{"silent":true}}}""");
    }

    private static WindowShot Sheet(string name, HouseAdvertSheet sheet) =>
        Shown(name, () => Art.BuildFullScreen(sheet));

    private static WindowShot Shown(string name, Func<SceneObject> build)
    {
        SceneObject? shown = null;
        return new WindowShot(name,
            () =>
            {
                shown = Scene.Add(build());
                return true;
            },
            () => shown?.Destroy());
    }
}
