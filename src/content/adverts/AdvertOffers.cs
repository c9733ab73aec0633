using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Content.Adverts;

/// <summary>
/// The offers that stand at buildings: a button over a busy factory that hurries its kitchen, and a stand of free
/// goods beside a kitchen or a counter.
/// </summary>
public static class AdvertOffers
{
    /// <summary>
    /// Low over the middle of the front, between the trays' pads, where the player stands to feed the kitchen:
    /// higher up it would sit under the HUD of a tall window, which fades what it covers.
    /// </summary>
    private static readonly Vector3 SpeedUpPlace = new(0f, 1.7f, -1.95f);

    /// <summary>
    /// How far under the button the middle of its label hangs: far enough that the tall Arabic letters clear the
    /// button's lip too.
    /// </summary>
    private const float LabelDrop = -32f;

    /// <summary>Where the offered good spins, how much larger than it flies, and where its amount shows.</summary>
    private static readonly Vector3 GoodPlace = new(0f, 1.1f, 0f);
    private const float GoodScale = 3f;
    private static readonly Vector3 CountPlace = new(0f, 2.3f, 0f);

    /// <summary>The taken pile on the pad: few enough cells to stay clear of the spinning good.</summary>
    private static readonly PileGrid Pile = new(2, 2, 3);

    /// <summary>Seconds the player stands on the pad before the window opens.</summary>
    private const float PadFill = 0.8f;

    /// <summary>
    /// A pad with a good spinning over it and its amount in a badge; the building fills them in when it shows the
    /// offer. <paramref name="goods"/> are the types it may offer, the widest sizing the pile's cells.
    /// </summary>
    /// <param name="kind">Raw goods at a kitchen, products at a counter: the window words its offer by it.</param>
    public static AdsOfferResources AddResources(
        SceneObject opened, Vector2 origin, PadSpot spot, IReadOnlyList<ResourceType> goods, BoosterType kind)
    {
        var root = opened.AddChild("ResourcesOffer", (spot.Ground.Center - origin).ToWorld());
        var visuals = root.AddChild("Visuals");
        var pad = PadBuilder.Add(visuals, spot.Ground.Center, spot, Icons.Advert);
        var zone = PadParts.LoadingZone(pad, spot, PadFill, pad.Pad.AddChild("Zone"));
        var good = visuals.AddChild("Good", GoodPlace);
        good.Transform.LocalScale = new Vector3(GoodScale);
        good.Add(new Turntable());
        good.Add(new Bob { amplitude = 0.15f, period = 1.6f });
        visuals.AddChild("Glitter", GoodPlace).Add(new ParticleEmitter { effect = PickupEffects.Glitter });
        var (badge, count) = AddBadge(visuals);
        var pickup = visuals.AddChild("Pickup");
        var widest = goods.MaxBy(PileLayouts.CellStep);
        var pile = PileLayouts.Lay(pickup, "Pile", Vector3.UnitY * 0.12f, widest, Pile,
            new UnlimitedStorageResourcePileBehavior());
        var storage = pickup.Add(new UnlimitedResourceStorageBehavior
        {
            resourcePiles = [pile],
            resourceGivingPoint =
                PadParts.Point(pickup.AddChild("Point"), spot, new ResourceGivingPointBehavior()),
        });
        pickup.SetActive(false);
        return root.Add(new AdsOfferResources
        {
            data = new BoosterData
            {
                type = kind,
                icon = Icons.Advert,
                title = "Adverts/FreeGoods",
                description = "Adverts/FreeGoodsDesc",
                spawnTime = 150f,
                spawnChance = 0.35f,
                visibleTime = 45f,
                emeraldPrice = 5,
                maxEmeraldPrice = 15,
                dailyAdsLimit = 5,
            },
            playerTriggerZone = zone,
            visuals = visuals,
            modelParent = good.Transform,
            storage = storage,
            countPanel = badge,
            countText = count,
            defaultResourceAmount = 5,
            incrementResourceEveryLevel = 1.5f,
            audioSource = root.Add(new AudioSource
            {
                clip = GoodSounds.OfferTwinkle,
                group = Mixes.World,
                volume = 0f,
                loop = true,
                spatialBlend = 1f,
                maxDistance = 9f,
            }),
        });
    }

    /// <summary>An advert's sticker and the amount, on a dark pill that turns to face the camera.</summary>
    private static (SceneObject Badge, Label Count) AddBadge(SceneObject visuals)
    {
        var canvas = visuals.AddBillboard("Count", CountPlace).Sized(200f, 90f);
        var pill = canvas.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.78f)).Stretched();
        var row = pill.AddRow(spacing: 8f).Over(Anchor.Center);
        row.AddIcon(Icons.Advert, 58f);
        var count = row.AddText(size: Theme.SmallSize * 1.3f);
        return (canvas.Object, count);
    }

    public static AdsOfferSpeedUpFactory AddSpeedUp(SceneObject opened)
    {
        var canvas = opened.AddBillboard("SpeedUpOffer", SpeedUpPlace).Sized(230f, 250f);
        var button = canvas.AddIconButton("SpeedUp", Palette.Honey, Icons.Of(BoosterType.SpeedUpKitchen), 170f)
            .Over(Anchor.Center);
        button.Face.AddIcon(Icons.Advert, 64f).Over(Anchor.TopLeft, 4f, -4f);
        button.AddText("Adverts/SpeedUp", Theme.SmallSize).Over(Anchor.Bottom, 0f, LabelDrop);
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
