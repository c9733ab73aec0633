using static Quorvane.Vellomar.Content.Models.Scenery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The props of a fruit lagoon: candy palms, sherbet scoops, shells and starfish on the beach.</summary>
public static class LagoonScenery
{
    private static readonly Color Lime = Color.Hex(0x9BE35A);
    private static readonly Color Raspberry = Color.Hex(0xFF6F91);
    private static readonly Color Peach = Color.Hex(0xFFB070);

    public static readonly Lazy<Mesh> LimePalm = Model("LimePalm", () => CandyPalm(Lime, Palette.Strawberry, 0f));
    public static readonly Lazy<Mesh> MintPalm = Model("MintPalm", () => CandyPalm(Palette.Mint, Palette.Sky, 1f));
    public static readonly Lazy<Mesh> SherbetScoops = Model("SherbetScoops", Scoops);
    public static readonly Lazy<Mesh> Starfish = Model("Starfish", SugarStarfish);
    public static readonly Lazy<Mesh> Shells = Model("Shells", ShellPile);
    public static readonly Lazy<Mesh> MelonRocks = Model("MelonRocks", MelonSlices);
    public static readonly Lazy<Mesh> JellyCubes = Model("JellyCubes", Jellies);

    /// <summary>
    /// A trunk of candy rings that leans and curls back, a crown of glossy fronds and a bunch of coconuts. The
    /// lean gives each palm a side; a yaw turns it.
    /// </summary>
    private static Shape CandyPalm(Color fronds, Color stripe, float bend)
    {
        Vector3 Spine(float t) => new(MathF.Sin(t * 1.4f) * (0.9f + bend * 0.3f), t * 3.6f, 0f);
        var path = Trace(10, Spine);
        var trunk = Tube(path, t => 0.26f - 0.08f * t, 9)
            .Stripes(Vector3.UnitY, 9, Palette.Cream, stripe).Gloss(0.6f);
        var top = Spine(1f);
        var frond = Ellipsoid(1.1f, 0.09f, 0.36f, 10)
            .Warp(p => p with { Y = p.Y - 0.28f * p.X * p.X })
            .Gradient(fronds.Darker(0.25f), fronds.Lighter(0.2f))
            .Gloss(0.7f)
            .At(1f, 0f, 0f);
        var crown = Repeat(7, i => frond.Roll(8f + 10f * (i % 2)).Yaw(i * 360f / 7f + 12f));
        var nut = Sphere(0.2f, 8).Paint(Palette.MilkChocolate).Gloss(0.5f);
        var nuts = nut.At(0.2f, -0.18f, 0.08f) + nut.At(-0.14f, -0.22f, 0.16f) + nut.At(0.02f, -0.2f, -0.2f);
        return trunk + (crown + nuts + Sphere(0.22f, 8).Paint(fronds.Darker(0.3f))).At(top);
    }

    /// <summary>Three scoops of sherbet melting into a puddle, with a wafer stuck in the top one.</summary>
    private static Shape Scoops()
    {
        var scoop = Sphere(0.42f, 10).Scale(1f, 0.85f, 1f).Lumpy(0.04f, seed: 3).Gloss(0.35f);
        var drip = Torus(0.38f, 0.08f, 12, 5).Scale(1f, 0.6f, 1f);
        var wafer = Box(0.08f, 0.45f, 0.28f, 0.03f).Paint(Palette.Biscuit).Roll(-20f);
        return (scoop + drip.Up(-0.22f)).Paint(Raspberry).At(-0.32f, 0.32f, 0f)
            + (scoop + drip.Up(-0.22f)).Scale(0.85f).Paint(Peach).At(0.36f, 0.27f, 0.1f)
            + scoop.Scale(0.75f).Paint(Lime).At(0.02f, 0.78f, 0.02f)
            + wafer.At(0.1f, 1.05f, 0f)
            + Disc(0.9f, 14).Scale(1.2f, 1f, 0.8f).Paint(Palette.Cream).Up(0.01f);
    }

    /// <summary>A fat five-armed star of pink sugar, dotted with white.</summary>
    private static Shape SugarStarfish()
    {
        var star = Extrude(Outlines.Star(5, 0.62f, 0.26f).Smoothed(2), 0.14f, bevel: 0.06f, steps: 2)
            .Paint(Palette.Strawberry).Gloss(0.5f);
        var dots = Repeat(5, i => Sphere(0.045f, 5).Paint(Color.White).At(0f, 0.15f, 0.32f).Yaw(i * 72f))
            + Sphere(0.06f, 5).Paint(Color.White).Up(0.15f);
        return (star + dots).Yaw(14f);
    }

    /// <summary>A scallop and a spiral shell, glossy as boiled sweets.</summary>
    private static Shape ShellPile()
    {
        var scallop = Lathe([(0.42f, 0f), (0.34f, 0.12f), (0f, 0.16f)], 14).Wedges(14, Palette.Cream, Peach)
            .Scale(1f, 1f, 0.85f).Gloss(0.8f);
        var spiral = Repeat(4, i => Sphere(0.2f - i * 0.04f, 8).At(0f, 0.12f + i * 0.11f, i * 0.05f))
            .Gradient(Palette.Lilac, Color.White).Gloss(0.9f);
        return scallop.At(-0.25f, 0f, 0f) + spiral.Roll(-70f).At(0.45f, 0.12f, 0.1f);
    }

    /// <summary>Boulders that are slices of watermelon, standing on their rinds' cut edge.</summary>
    private static Shape MelonSlices()
    {
        var slice = Fruit.Slice(3).Roll(180f).Grounded().Gloss(0.6f);
        return slice.Scale(2.2f, 2.2f, 2.6f).Yaw(15f)
            + slice.Scale(1.5f, 1.5f, 2f).Yaw(-50f).At(1.1f, 0f, 0.7f)
            + slice.Scale(1.1f, 1.1f, 1.6f).Yaw(80f).At(-0.9f, 0f, 0.8f);
    }

    /// <summary>Wobbly cubes of fruit jelly, left on the sand by the tide.</summary>
    private static Shape Jellies()
    {
        var cube = Box(0.6f, 0.55f, 0.6f, 0.16f, 3).Up(0.275f).Gloss(1f).Glow(0.15f);
        return cube.Paint(Raspberry).Yaw(20f)
            + cube.Scale(0.8f).Paint(Lime).Yaw(-15f).At(0.72f, 0f, 0.2f)
            + cube.Scale(0.65f).Paint(Palette.Honey).Yaw(40f).At(0.2f, 0f, -0.7f);
    }
}
