/*
 * Builds one customer and gives it the meshes of all the animals as looks. Build dresses the bones
 * in the first animal, then lists for each animal which mesh goes on which view, so that a change
 * of look swaps meshes and keeps the bones, faces and animator. An Animal makes its arm, body and
 * head from its name, fur colour and a function for its features. Those features are modelled on a
 * unit sphere and squeezed with the head.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Figures.Rigging;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Gummy animals riding puffs of candyfloss. Their features are made round a head of radius 1.</summary>
internal static class Customers
{
    /// <summary>
    /// Used both to shape the head and to lay the faces on it, like the centre below, so that the
    /// two always fit.
    /// </summary>
    private static readonly Vector3 HeadRadii = new(0.46f, 0.39f, 0.41f);
    private static readonly Vector3 HeadCenter = new(0f, 0.3f, 0.04f);

    /// <summary>
    /// The order is the order of the looks, and the first is worn to begin with. Names must differ,
    /// as the meshes are shared by name.
    /// </summary>
    private static readonly Animal[] Animals =
    [
        new("Bear", Color.Hex(0xFFAE4A), fur => Ear(0.34f, 0.34f, fur).At(0.68f, 0.8f, 0f).MirrorX()),
        new("Bunny", Color.Hex(0xFFB3D1), fur => Ear(0.24f, 0.68f, fur).Roll(-12f).At(0.46f, 1.36f, -0.1f).MirrorX()),
        new("Cat", Color.Hex(0x8FD3FF), fur => PointedEar(fur).Roll(-26f).At(0.52f, 0.62f, 0f).MirrorX()),
        new("Chick", Color.Hex(0xFFE45E), _ => Comb() + Beak()),
        new("Lamb", Color.Hex(0x9BEBC8), fur => Ear(0.2f, 0.42f, fur).Roll(-112f).At(1.14f, 0.2f, 0f).MirrorX()
            + Fleece()),
        new("Mouse", Color.Hex(0xD3BCFA), fur => Ear(0.52f, 0.52f, fur).At(0.86f, 0.84f, -0.1f).MirrorX()),
    ];

    public static Figure Build()
    {
        var figure = new Figure("Customer", Graphs.Customer, height: 2.1f);
        var first = Animals[0];
        var body = figure.Lift.AddChild(Bones.Root).AddChild(Bones.Body, Vector3.UnitY * 0.45f).Show(first.Body);
        var arms = body.Object.AddPair(Bones.LeftArm, Bones.RightArm, new Vector3(0.22f, 0.35f, 0.05f), first.Arm);
        var head = body.Object.AddChild(Bones.Head, Vector3.UnitY * 0.48f).Turned(pitch: -24f).Show(first.Head);
        figure.AddFaces(head.Object, HeadCenter, HeadRadii, FaceStyle.Friendly);
        // Out in front at the height of the outstretched hands, as customers have no tray.
        figure.Pile.Transform.LocalPosition = new Vector3(0f, 0.72f, 0.62f);
        foreach (var animal in Animals)
        {
            // Each look covers the same four views. One left out would keep the mesh of the animal
            // worn before.
            figure.Looks.Add([(body, animal.Body), (head, animal.Head), (arms[0], animal.Arm), (arms[1], animal.Arm)]);
        }

        return figure;
    }

    /// <summary>
    /// The pink inside reaches 0.11 + 0.1 = 0.21 forward, past the fur's 0.17, so it shows only at
    /// the front.
    /// </summary>
    private static Shape Ear(float width, float height, Color fur) =>
        Ellipsoid(width, height, 0.17f, 10).Paint(fur)
        + Ellipsoid(width * 0.58f, height * 0.66f, 0.1f, 8).Paint(Palette.Strawberry.Lighter(0.15f)).At(0f, 0f, 0.11f);

    private static Shape PointedEar(Color fur) =>
        Lathe([(0.42f, 0f), (0.3f, 0.4f), (0.1f, 0.7f), (0f, 0.74f)], 8).Scale(1f, 1f, 0.55f).Paint(fur)
        + Cone(0.22f, 0.44f, 0f, 6).Scale(1f, 1f, 0.5f).Paint(Palette.Strawberry).At(0f, 0.16f, 0.15f);

    /// <summary>
    /// Each lobe is raised before it is rolled by -35, 0 or 35 degrees, so the three fan out from
    /// one foot.
    /// </summary>
    private static Shape Comb() =>
        Repeat(3, i => Ellipsoid(0.15f, 0.34f, 0.15f, 7).Up(0.3f).Roll(35f * (i - 1))).Paint(Palette.Cherry).Up(0.86f);

    private static Shape Beak() => Ellipsoid(0.19f, 0.1f, 0.2f, 8).Paint(Palette.Orange).At(0f, -0.14f, 1f);

    private static Shape Fleece() =>
        (Sphere(0.33f, 7).At(0f, 0.84f, 0.34f).Ring(4) + Sphere(0.3f, 7).Up(1.08f)).Paint(Palette.Cream);

    /// <summary>
    /// Ends a little below the body's origin, so that the animal sits in the puff and not on it.
    /// </summary>
    private static Shape Cloud() =>
        (Ellipsoid(0.25f, 0.19f, 0.25f, 8).At(0f, 0f, 0.29f).Ring(6) + Ellipsoid(0.32f, 0.22f, 0.32f, 6).Up(-0.04f))
            .Gradient(Palette.Lilac.Lighter(0.3f), Color.White).Gloss(0f).Glow(0.25f).Up(-0.06f);

    private sealed record Animal(string Name, Color Fur, Func<Color, Shape> Features)
    {
        public Mesh Arm => Shared($"{Name}Arm", () => Limbs.Arm(Fur, Fur.Lighter(0.3f)).Scale(0.85f).Gloss(0.9f));

        /// <summary>
        /// The cloud joins after the gloss is set, which keeps it matt beside the shiny gummy.
        /// </summary>
        public Mesh Body => Shared($"{Name}Body", () =>
        {
            var trunk = Ellipsoid(0.29f, 0.32f, 0.27f, 10).Paint(Fur).Up(0.24f);
            var belly = Ellipsoid(0.19f, 0.2f, 0.12f, 8).Paint(Fur.Lighter(0.6f)).At(0f, 0.24f, 0.17f);
            return (trunk + belly).Gloss(0.9f) + Cloud();
        });

        /// <summary>
        /// Scaling comes before the move to the centre, which would otherwise be scaled too. The
        /// nose, at (0, -0.14, 0.99) on the unit head, ends at about (0, 0.245, 0.446).
        /// </summary>
        public Mesh Head => Shared($"{Name}Head", () =>
        {
            var nose = Ellipsoid(0.1f, 0.07f, 0.07f, 6).Paint(Palette.Cocoa).At(0f, -0.14f, 0.99f);
            var head = Sphere(1f, 16).Gradient(Fur.Lighter(0.3f), Fur) + nose + Features(Fur);
            return head.Gloss(0.8f).Scale(HeadRadii.X, HeadRadii.Y, HeadRadii.Z).At(HeadCenter);
        });
    }
}
