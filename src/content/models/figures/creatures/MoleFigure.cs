/*
 * Builds the mole as a tree of bones with his mound beside it. Build passes the shape methods to
 * Shared, which makes a mesh when its name is first asked for and hands out the same mesh
 * afterwards. Two different shapes must therefore not use one name.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Figures.Rigging;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>A mole in a miner's helmet, who comes up out of his mound waving a stick of dynamite.</summary>
internal static class MoleFigure
{
    private static readonly Color Fur = Color.Hex(0x9A7C94);
    private static readonly Color Paw = Color.Hex(0xFFB7B9);
    private static readonly Vector3 HeadRadii = new(0.5f, 0.43f, 0.46f);
    private static readonly Vector3 HeadCenter = new(0f, 0.26f, 0.04f);

    public static Figure Build()
    {
        var figure = new Figure("Mole", Graphs.Mole, height: 2f);
        // The mound hangs from Lift, not from the root bone, so a clip that moves the root leaves
        // it on the ground.
        figure.Lift.AddChild("Mound").Show(Shared("MoleMound", Mound));
        var body = figure.Lift.AddChild(Bones.Root).AddChild(Bones.Body);
        body.Show(Shared("MoleBody", Body));
        var arm = Shared("MoleArm", () => Limbs.Arm(Fur, Paw).Scale(1.2f));
        var arms = body.AddPair(Bones.LeftArm, Bones.RightArm, new Vector3(0.36f, 0.6f, 0.1f), arm);
        // AddPair returns the left arm first, so index 1 is the right. Its hand lies 0.33 * 1.2 =
        // 0.396 below the joint, and the stick at -0.42 meets it.
        arms[1].mesh = Shared("MoleArmWithDynamite", () => Shape.From(arm)
            + Dynamite().Roll(-80f).At(0f, -0.42f, 0.08f));
        var head = body.AddChild(Bones.Head, Vector3.UnitY * 0.78f).Turned(pitch: -15f);
        // The head is modelled round a unit ball, then scaled, then moved; moving first would
        // scale the offset too. AddFaces gets the same radii and centre, which keeps the face on
        // the skin.
        head.Show(Shared("MoleHead", () => Head().Scale(HeadRadii.X, HeadRadii.Y, HeadRadii.Z).At(HeadCenter)));
        figure.AddFaces(head, HeadCenter, HeadRadii, FaceStyle.Friendly);
        return figure;
    }

    private static Shape Mound() =>
        Lathe([(0.92f, 0f), (0.76f, 0.2f), (0.58f, 0.24f), (0.46f, 0.06f), (0f, 0.04f)], 14, 90f)
            .Paint(p => p.Flat().Length() < 0.5f ? Palette.Cocoa.Darker(0.5f) : Palette.MilkChocolate)
                .Lumpy(0.035f, 0.25f);

    private static Shape Body() =>
        Lathe([(0.4f, 0f), (0.46f, 0.3f), (0.41f, 0.62f), (0.28f, 0.86f)], 12).Paint(Fur)
        + Ellipsoid(0.29f, 0.3f, 0.16f, 8).Paint(Palette.Cream).At(0f, 0.36f, 0.33f);

    private static Shape Head()
    {
        var nose = Ellipsoid(0.2f, 0.15f, 0.2f, 8).Paint(Palette.Strawberry).Gloss(1f).At(0f, -0.12f, 1.08f);
        var teeth = Box(0.1f, 0.17f, 0.04f).Row(2, Vector3.UnitX * 0.115f).Pitch(20f).At(0f, -0.46f, 0.94f);
        var helmet = Lathe(
            [(0.8f, 0f), (1.14f, 0f), (1.12f, 0.1f), (0.94f, 0.14f), (0.82f, 0.5f), (0.48f, 0.76f), (0f, 0.84f)], 14)
            .Paint(Palette.Honey);
        var lamp = Cylinder(0.26f, 0.24f, 0f, 10).Paint(Palette.Cherry)
            + Dome(0.2f, 8).Scale(1f, 0.5f, 1f).Glow(1f).Up(0.24f);
        // Pitching after the lift tips the helmet about the middle of the head, not about its own
        // rim.
        var hat = (helmet + lamp.Pitch(80f).At(0f, 0.42f, 0.76f)).Gloss(0.9f).Up(0.5f).Pitch(-20f);
        return Sphere(1f, 14).Gradient(Fur.Lighter(0.45f), Fur) + nose + teeth + hat;
    }

    /// <summary>
    /// The stick runs from -0.14 to 0.32, where the fuse begins, so the origin is the grip.
    /// </summary>
    private static Shape Dynamite() =>
        Cylinder(0.085f, 0.46f, 0f, 8).Paint(Palette.Cherry).Gloss(0.7f).Up(-0.14f)

            + Tube(Bow(Vector3.UnitY * 0.32f, Vector3.UnitY * 0.44f, new Vector3(0.08f, 0.47f, 0f), 2), 0.02f, 4)
            .Paint(Palette.Cream);
}
