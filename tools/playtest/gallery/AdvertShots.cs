using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The adverts: the no-ads window, the countdown before an interstitial, the house adverts of each island, half
/// run, as an interstitial and as a rewarded advert, the banner along the bottom, and the offers at a kitchen.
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
        yield return StandShot("goodsoffer", openWindow: false);
        yield return StandShot("goodsoffer-window", openWindow: true);
        yield return SpeedUpShot();
    }

    /// <summary>The first open kitchen's stand of free goods, with the player beside it, and its window.</summary>
    private static WindowShot StandShot(string name, bool openWindow)
    {
        AdsOfferResources? offer = null;
        return new WindowShot(name,
            () =>
            {
                if (OpenKitchen(kitchen => kitchen.adsResourcesOffer != null) is not { } kitchen)
                {
                    return false;
                }

                offer = kitchen.adsResourcesOffer!;
                offer.Show(kitchen.Recipe.Input[0].type, 3, 1);
                StandBeside(offer.Transform.Position);
                if (openWindow)
                {
                    BoosterOffer.Show(offer.data).DontWait();
                }

                return true;
            },
            () =>
            {
                SceneSingleton<RewardOfferPopUp>.InstanceOrNull?.Hide();
                offer?.Hide();
            });
    }

    /// <summary>The hurry-up button over the first open kitchen.</summary>
    private static WindowShot SpeedUpShot()
    {
        AdsOfferSpeedUpFactory? offer = null;
        return new WindowShot("speedupoffer",
            () =>
            {
                if (OpenKitchen(kitchen => kitchen.adsSpeedUpOffer != null) is not { } kitchen)
                {
                    return false;
                }

                offer = kitchen.adsSpeedUpOffer!;
                offer.Show();
                StandBeside(kitchen.Transform.Position);
                return true;
            },
            () => offer?.Hide());
    }

    private static FactoryBuildingBehavior? OpenKitchen(Func<FactoryBuildingBehavior, bool> has) =>
        Scene.FindAll<FactoryBuildingBehavior>(activeOnly: true).FirstOrDefault(kitchen => kitchen.IsOpened && has(kitchen));

    /// <summary>A couple of steps in front, so that the camera, which follows the player, looks at it.</summary>
    private static void StandBeside(Vector3 place)
    {
        if (LevelManager.Current?.Player is { } player)
        {
            player.Transform.Position = place - new Vector3(0f, 0f, 2.5f);
        }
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
