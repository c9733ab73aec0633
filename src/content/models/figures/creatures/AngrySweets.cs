/*
 * Builds an enemy from a recipe of body shape, limb colour and face. Build asks RecipeOf for the
 * recipe, hangs legs and arms on the bones that the clips move, then adds the sweet, its faces and
 * the muzzle. The flat sweets are modelled lying down, with y as their axis, and pitched by 90
 * degrees at the end, which turns their top to the front (+z) and their +z edge to the bottom.
 * Mesh names are made from the enum's names, so each sweet has its own.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Figures.Rigging;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>The enemies, each named after the good that it drops.</summary>
public enum Sweet
{
    Donut,
    SandwichCookie,
    ChocolateDonut,
    Cookie,
    Watermelon,
    Coconut,
    BlueCandy,
}

/// <summary>Sweets on legs. Each body is centred on the origin and glares along +z.</summary>
internal static class AngrySweets
{
    /// <summary>
    /// Also places the shoulders and the muzzle, so all bodies should come out about this big.
    /// </summary>
    private const float Radius = 0.6f;
    /// <summary>
    /// With the dough's radius this gives an outer edge of 0.61, close to Radius, and a hole of
    /// 0.13.
    /// </summary>
    private const float RingRadius = 0.37f;
    private const float DoughRadius = 0.24f;

    private static readonly Color Dough = Color.Hex(0xF0B060);
    private static readonly Color Ganache = Color.Hex(0x7E452B);
    private static readonly Color DarkBiscuit = Color.Hex(0x6B4034);

    /// <summary>
    /// Arms and sweet are both children of the body, but only the sweet leans back; the arms hang
    /// straight.
    /// </summary>
    public static Figure Build(Sweet sweet)
    {
        var (shape, limbs, style, faceCenter, faceRadii) = RecipeOf(sweet);
        var figure = new Figure(sweet.ToString(), Graphs.Enemy, height: 1.85f);
        var root = figure.Lift.AddChild(Bones.Root);
        var leg = Shared($"{sweet}Leg", () => Limbs.Leg(limbs, Palette.Slime, thickness: 0.06f));
        root.AddPair(Bones.LeftLeg, Bones.RightLeg, new Vector3(0.22f, Limbs.LegLength, 0f), leg);

        var body = root.AddChild(Bones.Body, Vector3.UnitY * 0.28f);
        var arm = Shared($"{sweet}Arm", () => Limbs.Arm(limbs, Palette.Slime, thickness: 0.055f).Gloss(0.8f));
        body.AddPair(Bones.LeftArm, Bones.RightArm, new Vector3(Radius - 0.02f, 0.52f, 0f), arm);

        // Leaning back shows the face to the camera above.
        var trunk = body.AddChild("Sweet", new Vector3(0f, 0.56f, -0.08f)).Turned(pitch: -20f);
        // The lean sits on an object of its own that no clip keys, so it lasts through all the
        // movements of the body.
        trunk.Show(Shared($"Angry{sweet}", shape));
        // Faces go on the trunk, so they lean with the sweet.
        figure.AddFaces(trunk, faceCenter, faceRadii, style);
        // Hung from Lift rather than the body, so that shots start from a steady point whatever
        // the clip does.
        figure.Muzzle = figure.Lift.AddChild("Muzzle", new Vector3(0f, 0.8f, Radius));
        return figure;
    }

    /// <summary>
    /// The face's centre and radii describe the surface it lies on, before the lean. Round sweets
    /// give their own sphere. Flat ones give a shallow ellipsoid that just clears the front: the
    /// cookie reaches 0.13 + 0.1 = 0.23 against a half thickness of 0.22.
    /// </summary>
    private static Recipe RecipeOf(Sweet sweet)
    {
        var (ringFace, ringRadii) = (new Vector3(0f, 0.22f, 0.09f), new Vector3(0.62f, 0.58f, 0.2f));
        var (flatRadii, roundRadii) = (new Vector3(0.56f, 0.56f, 0.1f), new Vector3(Radius));
        // The last arm serves Coconut and would also catch a new sweet that has no recipe yet.
        return sweet switch
        {
            Sweet.Donut => new(() => Doughnut(Palette.Strawberry), Dough, FaceStyle.Gaping, ringFace, ringRadii),
            Sweet.ChocolateDonut => new(() => Doughnut(Ganache), Dough, FaceStyle.Gaping, ringFace, ringRadii),
            Sweet.SandwichCookie =>
                new(SandwichCookie, DarkBiscuit, FaceStyle.Fierce, Vector3.UnitZ * 0.24f, flatRadii),
            Sweet.Cookie => new(Cookie, Palette.Caramel, FaceStyle.Fierce, Vector3.UnitZ * 0.13f, flatRadii),
            Sweet.Watermelon => new(Watermelon, Palette.Apple.Darker(0.4f), FaceStyle.Fierce, Vector3.Zero, roundRadii),
            Sweet.BlueCandy => new(WrappedCandy, Palette.Blueberry.Darker(0.3f), FaceStyle.Fierce, Vector3.Zero,
                new Vector3(0.5f, 0.46f, 0.46f)),
            _ => new(Coconut, Palette.Cocoa, FaceStyle.Fierce, Vector3.Zero, roundRadii),
        };
    }

    /// <summary>Iced on both sides, so that it is still a doughnut when it runs away. The hole has teeth.</summary>
    private static Shape Doughnut(Color icing)
    {
        // Positive where there is icing. The edge waves seven times round the ring, between
        // heights 0.06 and 0.14, and the absolute value ices both sides alike.
        static float Drip(Vector3 p) => MathF.Abs(p.Y) - 0.1f - 0.04f * MathF.Sin(7f * MathF.Atan2(p.X, p.Z));
        Color[] colors = [Color.White, Palette.Honey, Palette.Sky, Palette.Mint];
        // The first yaw spins a sprinkle where it lies, the second carries it round the ring.
        // Distances from the axis cycle through 0.328, 0.398 and 0.468.
        Shape Sprinkles(int count, float from, float step) => Repeat(count, i => Box(0.12f, 0.04f, 0.04f)
            .Paint(colors[i % colors.Length]).Yaw(i * 67f).At(0f, DoughRadius - 0.02f, RingRadius
                + 0.07f * (i % 3 - 0.6f))
            .Yaw(from + step * i));

        var ring = Torus(RingRadius, DoughRadius, 18, 8).Paint(Dough).PaintWhere(Drip, icing).Gloss(0.8f);
        // Placed in upright coordinates, as the fangs join after the pitch. Their roots at 0.16
        // sit in the dough above the hole, and the tips hang to about 0.025.
        var fang = Cone(0.06f, 0.14f, 0f, 5).Roll(195f).At(0.07f, 0.16f, 0.1f).MirrorX();
        // The front's eight sprinkles run from -98 to 98 degrees, round the bottom and sides,
        // which leaves the top clear for the face. The back's ten go all the way round.
        return (ring + Sprinkles(8, -98f, 28f) + Sprinkles(10, 0f, 36f).Roll(180f)).Pitch(90f) + fang;
    }

    private static Shape SandwichCookie()
    {
        // Half an ellipsoid makes the dome on the outside. Rolling the whole biscuit by 180
        // degrees gives the other one, with its dome outwards too.
        var biscuit = Extrude(Outlines.Scalloped(Radius
            + 0.02f, 14, 0.06f, 2), 0.16f, 0.04f).Paint(DarkBiscuit).Up(0.1f)
            + Ellipsoid(0.5f, 0.09f, 0.5f, 12).Keep(p => p.Y).Paint(Color.Hex(0xA56A4C)).Up(0.24f);
        var cream = Lathe([(0.5f, -0.11f), (0.58f, -0.05f), (0.58f, 0.05f), (0.5f, 0.11f)], 16).Glow(0.2f);
        return (biscuit + biscuit.Roll(180f) + cream).Pitch(90f);
    }

    private static Shape Cookie()
    {
        // The colour darkens with the distance from the axis and is half way to caramel at 0.5.
        var dough = Lathe(
            [(0f, -0.22f), (0.42f, -0.17f), (0.6f, -0.08f), (0.62f, 0.04f), (0.5f, 0.15f), (0.3f, 0.2f), (0f, 0.22f)],
            18)
            .Paint(p => Color.Lerp(Color.Hex(0xF7C877), Palette.Caramel, Maths.InverseLerp(0.35f, 0.65f, p.Flat()
                .Length())));
        static Shape Chip(int i, float reach, float height) =>
            Ellipsoid(0.095f, 0.07f, 0.075f, 6).Paint(Palette.Cocoa).Gloss(0.8f).Yaw(i * 50f).At(0f, height, reach);
        // These keep to the rim, at 0.5 and 0.54 by turns, so that the middle stays free for the
        // face.
        var front = Repeat(7, i => Chip(i, 0.5f + 0.04f * (i % 2), 0.11f).Yaw(25f + 51f * i));
        // A spiral from 0.14 out to 0.47. The height climbs from -0.21 to -0.138 to follow the
        // curve of the underside.
        var back = Repeat(7, i => Chip(i, 0.14f + 0.055f * i, -0.21f + 0.012f * i).Yaw(137f * i));
        return (dough + front + back).Pitch(90f);
    }

    private static Shape Watermelon()
    {
        var rind = Sphere(Radius, 22).Wedges(22, Palette.Apple, Palette.Apple, Color.Hex(0x23964A)).Yaw(-16f)
            .Gloss(0.9f);
        var stalk = Tube(Bow(Vector3.Zero, Vector3.UnitY * 0.26f, new Vector3(0.18f, 0.2f, 0f), 3), 0.05f, 5)
            .Paint(Palette.Cocoa);
        var leaf = Ellipsoid(0.2f, 0.04f, 0.12f, 6).Paint(Palette.Mint).Roll(-20f).At(-0.18f, 0.08f, 0f);
        // Sinks the foot of the stalk 0.03 into the rind, so that no gap shows.
        return rind + (stalk + leaf).Up(Radius - 0.03f);
    }

    /// <summary>A boiled sweet in a twist of cellophane, glossy blue with a white swirl; it spits.</summary>
    private static Shape WrappedCandy()
    {
        var sweet = Ellipsoid(0.56f, 0.46f, 0.46f, 14)
            .Stripes(new Vector3(1f, 0.6f, 0.3f), 7, Palette.Blueberry, Palette.Sky.Lighter(0.55f)).Gloss(1f);
        // Two cones end to end along x: one widens from 0.06 to 0.3 between 0.52 and 0.78, the
        // other flares on to 0.36. The narrow end starts inside the sweet, which reaches 0.56.
        var twist = Cone(0.06f, 0.26f, 0.3f, 8).Roll(-90f).At(0.52f, 0f, 0f)
            + Cone(0.3f, 0.06f, 0.36f, 8).Roll(-90f).At(0.78f, 0f, 0f);
        var wrapper = twist.Lumpy(0.03f).Paint(Palette.Sky.Lighter(0.35f)).Gloss(0.9f).Glow(0.1f);
        return sweet + wrapper + wrapper.Scale(-1f, 1f, 1f);
    }

    /// <summary>Cracked open on top, with a straw in it.</summary>
    private static Shape Coconut()
    {
        // The height of the opening. The flesh's outer radius of 0.385 follows from it, as the
        // square root of 0.6² - 0.46², so a change here or to Radius needs a new value there.
        const float Cut = 0.46f;
        var shell = Sphere(Radius, 18).Keep(p => Cut - p.Y).Gradient(Palette.Cocoa, Color.Hex(0xB5723F)).Gloss(0.1f);
        var flesh = Lathe([(0.385f, Cut - 0.02f), (0.35f, Cut + 0.04f), (0.27f, Cut + 0.02f), (0f, Cut - 0.08f)], 18);
        // Starts at 0.36, below the surface of the flesh, so that the end of the straw is hidden.
        Vector3[] bend = [new(0.08f, 0.36f, 0f), new(0.18f, 0.82f, 0f), new(0.24f, 0.88f, 0f), new(0.42f, 0.9f, 0f)];
        var straw = Tube(bend, 0.04f, 5).Stripes(Vector3.UnitY, 5, Palette.Cherry, Color.White);
        var leaves = Repeat(3, i => Ellipsoid(0.08f, 0.26f, 0.03f, 6).Up(0.22f).Roll(5f
            + 32f * i)).Paint(Palette.Apple);
        // Pitching about the centre tips the opening back but leaves the sphere where the face
        // expects it.
        return (shell + flesh + straw + leaves.At(-0.2f, Cut, -0.1f)).Pitch(-12f);
    }

    private sealed record Recipe(Func<Shape> Shape, Color Limbs, FaceStyle Style, Vector3 FaceAt, Vector3 FaceRadii);
}
