/*
 * Builds and caches the breakable model of each raw good that grows on a source. Of looks the good
 * up in Built and calls Build on a miss; Build runs the good's maker from Makers, which returns
 * what remains after harvest and a function from stage number to piece. Stage 0 breaks off first,
 * and the larger or rearmost pieces tend to come last. Pieces are placed where they stand in the
 * whole model, as BreakableModel expects.
 */
using System.Collections.Concurrent;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>What raw goods grow on: under two units across, each with three pieces to harvest.</summary>
public static class SourceModels
{
    /// <summary>
    /// Makers that keep their pieces in an array, and OnStalk with its tops, hold exactly three
    /// entries, so a higher count would index past their end.
    /// </summary>
    private const int Stages = 3;

    private static readonly ConcurrentDictionary<ResourceType, BreakableModel> Built = new();

    /// <summary>
    /// A good listed here is also reported by Goods, so adding an entry is all it takes to give a
    /// good a source.
    /// </summary>
    private static readonly Dictionary<ResourceType, Func<(Shape Remains, Func<int, Shape> Stage)>> Makers = new()
    {
        [ResourceType.MilkChocolate] = MilkChocolateOutcrop,
        [ResourceType.DarkChocolate] = DarkChocolateStack,
        [ResourceType.BlueCandy] = CandyFlowers,
        [ResourceType.YellowShatter] = () => CrystalBed(Crystals.Lemon, Palette.Caramel),
        [ResourceType.MulticoloredShatter] = () => CrystalBed(Crystals.Rainbow, Palette.Lilac),
        [ResourceType.Marshmallow] = MarshmallowReeds,
        [ResourceType.Blueberry] = BlueberryBush,
        [ResourceType.Pineapple] = PineapplePlant,
        [ResourceType.Orange] = OrangeTree,
    };

    /// <summary>The goods that have a source. Enemies drop the other raw goods.</summary>
    public static IReadOnlyCollection<ResourceType> Goods => Makers.Keys;

    /// <summary>
    /// Two threads asking at once may both run Build, but both get the one model that was stored. A
    /// good without a maker throws, and nothing is cached for it.
    /// </summary>
    public static BreakableModel Of(ResourceType good) => Built.GetOrAdd(good, Build);

    private static BreakableModel Build(ResourceType good)
    {
        if (!Makers.TryGetValue(good, out var make))
        {
            throw new ArgumentOutOfRangeException(nameof(good), good, "This good does not grow on a source.");
        }

        var (remains, stage) = make();
        // With null, BreakableModel joins the pieces still left to form each stage. Dark chocolate
        // needs its own stages because its cherry moves down, which leftover pieces alone cannot
        // show.
        var wholes = good == ResourceType.DarkChocolate ? DarkChocolateStages() : null;
        return new BreakableModel($"{good} source", remains, Enumerable.Range(0, Stages).Select(stage), wholes);
    }

    private static (Shape, Func<int, Shape>) MilkChocolateOutcrop()
    {
        // The bar is stood on end and then set back on y = 0, so that the later tilts turn it
        // about its foot.
        Shape Slab(int rows) => Confectionery.Bar(2, rows, Palette.MilkChocolate.Lighter(0.06f)).Pitch(-90f).Grounded();
        var wrapper = Box(2.25f, 1.3f, 0.95f, 0.12f).Paint(Palette.Cherry).Up(0.65f)
            + Box(2.35f, 0.35f, 1.05f, 0.1f).Paint(Palette.Honey).Up(1.4f);
        // The wrapped bar is the largest and stands at the back, and it is the last to go.
        Shape[] slabs =
        [
            Slab(2).Scale(0.33f).Pitch(24f).Roll(-16f).Yaw(18f).At(0.4f, 0.12f, -0.35f),
            Slab(3).Scale(0.3f).Pitch(20f).Roll(18f).Yaw(-20f).At(-0.42f, 0.12f, -0.18f),
            (Slab(4) + wrapper.Gloss(0.9f).At(0f, 0f, -0.33f)).Scale(0.42f).Pitch(12f).Roll(-6f).At(0f, 0.1f, 0.35f),
        ];
        return (Mound(Palette.Caramel) + Crumbs(Palette.MilkChocolate), i => slabs[i]);
    }

    private static (Shape, Func<int, Shape>) DarkChocolateStack()
    {
        var layers = DarkChocolateLayers();
        return (Mound(Palette.Strawberry.Lighter(0.4f)) + Crumbs(Garnish.DarkChocolate), i => layers[i].Layer);
    }

    /// <summary>The stack loses a layer at each break, and its cherry drops onto the layer left on top.</summary>
    private static Shape[] DarkChocolateStages()
    {
        var layers = DarkChocolateLayers();
        // The first stage already has the cherry inside its top layer. The later ones add a
        // smaller cherry at the height of the layer now on top: 0.68 + 0.62 * 0.95 = 1.269, then
        // 0.18 + 0.62 * 1.05 = 0.831.
        return [.. layers.Select((top, i) => Join(layers[i..].Select(layer => layer.Layer))
            + (i == 0 ? Shape.Empty : Cherry().Scale(0.8f).Up(top.Top)))];
    }

    /// <summary>Three square layers on honey, smaller towards the top; the cherry crowns the top one.</summary>
    private static (Shape Layer, float Top)[] DarkChocolateLayers()
    {
        const float Height = 0.62f;
        var square = Confectionery.Bar(2, 2, Garnish.DarkChocolate).Scale(0.5f, Height, 0.5f);
        var filling = Box(1.16f, 0.13f, 1.16f, 0.06f).Paint(Palette.Honey).Gloss(0.9f).Up(0.03f);
        var layer = filling + square.Up(0.07f);
        // Each Top repeats the lift and the vertical scale of its own layer, so change them
        // together. The first Top is 0 because no cherry is ever dropped there.
        return
        [
            ((layer + Cherry().Up(Height)).Scale(0.7f).Yaw(-12f).Up(1.12f), 0f),
            (layer.Scale(0.95f).Yaw(38f).Up(0.68f), 0.68f + Height * 0.95f),
            (layer.Scale(1.18f, 1.05f, 1.18f).Yaw(8f).Up(0.18f), 0.18f + Height * 1.05f),
        ];
    }

    private static Shape Cherry() => Garnish.Cherry(0.19f, 2);

    private static (Shape, Func<int, Shape>) CandyFlowers()
    {
        var flower = Confectionery.BlueCandy(1).Scale(1.9f).Pitch(-50f);
        return (Mound(Palette.Mint.Darker(0.12f)) + Rosette(6, 0.8f), i => OnStalk(flower, i));
    }

    private static (Shape, Func<int, Shape>) MarshmallowReeds()
    {
        // Centred, because OnStalk rolls the sweet about its origin and sets that origin on the
        // stalk's tip.
        var puff = Confectionery.Marshmallow(1).Centered().Scale(1.7f, 2f, 1.7f);
        return (Mound(Palette.Lilac) + Crumbs(Garnish.Icing), i => OnStalk(puff, i));
    }

    private static (Shape, Func<int, Shape>) CrystalBed(Color[] colors, Color rock)
    {
        // Rotates the colours so that each cluster begins with a different one: i = 1 turns a, b,
        // c into b, c, a. The array needs at least two colours, since the range from 2 fails on a
        // shorter one.
        Shape Cluster(int i) => Crystals.Cluster([.. colors[i..], .. colors[..i]]);
        Shape[] clusters =
        [
            Cluster(2).Scale(1.7f).Roll(-16f).At(0.42f, 0.08f, -0.36f),
            Cluster(1).Scale(2.1f).Roll(18f).At(-0.42f, 0.06f, -0.24f),
            Cluster(0).Scale(2.8f, 3.5f, 2.8f).At(0.04f, 0.1f, 0.22f),
        ];
        return (Mound(rock).Faceted() + Crumbs(colors[0]), i => clusters[i]);
    }

    private static (Shape, Func<int, Shape>) BlueberryBush()
    {
        var bush = Foliage(0.68f, 10).Up(0.6f) + Rosette(5, 0.95f);
        // Each berry is lifted just past the leaves' radius of 0.68, swung 22, 49 or 76 degrees
        // down from the top, turned, and only then raised to the bush's centre at 0.6. The 120
        // degrees per stage give each harvest its own side.
        Shape Berries(int stage) => Repeat(3, i => Fruit.Berry(0.25f, 8)
            .Pitch(22f)
            .Up(0.7f)
            .Pitch(22f + 27f * i)
            .Yaw(120f * stage + 50f * i + 70f)
            .Up(0.6f));
        return (bush, Berries);
    }

    private static (Shape, Func<int, Shape>) PineapplePlant()
    {
        var fruit = GoodModels.ShapeOf(ResourceType.Pineapple);
        // The fruits grow from 1.7 to 2.4 times the size, and the last one's yaw of 360 degrees
        // leaves it at the back.
        Shape Grown(int i) => fruit.Scale(1.7f + 0.35f * i).Pitch(16f).At(0f, 0.1f, 0.3f).Yaw(120f + 120f * i);
        return (Rosette(7, 1.05f), Grown);
    }

    private static (Shape, Func<int, Shape>) OrangeTree()
    {
        const float CrownHeight = 1.35f;
        var trunk = Lathe([(0.32f, 0f), (0.16f, 0.22f), (0.14f, 0.9f)], 7).Paint(Palette.MilkChocolate);
        var crown = Foliage(0.62f, 10).Up(CrownHeight) + Foliage(0.42f, 8).At(0f, CrownHeight - 0.25f, 0.42f).Ring(3);
        // The steps are those of the berries, about the crown's centre. The middle orange is
        // turned 45 degrees away from the other two, so they do not hang in one line.
        Shape Oranges(int stage) => Repeat(3, i => Fruit.Peel(0.2f, 8)
            .Up(0.64f)
            .Pitch(28f + 30f * i)
            .Yaw(120f * stage + (i == 1 ? 25f : 70f))
            .Up(CrownHeight));
        return (trunk + crown, Oranges);
    }

    /// <summary>Sets a sweet on one of three stalks, the last of which is the tallest and stands at the back.</summary>
    private static Shape OnStalk(Shape sweet, int stage)
    {
        Vector3[] tops = [new(0.5f, 0.72f, -0.32f), new(-0.5f, 0.95f, -0.15f), new(0.12f, 1.45f, 0.3f)];
        var top = tops[stage];
        // The stalk's foot stands 35 percent of the way out from the centre, and the middle point
        // lags behind the tip, which bends the stalk outwards.
        var stalk = Tube(Bow(top.Flat() * 0.35f, top * new Vector3(0.4f, 0.6f, 0.4f), top, 3), 0.06f, 5);
        // The roll leans the sweet to the side its stalk is on: x = 0.5 gives -15 degrees, x =
        // -0.5 gives 15.
        return stalk.Paint(Palette.Biscuit) + sweet.Roll(-top.X * 30f).At(top);
    }

    /// <summary>
    /// The lumps are added after the dome is flattened, so they are not flattened with it.
    /// </summary>
    private static Shape Mound(Color color) =>
        Dome(0.85f, 12).Scale(1f, 0.3f, 0.9f).Gradient(color.Darker(0.12f), color.Lighter(0.12f)).Lumpy(0.03f, 0.4f);

    private static Shape Crumbs(Color color) => Repeat(5, i => Box(0.15f, 0.13f, 0.17f)
        .Paint(color)
        .Roll(25f * i)
        .At(0f, 0.13f, 0.66f + 0.05f * (i % 2))
        .Yaw(40f + i * Garnish.GoldenAngle));

    private static Shape Rosette(int leaves, float length) => Garnish.Leaf(length).Pitch(-14f).Up(0.14f).Ring(leaves);

    private static Shape Foliage(float radius, int sides) => Sphere(radius, sides)
        .Gradient(Garnish.LeafGreen.Darker(0.2f), Palette.Apple.Lighter(0.12f))
        .Lumpy(0.025f, 0.3f);
}
