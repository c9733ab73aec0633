using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Content.Adverts;

/// <summary>The offers that stand at buildings: a button over a busy factory that hurries its kitchen.</summary>
public static class AdvertOffers
{
    /// <summary>Over the recipe sign.</summary>
    private static readonly Vector3 SpeedUpPlace = new(0f, 5.3f, 2.1f);

    public static AdsOfferSpeedUpFactory AddSpeedUp(SceneObject opened)
    {
        var canvas = opened.AddBillboard("SpeedUpOffer", SpeedUpPlace).Sized(230f, 230f);
        var button = canvas.AddIconButton("SpeedUp", Palette.Honey, Icons.Of(BoosterType.SpeedUpKitchen), 170f)
            .Over(Anchor.Center);
        button.Face.AddIcon(Icons.Advert, 64f).Over(Anchor.TopLeft, 4f, -4f);
        button.AddText("Adverts/SpeedUp", Theme.SmallSize).Over(Anchor.Bottom, 0f, -24f);
        var touch = button.Object.Add(new WorldSpaceButton { sound = Sound.ButtonSmall });
        return canvas.Object.Add(new AdsOfferSpeedUpFactory
        {
            data = new BoosterData
            {
                type = BoosterType.SpeedUpKitchen,
                icon = Icons.Of(BoosterType.SpeedUpKitchen),
                title = "Boosters/SpeedUpKitchen",
                description = "Boosters/SpeedUpKitchenDesc",
                emeraldPrice = 5,
                maxEmeraldPrice = 15,
                dailyAdsLimit = 5,
            },
            adsSpeedUpButton = touch,
            productionTimeShowButton = 20f,
            defaultRewardProductAmount = 3,
            delayBetweenRewards = 120f,
        });
    }
}
