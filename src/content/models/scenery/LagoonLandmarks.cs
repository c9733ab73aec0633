using static Quorvane.Vellomar.Content.Models.Scenery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The great props of the fruit lagoon, each to be seen from across the water.</summary>
public static class LagoonLandmarks
{
    private static readonly Color Jelly = Color.Hex(0xFF5C8A);

    public static readonly Lazy<Mesh> OrangeHut = Model("OrangeHut", HalfOrangeHut);
    public static readonly Lazy<Mesh> PineappleTower = Model("PineappleTower", Pineapple);
    public static readonly Lazy<Mesh> JellyVolcano = Model("JellyVolcano", Volcano);

    /// <summary>Half an orange turned over for a hut, its segments for walls, with a straw and a door.</summary>
    private static Shape HalfOrangeHut()
    {
        var peel = Dome(1.9f, 18).Scale(1f, 0.85f, 1f).Paint(Palette.Orange).Gloss(0.5f).Lumpy(0.02f, 0.3f);
        var seams = Repeat(8, i => Tube(
            Trace(8, t => new Vector3(MathF.Sin(t * MathF.PI / 2f) * 1.92f, MathF.Cos(t * MathF.PI / 2f) * 1.63f, 0f)),
            0.05f, 4).Yaw(i * 45f)).Paint(Palette.Cream);
        var rim = Torus(1.88f, 0.16f, 24, 6).Paint(Palette.Cream).Gloss(0.4f);
        var door = Plate(Outlines.RoundedRectangle(0.9f, 1.3f, 0.44f), 0.2f, 0.04f).Paint(Palette.Cocoa).At(0f, 0.55f, -1.78f);
        var straw = Tube([new(0.4f, 1.2f, 0.2f), new(0.9f, 2.6f, 0.4f), new(1.5f, 3.1f, 0.4f)], 0.1f, 6)
            .Stripes(new Vector3(0.4f, 1f, 0f), 9, Color.White, Palette.Strawberry).Gloss(0.8f);
        var parasol = Lathe([(0.7f, 0f), (0.4f, 0.2f), (0f, 0.32f)], 12).Wedges(8, Palette.Honey, Color.White);
        return peel + seams + rim + door + straw + parasol.Up(1.62f) + Cherry(0.16f).Up(1.95f);
    }

    /// <summary>A tall pineapple with a lamp in its crown, the beacon at the end of the pier.</summary>
    private static Shape Pineapple()
    {
        var body = Lathe([(0.9f, 0f), (1.25f, 0.9f), (1.3f, 2f), (1.1f, 3.1f), (0.7f, 3.6f), (0f, 3.7f)], 16)
            .PaintFaces(p => (MathF.Floor(p.Y * 2.2f) + MathF.Floor(MathF.Atan2(p.X, p.Z) * 2.5f)) % 2 == 0
                ? Palette.Honey
                : Palette.Honey.Darker(0.12f))
            .Gloss(0.5f);
        var window = Plate(Outlines.Circle(0.26f, 10), 0.1f).Paint(Palette.Honey.Lighter(0.5f)).Glow(0.8f);
        var windows = window.At(0f, 2.2f, -1.24f) + window.At(0f, 1.1f, -1.26f).Yaw(60f);
        var leaf = Ellipsoid(0.18f, 0.9f, 0.06f, 8).Up(0.8f).Gradient(Palette.Apple.Darker(0.2f), Palette.Apple);
        var crown = leaf.Pitch(-25f).Ring(7) + leaf.Scale(0.8f).Pitch(-50f).Ring(6).Yaw(25f);
        var lamp = Sphere(0.45f, 12).Paint(Palette.Honey.Lighter(0.4f)).Glow(0.9f);
        var door = Plate(Outlines.RoundedRectangle(0.6f, 1f, 0.3f), 0.16f, 0.03f).Paint(Palette.Cocoa);
        return body + windows + door.At(0f, 0.5f, -1.08f) + crown.Up(3.4f) + lamp.Up(3.9f);
    }

    /// <summary>A cone of layered sponge with raspberry jelly bubbling over its crater and running down its sides.</summary>
    private static Shape Volcano()
    {
        var profile = Enumerable.Range(0, 15)
            .Select(i => i / 14f)
            .Select(t => (Radius: 5f - 3.3f * t + 0.5f * MathF.Sin(t * MathF.PI), Y: 3.55f * MathF.Pow(t, 0.85f)))
            .Append((1.45f, 3.5f)).Append((0f, 3.3f)).ToArray();
        var cone = Lathe(profile, 48, crease: 100f).Lumpy(0.07f, 0.9f, seed: 5);

        // Runs of jelly of uneven length, as though it had boiled over on every side at once.
        static float Runs(Vector3 p)
        {
            var around = MathF.Atan2(p.X, p.Z);
            var run = MathF.Pow(MathF.Max(0f, MathF.Sin(6f * around + 0.6f * MathF.Sin(3f * around))), 6f);
            return p.Y - (3.25f - 2.5f * run * (0.75f + 0.25f * MathF.Sin(2f * around)));
        }

        var sponge = cone.Keep(p => -Runs(p)).Stripes(Vector3.UnitY, 6, Palette.Biscuit, Palette.Cream).Gloss(0.25f);
        var runs = cone.Keep(Runs).Paint(Jelly).Gloss(1f).Glow(0.15f);
        var cap = Dome(1.75f, 16).Scale(1f, 0.45f, 1f).Lumpy(0.05f, 0.5f, seed: 2).Up(3.4f);
        var bubbles = Repeat(5, i => Sphere(0.22f + 0.06f * (i % 2), 8).At(0.9f * MathF.Cos(i * 1.3f), 3.95f,
            0.9f * MathF.Sin(i * 1.3f)));
        var jelly = (cap + bubbles).Gradient(Jelly.Darker(0.15f), Jelly.Lighter(0.25f)).Gloss(1f).Glow(0.2f);
        var pools = Repeat(3, i => Sphere(0.5f - i * 0.1f, 10).Scale(1f, 0.35f, 1f).At(4.8f, 0.05f, 0f)
            .Yaw(40f + 110f * i)).Paint(Jelly).Gloss(1f).Glow(0.2f);
        return sponge + runs + jelly + pools;
    }
}
