/*
 * Maps each resource type to the method that builds its model and hands the result out in two
 * ways. Of gives a finished mesh at coarse detail and keeps it for later calls, while ShapeOf
 * builds a new shape at the wanted detail on every call. Both go through Maker and then Grounded,
 * which is what lets StackHeight read a model's height from the top of its bounds alone.
 */
using System.Collections.Concurrent;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Every resource's model: about half a unit across, resting on its origin, light enough to pile.</summary>
public static class GoodModels
{
    /// <summary>The detail for piles. A good's detail multiplies the sides of its round parts.</summary>
    public const int Coarse = 1;

    /// <summary>The detail for icons and shop signs.</summary>
    public const int Fine = 3;

    /// <summary>
    /// Holds coarse meshes only, with the type as the whole key. Caching another detail here would
    /// need the detail in the key too.
    /// </summary>
    private static readonly ConcurrentDictionary<ResourceType, Mesh> Meshes = new();

    /// <summary>
    /// GetOrAdd may run the factory more than once when threads ask for a new type together, but it
    /// stores one mesh and returns that to all of them. If building throws, nothing is stored and
    /// the next call tries again.
    /// </summary>
    public static Mesh Of(ResourceType type) => Meshes.GetOrAdd(type, static key => ShapeOf(key).ToMesh($"{key}"));

    /// <summary>How far above one item of a pile the next one rests.</summary>
    public static float StackHeight(ResourceType type) => Of(type).Bounds.Max.Y;

    /// <summary>The good as a piece for a larger model.</summary>
    public static Shape ShapeOf(ResourceType type, int detail = Coarse) => Maker(type)(detail).Grounded();

    /// <summary>
    /// Returns the builder without running it, so choosing a model costs no geometry. Entries
    /// written as a lambda with a discarded argument look the same at every detail. A new resource
    /// type needs an entry here, or its first use throws.
    /// </summary>
    private static Func<int, Shape> Maker(ResourceType type) => type switch
    {
        ResourceType.Coin => Valuables.Coin,
        ResourceType.MilkChocolate => Confectionery.MilkChocolate,
        ResourceType.DarkChocolate => Confectionery.DarkChocolate,
        ResourceType.SandwichCookie => Bakery.SandwichCookie,
        ResourceType.BlueCandy => Confectionery.BlueCandy,
        ResourceType.Donut => Bakery.Donut,
        ResourceType.YellowShatter => _ => Crystals.Cluster(Crystals.Lemon),
        ResourceType.MulticoloredShatter => _ => Crystals.Cluster(Crystals.Rainbow),
        ResourceType.ChocolateDonut => Bakery.ChocolateDonut,
        ResourceType.Cookie => Bakery.Cookie,
        ResourceType.Marshmallow => Confectionery.Marshmallow,
        ResourceType.Blueberry => Fruit.Blueberry,
        ResourceType.Pineapple => Fruit.Pineapple,
        ResourceType.Orange => Fruit.Orange,
        ResourceType.Watermelon => Fruit.Watermelon,
        ResourceType.Coconut => Fruit.Coconut,
        ResourceType.HotCocoa => Drinks.HotCocoa,
        ResourceType.DarkCandy => Confectionery.DarkCandy,
        ResourceType.CookieCake => Bakery.CookieCake,
        ResourceType.GlazedDonut => Bakery.GlazedDonut,
        ResourceType.YellowCandy => Confectionery.YellowCandy,
        ResourceType.MulticoloredCandy => Confectionery.Lollipop,
        ResourceType.Eclair => Bakery.Eclair,
        ResourceType.Muffin => Bakery.Muffin,
        ResourceType.MarshmallowCookie => Bakery.MarshmallowCookie,
        ResourceType.BlueCocktail => Drinks.BlueCocktail,
        ResourceType.OrangeJuice => Drinks.OrangeJuice,
        ResourceType.WatermelonCocktail => Drinks.WatermelonCocktail,
        ResourceType.CoconutCandy => Confectionery.CoconutCandy,
        ResourceType.SlimeCrystal => Valuables.SlimeCrystal,
        ResourceType.Star => _ => Valuables.Star(),
        ResourceType.CleaningEnergy => Valuables.Battery,
        ResourceType.CardPopcorn => Valuables.Popcorn,
        ResourceType.UpgradeEnergy => Valuables.Bolt,
        ResourceType.Emerald => _ => Valuables.Emerald(),
        ResourceType.Dynamite => Valuables.Dynamite,
        ResourceType.AdSkipTicket => Valuables.Ticket,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This resource has no model."),
    };
}
