/*
 * Draws the comic's props as sprites from cut-out shapes. Prop scales the canvas so that a paint
 * callback can work on a page 100 units wide whatever the sprite's size, then passes it a fresh
 * Sticker. Callbacks join shapes with + and clip one to another with &, and lay them down from
 * back to front: outlined solids first, then flat shading and shine over them. Island, Lollipop
 * and Cane are parts that the islands' picture puts together. The sail and the hull are two halves
 * of one boat and share a page size so that they fit.
 */
using Quorvane.Vellomar.ResourcesSystem;
using SkiaSharp;
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content.Comic;

/// <summary>
/// The things in the comic's pictures, in the glossy outlined style of the game's icons. Each is painted on a page
/// 100 units wide, as tall as its shape needs.
/// </summary>
internal static class ComicProps
{
    /// <summary>Thinner than an icon's, as these are shown large.</summary>
    private const float Outline = 1.3f;

    /// <summary>Three layered-cake islands with lollipop trees and a candy cane.</summary>
    public static Sprite Isles { get; } = Prop("ComicIsles", 940f, 520f, s =>
    {
        // The outer islands and their trees come first because the middle one overlaps both: it
        // spans 24 to 76, the left one 2 to 36 and the right one 66 to 96.
        Island(s, 19f, 27f, 17f, 9f, Palette.Mint);
        Island(s, 81f, 24f, 15f, 8f, Palette.Strawberry.Lighter(0.3f));
        Lollipop(s, 13f, 18f, 3.6f, Palette.Strawberry);
        Lollipop(s, 23f, 15f, 4.6f, Palette.Sky);
        Lollipop(s, 82f, 15.5f, 4f, Palette.Honey);
        Island(s, 50f, 35f, 26f, 10f, Palette.Biscuit.Lighter(0.25f));
        // The cane's foot is 20 below the y given here, so 15 sets it exactly on the middle
        // island's top at 35.
        Cane(s, 40f, 15f);
        // A lollipop's stick ends 2.2 radii below its y. Here that is 22.5 + 11.88 = 34.38, just
        // at the island's top of 35; a larger head needs a smaller y to stay planted.
        Lollipop(s, 56f, 22.5f, 5.4f, Palette.Cherry);
        Lollipop(s, 65f, 27.5f, 3f, Palette.Mint);
    });

    public static Sprite Clouds { get; } = Prop("ComicClouds", 700f, 240f, s =>
    {
        // Joined into one shape before it is painted, so the outline runs round the whole cloud
        // and not round each puff.
        var cloud = Circle(16f, 24f, 7f) + Circle(26f, 19f, 9f) + Circle(36f, 24f, 6.5f)
            + Slab(10f, 24f, 32f, 7f, 3.5f);
        s.Solid(cloud, Color.White, Outline);
        s.Solid(cloud.Moved(52f, -6f), Color.White, Outline);
    });

    /// <summary>A burning head of slime with its tail streaming up and to the right.</summary>
    public static Sprite Comet { get; } = Prop("ComicComet", 560f, 560f, s =>
    {
        // The two tails go down first, the wide faint one under the narrow one, so that the head
        // covers the ends where they meet it.
        s.Flat(Area("M30 70 Q60 40 98 2 Q66 52 40 80 Z"), Palette.SlimeGlint.WithAlpha(0.35f));
        s.Flat(Area("M26 64 Q52 32 84 4 Q66 40 36 76 Z"), Palette.Lilac.WithAlpha(0.6f));
        s.Solid(Circle(30f, 70f, 17f), Palette.Slime, Outline);
        s.Flat(Circle(27f, 67f, 10f), Palette.SlimeGlint.Lighter(0.2f));
        s.Flat(Circle(24f, 64f, 4f), Color.White);
    });

    /// <summary>The flash of the comet breaking.</summary>
    public static Sprite Flash { get; } = Prop("ComicFlash", 760f, 760f, s =>
    {
        s.Solid(Burst(50f, 50f, 14, 48f, 26f), Palette.Honey.Lighter(0.3f), Outline);
        s.Flat(Burst(50f, 50f, 14, 34f, 18f), Color.White);
    });

    public static Sprite Shard { get; } = Prop("ComicShard", 150f, 220f, s =>
    {
        // The outline is measured in page units and scales with the sprite. At 150 wide a unit is
        // only 1.5, so the factor of 2.5 is needed for a line of about 4.9; the islands get about
        // 12.2 from the plain width.
        s.Solid(Area("M50 2 L92 58 L64 144 L30 136 L8 54 Z"), Palette.Slime, Outline * 2.5f);
        s.Flat(Area("M50 2 L64 144 L30 136 L8 54 Z"), Palette.Slime.Lighter(0.25f));
        s.Shine("M40 20 L24 60");
    });

    /// <summary>The slime's sheet, with its bulging edge, bubbles and lime glints.</summary>
    public static Sprite Slime { get; } = Prop("ComicSlime", 1100f, 640f, s =>
    {
        // The page is about 58.2 units high at this size, so the flat lower edge at 58 lies along
        // the bottom of the sprite.
        var sheet = Area(
            "M3 58 Q0 36 4 20 Q8 8 14 16 Q20 4 30 14 Q38 2 48 12 Q56 0 66 12 Q74 4 82 14 Q92 6 96 20 Q100 36 97 58 Z");
        s.Solid(sheet, Palette.Slime, Outline * 1.4f);
        // The shading runs the full width of the page, wider than the sheet, and is clipped to it
        // so that nothing spills past the bulges.
        s.Flat(sheet & Area("M0 30 Q30 22 50 28 T100 28 V58 H0 Z"), Palette.Slime.Darker(0.15f));
        s.Shine("M8 17 Q14 12 19 15");
        s.Shine("M40 13 Q46 8 52 11");
        s.Shine("M72 14 Q78 9 84 13");
        // The cast gives the list a type, which foreach can't infer from a bare collection
        // expression.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
            [(12f, 32f, 2.4f), (30f, 40f, 1.6f), (58f, 34f, 2.8f), (78f, 44f, 1.8f), (90f, 30f, 2.2f)])
        {
            s.Flat(Circle(x, y, r), Palette.SlimeGlint);
        }
    });

    /// <summary>A fragment of the comet, stuck in the ground.</summary>
    public static Sprite Obelisk { get; } = Prop("ComicObelisk", 300f, 600f, s =>
    {
        s.Solid(Area("M50 4 L82 70 L74 196 L26 196 L18 70 Z"), Palette.Slime.Darker(0.2f), Outline * 2.5f);
        // Shares the outline's left side and is cut straight down the middle at 50, so the stone
        // seems to have a lit face and a dark one.
        s.Flat(Area("M50 4 L50 196 L26 196 L18 70 Z"), Palette.Slime);
        s.Flat(Line("M50 40 L42 90 L56 130 L46 180", 4f), Palette.SlimeGlint);
        s.Shine("M36 50 L28 90");
    });

    /// <summary>The boat's mast and striped sail, drawn behind whoever stands in it.</summary>
    public static Sprite Sail { get; } = Prop("ComicSail", 620f, 560f, s =>
    {
        // The mast ends at 62, where the hull's deck begins on the same page. Moving one without
        // the other would part the boat.
        s.Solid(Line("M54 6 V62", 2.6f), Palette.MilkChocolate, Outline);
        var sail = Area("M57 10 L92 54 H57 Z");
        s.Solid(sail, Palette.Cream, Outline);
        s.Flat(sail & (Slab(50f, 24f, 50f, 8f, 0f) + Slab(50f, 40f, 50f, 8f, 0f)), Palette.Strawberry);
        s.Solid(Area("M55 4 L68 8 L55 12 Z"), Palette.Mint, Outline);
    });

    /// <summary>The boat's wafer hull, on the same page as the sail.</summary>
    public static Sprite Hull { get; } = Prop("ComicHull", 620f, 560f, s =>
    {
        var hull = Area("M2 62 H98 L86 84 Q50 92 14 84 Z");
        s.Solid(hull, Palette.Biscuit, Outline);
        // The planks are drawn past the hull, down to 90, and clipped to its curved bottom.
        s.Flat(hull & (Line("M10 72 H92", 1.4f) + Line("M24 62 V90 M42 62 V90 M60 62 V90 M78 62 V90", 1.4f)),
            Palette.Caramel);
        s.Shine("M12 66 H40");
    });

    public static Sprite Axe { get; } = Prop("ComicAxe", 200f, 260f, s =>
    {
        s.Solid(Line("M50 20 L50 124", 9f), Palette.Caramel, Outline * 2f);
        s.Solid(Area("M52 14 Q90 10 96 40 Q80 50 52 46 Z"), Color.Hex(0xC9D6E8), Outline * 2f);
        s.Shine("M62 22 Q80 20 88 32");
    });

    /// <summary>The vacuum: a mint tank on a strap, its hose and nozzle.</summary>
    public static Sprite Vacuum { get; } = Prop("ComicVacuum", 300f, 240f, s =>
    {
        // The hose goes first: it starts inside the tank and ends inside the nozzle, which cover
        // both of its ends.
        s.Solid(Line("M36 44 Q56 70 80 60", 7f), Palette.Sky.Darker(0.2f), Outline * 2f);
        s.Solid(Slab(10f, 14f, 36f, 50f, 14f), Palette.Mint, Outline * 2f);
        s.Solid(Slab(18f, 8f, 20f, 8f, 3f), Palette.Honey, Outline * 2f);
        s.Solid(Area("M76 52 L96 58 L92 76 L72 66 Z"), Palette.Cherry, Outline * 2f);
        s.Shine("M18 22 V42");
    });

    /// <summary>The beach shop: a striped awning over a biscuit counter, a doughnut on its sign.</summary>
    public static Sprite Shop { get; } = Prop("ComicShop", 680f, 600f, s =>
    {
        s.Solid(Slab(10f, 28f, 5f, 56f, 2f) + Slab(85f, 28f, 5f, 56f, 2f), Palette.MilkChocolate, Outline);
        s.Solid(Slab(6f, 58f, 88f, 28f, 5f), Palette.Biscuit, Outline);
        s.Flat(Slab(10f, 62f, 80f, 4f, 2f), Palette.Biscuit.Lighter(0.4f));
        var awning = Area("M4 16 H96 V30 Q90 38 84 30 Q78 38 72 30 Q66 38 60 30 Q54 38 48 30 Q42 38 36 30 "
            + "Q30 38 24 30 Q18 38 12 30 Q8 38 4 30 Z");
        s.Solid(awning, Palette.Cream, Outline);
        // Stripes 12 wide with gaps of 12 let the cream show between them, and the clip gives them
        // the awning's scalloped hem.
        s.Flat(awning & (Slab(4f, 0f, 12f, 40f, 0f) + Slab(28f, 0f, 12f, 40f, 0f) + Slab(52f, 0f, 12f, 40f, 0f)
            + Slab(76f, 0f, 12f, 40f, 0f)), Palette.Strawberry);
        s.Solid(Slab(34f, 0f, 32f, 14f, 4f), Palette.Honey, Outline);
        // Centred on the sign, which spans 34 to 66 and is 14 high, so a doughnut of 13 just fits.
        s.Stamp(Icons.Of(ResourceType.GlazedDonut), 50f, 7f, 13f);
        s.Stamp(Icons.Of(ResourceType.HotCocoa), 26f, 53f, 14f);
        s.Stamp(Icons.Of(ResourceType.GlazedDonut), 72f, 53f, 14f);
    });

    /// <summary>The vacuum's pull: streaks that curl into the nozzle.</summary>
    public static Sprite Pull { get; } = Prop("ComicPull", 320f, 200f, s =>
    {
        // The streaks start spread out at the right and draw together at the left, where the
        // nozzle is in the panel.
        foreach (var streak in (string[])["M96 14 Q60 10 30 30", "M98 34 Q64 34 34 40", "M94 56 Q60 58 30 48"])
        {
            s.Flat(Line(streak, 3f), Color.White.WithAlpha(0.85f));
        }
    });

    private static Sprite Prop(string name, float width, float height, Action<Sticker> paint) =>
        new(name, new Vector2(width, height), canvas =>
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            // One factor for both axes keeps circles round. A sprite of 940 by 520 gets 9.4, so
            // its page is about 55 units high. The restore above undoes the scaling for whoever
            // uses the canvas next.
            canvas.Scale(width / Page);
            paint(new Sticker(canvas));
        });

    /// <summary>A cake island: a biscuit top over icing drips, a chocolate body with a cream layer.</summary>
    private static void Island(Sticker s, float x, float y, float halfWidth, float depth, Color top)
    {
        // The flattened height of the ovals makes the island look seen from slightly above. The
        // body is a box on such an oval, which gives a cylinder with a curved foot.
        var rim = halfWidth * 0.3f;
        var body = Oval(x, y + depth, halfWidth, rim) + Slab(x - halfWidth, y, halfWidth * 2f, depth, 0f);
        s.Solid(body, Palette.MilkChocolate, Outline);
        s.Flat(body & Slab(x - halfWidth, y + depth * 0.45f, halfWidth * 2f, depth * 0.25f, 0f), Palette.Cream);
        var drips = Oval(x, y + 1f, halfWidth, rim);
        // Gives five drips, at -0.8, -0.4, 0, 0.4 and 0.8 of the half width. Each reaches 2.5
        // below the rim's depth, and the top painted last hides their upper ends.
        for (var dx = -halfWidth * 0.8f; dx < halfWidth; dx += halfWidth * 0.4f)
        {
            drips += Slab(x + dx - 1.6f, y, 3.2f, rim + 2.5f, 1.6f);
        }

        s.Solid(drips, Palette.Strawberry.Lighter(0.2f), Outline);
        s.Solid(Oval(x, y, halfWidth, rim), top, Outline);
    }

    private static void Lollipop(Sticker s, float x, float y, float radius, Color color)
    {
        s.Solid(Line($"M{x} {y} V{y + radius * 2.2f}", 1.6f), Palette.Cream, Outline);
        s.Solid(Circle(x, y, radius), color, Outline);
        // Three quarters of a circle at half the radius, from the left over the top to the bottom,
        // which reads as a swirl.
        s.Flat(Line($"M{x - radius * 0.5f} {y} A{radius * 0.5f} {radius * 0.5f} 0 1 1 {x} {y + radius * 0.5f}", 1.2f),
            Color.White.WithAlpha(0.7f));
    }

    private static void Cane(Sticker s, float x, float y)
    {
        var cane = Line($"M{x} {y + 20f} V{y + 4f} A5 5 0 0 1 {x + 10f} {y + 4f}", 3f);
        s.Solid(cane, Color.White, Outline);
        // Two bands cross the shaft and one crosses the top of the hook. They are wider than the
        // cane and clipped to it.
        s.Flat(cane & (Slab(x - 3f, y + 6f, 18f, 3f, 0f) + Slab(x - 3f, y + 14f, 18f, 3f, 0f)
            + Slab(x + 4f, y - 3f, 3f, 8f, 0f)), Palette.Cherry);
    }
}
