/*
 * Builds the meshes of the chest, gift, backpack, ball and projectile from primitive shapes. Each
 * sits behind a Lazy, so its builder runs on first read and later reads share the same mesh.
 * Builders model the front towards -z and paint parts before joining them, so that a later gloss
 * or glow covers the whole group. The chest alone comes from two builders, joined at ChestHinge.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Things that lie about the islands, each resting on its origin and facing the camera.</summary>
public static class PickupModels
{
    public const float BallRadius = 0.5f;

    private const float ChestWidth = 1.1f;
    private const float ChestDepth = 0.76f;
    private const float ChestHeight = 0.5f;

    /// <summary>
    /// The lid is modelled with the hinge as its origin, so moving it to ChestHinge is enough to
    /// close it on the body.
    /// </summary>
    private static readonly Lazy<Mesh> LazyChest =
        new(() => (BuildChestBody() + BuildChestLid().At(ChestHinge)).ToMesh("Chest"));

    private static readonly Lazy<Mesh> LazyGift = new(() => BuildGift().ToMesh("Gift"));
    private static readonly Lazy<Mesh> LazyBackpack = new(() => BuildBackpack().ToMesh("Backpack"));
    private static readonly Lazy<Mesh> LazyBall = new(() => BuildBall().ToMesh("Ball"));
    private static readonly Lazy<Mesh> LazyProjectile = new(() => BuildProjectile().ToMesh("Projectile"));

    public static Mesh Chest => LazyChest.Value;

    /// <summary>Where the lid sits on the body, at the back of its top.</summary>
    private static Vector3 ChestHinge => new(0f, ChestHeight, ChestDepth / 2f);

    public static Mesh Gift => LazyGift.Value;

    /// <summary>What a fallen player leaves behind.</summary>
    public static Mesh Backpack => LazyBackpack.Value;

    /// <summary>Centred on its origin, so that it can roll.</summary>
    public static Mesh Ball => LazyBall.Value;

    /// <summary>A gob of slime, centred on its origin and flying along +z.</summary>
    public static Mesh Projectile => LazyProjectile.Value;

    private static Shape BuildChestBody()
    {
        // Boxes are centred on their origin, so the body is put together around its middle and
        // lifted by half its height at the end.
        var box = Box(ChestWidth, ChestHeight, ChestDepth, 0.05f).Paint(Palette.MilkChocolate);
        // The strap offset of 0.38 is repeated in the lid; change both together or the bands no
        // longer line up.
        var straps = Box(0.15f, ChestHeight, ChestDepth + 0.06f, 0.03f).At(0.38f, 0f, 0f).MirrorX();
        var rim = Box(ChestWidth + 0.06f, 0.1f, ChestDepth + 0.06f, 0.03f).Up(ChestHeight / 2f - 0.04f);
        var hoard = Dome(0.3f, 8).Scale(1.5f, 0.5f, 1f).Lumpy(0.02f, 0.12f).Up(ChestHeight / 2f);
        return (box + (straps + rim + hoard).Paint(Palette.Honey).Gloss(0.9f)).Up(ChestHeight / 2f);
    }

    private static Shape BuildChestLid()
    {
        // The half circle is drawn facing the camera, then yawed so that its width runs along x.
        static Shape Arch(float radius, float width) =>
            Plate(Outlines.Arc(radius, 0f, 180f, 8), width, 0.03f).Yaw(90f);

        const float Radius = ChestDepth / 2f;
        var straps = Arch(Radius + 0.035f, 0.15f).At(0.38f, 0f, 0f).MirrorX();
        var clasp = Plate(Outlines.Heart(0.32f, 16), 0.1f, 0.02f).At(0f, 0.02f, -Radius - 0.04f);
        var lid = Arch(Radius, ChestWidth).Paint(Palette.Strawberry) + straps.Paint(Palette.Honey);
        // Shifting by -Radius brings the back edge to z = 0, the hinge line. With the hinge at z =
        // 0.38 the lid then spans -0.38 to 0.38, matching the body's depth.
        return (lid + clasp.Paint(Palette.Cherry)).Gloss(0.8f).At(0f, 0f, -Radius);
    }

    private static Shape BuildGift()
    {
        var box = Box(0.7f, 0.55f, 0.7f, 0.04f).Up(0.275f) + Box(0.8f, 0.18f, 0.8f, 0.04f).Up(0.6f);
        // The ribbon is 0.02 deeper than the box and the lid, so it stands 0.01 proud of their
        // faces instead of merging with them.
        var band = Box(0.17f, 0.55f, 0.72f).Up(0.275f) + Box(0.17f, 0.2f, 0.82f).Up(0.6f);
        var loops = Torus(0.14f, 0.055f, 10, 6).Scale(1.2f, 1.7f, 0.8f).Pitch(90f).Roll(28f).At(0.19f, 0.83f, 0f);
        var ribbon = band + band.Yaw(90f) + loops.MirrorX() + Sphere(0.09f, 8).Up(0.74f);
        return (box.Paint(Palette.Strawberry) + ribbon.Paint(Palette.Honey)).Gloss(0.8f);
    }

    private static Shape BuildBackpack()
    {
        var sack = Box(0.72f, 0.85f, 0.5f, 0.18f, 2).Paint(Palette.Orange).Up(0.425f);
        var flap = Box(0.76f, 0.36f, 0.57f, 0.17f, 2).Paint(Palette.Cherry).Up(0.72f);
        var pocket = Box(0.46f, 0.27f, 0.18f, 0.07f).Paint(Palette.Biscuit).At(0f, 0.26f, -0.26f);
        var pouches = Box(0.18f, 0.34f, 0.3f, 0.07f).Paint(Palette.Caramel).At(0.39f, 0.27f, 0f).MirrorX();
        var buckle = Box(0.14f, 0.17f, 0.07f, 0.03f).Paint(Palette.Honey).Gloss(1f).At(0f, 0.58f, -0.28f);
        // Painted once and used twice: as the carrying handle on top and, stretched and mirrored,
        // as the shoulder straps at the back.
        var loop = Torus(0.13f, 0.035f, 10, 5).Paint(Palette.MilkChocolate).Pitch(90f);
        var straps = loop.Scale(1f, 2f, 1.6f).Yaw(90f).At(0.18f, 0.45f, 0.26f).MirrorX();
        return Join(sack, flap, pocket, pouches, buckle, loop.Up(0.91f), straps);
    }

    /// <summary>
    /// Paint goes on where the function is positive: beyond 0.47 from the equator, at both poles.
    /// It must follow Wedges to cover the points where the segments meet.
    /// </summary>
    private static Shape BuildBall() => Sphere(BallRadius, 18)
        .Wedges(6, Palette.Cherry, Garnish.Icing, Palette.Honey, Garnish.Icing, Palette.Blueberry, Garnish.Icing)
        .PaintWhere(point => MathF.Abs(point.Y) - BallRadius * 0.94f, Garnish.Icing)
        .Gloss(1f);

    private static Shape BuildProjectile()
    {
        // The profile starts and ends at radius 0, which closes both tips. It is modelled along y,
        // with the long tail down, and the final pitch points the blunt nose along +z.
        var gob = Lathe([(0f, -0.5f), (0.11f, -0.22f), (0.21f, -0.02f), (0.2f, 0.1f), (0.12f, 0.2f), (0f, 0.23f)], 10)
            .Gradient(Palette.Slime, Palette.Slime.Lighter(0.2f));
        // Warts sit 72 degrees apart, alternating between heights 0.1 and -0.02. At 0.18 from the
        // axis they are partly sunk into a body about 0.2 in radius.
        var warts = Repeat(5, i => Sphere(0.065f, 5).At(0f, 0.1f - 0.12f * (i % 2), 0.18f).Yaw(72f * i));
        return (gob + warts.Paint(Palette.SlimeGlint)).Pitch(90f).Gloss(1f).Glow(0.4f);
    }
}
