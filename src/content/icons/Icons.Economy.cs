/*
 * Finds a sprite for a resource, booster or attribute through three overloads of Of. Goods and
 * boosters get a portrait of their model, created at the first request for a type and then kept in
 * a dictionary. Attributes borrow signs that other properties of the class already hold, so they
 * need no dictionary.
 */
using System.Collections.Concurrent;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content;

// Icons looked up by kind. Whatever has a model is shown by a portrait of it.
public static partial class Icons
{
    /// <summary>
    /// When two threads race for a new key, GetOrAdd may run the factory twice, but it stores one
    /// sprite and gives both callers that one.
    /// </summary>
    private static readonly ConcurrentDictionary<ResourceType, Sprite> GoodPortraits = new();
    private static readonly ConcurrentDictionary<BoosterType, Sprite> BoosterPortraits = new();

    public static Sprite Chest { get; } = Portrait.Of(nameof(Chest), () => PickupModels.Chest, pitch: 20f);

    public static Sprite Obelisk { get; } = Portrait.Of(nameof(Obelisk), () => ObeliskModel.Model.Whole, 8f, 14f);

    /// <summary>The fine model is built at the first painting and kept, for each size shown paints it again.</summary>
    public static Sprite Of(ResourceType type) => GoodPortraits.GetOrAdd(type, static key =>
    {
        var (yaw, pitch, roll) = BestSide(key);
        // Lazy builds the mesh when the callback first reads Value. It also keeps an exception, so
        // a failed build is thrown again at each later read.
        var model = new Lazy<Mesh>(() => GoodModels.ShapeOf(key, GoodModels.Fine).ToMesh($"{key}"));
        return Portrait.Of($"{key}", () => model.Value, yaw, pitch, roll);
    });

    /// <summary>
    /// The suffix keeps the name apart from a good's with the same enum name.
    /// </summary>
    public static Sprite Of(BoosterType type) => BoosterPortraits.GetOrAdd(
        type,
        static key => Portrait.Of($"{key} booster", () => BoosterModels.Of(key), yaw: 14f, pitch: 16f));

    /// <summary>
    /// A new attribute needs an arm here, or asking for its icon throws.
    /// </summary>
    public static Sprite Of(AttributeType type) => type switch
    {
        AttributeType.SellPrice => PriceTag,
        AttributeType.ProduceTime => Clock,
        AttributeType.Level => Upgrade,
        AttributeType.Speed => Boot,
        AttributeType.Count => Workers,
        AttributeType.Capacity => Backpack,
        AttributeType.Attack => Sword,
        AttributeType.Health => Heart,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This attribute has no icon."),
    };

    /// <summary>
    /// A type without an arm gets (12, 22, 0), so a new resource has a usable view before it is
    /// given its own angles.
    /// </summary>
    private static (float Yaw, float Pitch, float Roll) BestSide(ResourceType type) => type switch
    {
        ResourceType.Coin => (0f, 64f, -70f),
        ResourceType.BlueCandy => (0f, 68f, 20f),
        ResourceType.MilkChocolate or ResourceType.MulticoloredCandy => (0f, 66f, -32f),
        ResourceType.AdSkipTicket => (0f, 70f, 18f),
        ResourceType.Donut or ResourceType.GlazedDonut or ResourceType.ChocolateDonut or ResourceType.Cookie =>
            (0f, 52f, 14f),
        ResourceType.DarkChocolate or ResourceType.SandwichCookie or ResourceType.Coconut => (24f, 40f, 10f),
        ResourceType.Eclair or ResourceType.YellowCandy => (0f, 38f, 34f),
        ResourceType.Star or ResourceType.UpgradeEnergy => (12f, 6f, 0f),
        ResourceType.Dynamite or ResourceType.CleaningEnergy or ResourceType.Pineapple => (8f, 16f, -18f),
        ResourceType.Watermelon or ResourceType.Marshmallow => (12f, 22f, 20f),
        _ => (12f, 22f, 0f),
    };
}
