/*
 * Turns a description of a person into a jointed figure. Build hangs legs, chest, arms and head on
 * bones, records the meshes for each look, and ends with Equip, which adds hidden tools and places
 * the pile. Meshes are cached under names that start with Name, so two outfits with the same Name
 * would share whichever meshes were made first.
 */
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Interactions;
using static Quorvane.Vellomar.Content.Figures.Rigging;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>What sets one kind of person apart; they all share a body.</summary>
internal sealed record Outfit(string Name, Color Top, Color Bottom, Color Shoes, Func<Shape> Hat, Func<Shape> Trim)
{
    private const float OverheadHeight = 2.25f;

    /// <summary>Faces tip up towards the camera.</summary>
    private const float ChinUp = -19f;

    private static readonly Vector3 HeadRadii = new(0.47f, 0.41f, 0.43f);
    private static readonly Vector3 HeadCenter = new(0f, 0.35f, 0.05f);
    private static readonly Vector3 BackPile = new(0f, 0.85f, -0.72f);
    private static readonly Vector3 FrontPile = new(0f, 0.74f, 0.68f);

    public int HeadSides { get; init; } = 14;

    /// <summary>
    /// Must not exceed Heads.LookCount, as the look is used directly as an index into its
    /// colourings.
    /// </summary>
    public int LookCount { get; init; } = Heads.LookCount;

    /// <summary>
    /// Each kind of work should appear once, since it is part of the tool's mesh name and the key
    /// in Tools.
    /// </summary>
    public (InteractionAnimationType Work, Func<Shape> Shape)[] HandTools { get; init; } = [];

    /// <summary>What the pile stands on when it is carried in front; without one it rides on the back.</summary>
    public Func<Shape>? Tray { get; init; }

    public Figure Build()
    {
        var figure = new Figure(Name, Tray == null ? Graphs.Person : Graphs.Carrier, OverheadHeight);
        var root = figure.Lift.AddChild(Bones.Root);
        var leg = Shared($"{Name}Leg", () => Limbs.Leg(Bottom, Shoes));
        root.AddPair(Bones.LeftLeg, Bones.RightLeg, new Vector3(0.14f, Limbs.LegLength, 0f), leg);

        var chest = root.AddChild(Bones.Body, Vector3.UnitY * Limbs.LegLength).AddChild(Bones.Chest);
        chest.Show(Shared($"{Name}Body", () => Clothes.Torso(Top, Bottom) + Trim()));
        var arms = chest.AddPair(Bones.LeftArm, Bones.RightArm, new Vector3(0.25f, 0.41f, 0.02f), Arm(0));
        var head = chest.AddChild(Bones.Head, Vector3.UnitY * 0.54f).Turned(ChinUp).Show(Head(0));
        figure.AddFaces(head.Object, HeadCenter, HeadRadii, FaceStyle.Friendly);
        for (var look = 0; look < LookCount; look++)
        {
            // A look pairs the same three views with other meshes, so changing it leaves the bones
            // alone. Look 0 gets the meshes already shown.
            figure.Looks.Add([(head, Head(look)), (arms[0], Arm(look)), (arms[1], Arm(look))]);
        }

        Equip(figure, arms[1].Object);
        return figure;
    }

    private void Equip(Figure figure, SceneObject arm)
    {
        // The hand is a bone at the end of the arm, so tools follow the arm's swing.
        var hand = arm.AddChild("Hand", Vector3.UnitY * -Limbs.ArmLength).Turned(pitch: 132f);
        foreach (var (work, shape) in HandTools)
        {
            figure.Tools[work] = hand.AddHidden(Shared($"{Name}{work}Tool", shape));
        }

        figure.Pile.Transform.LocalPosition = Tray == null ? BackPile : FrontPile;
        if (Tray != null)
        {
            // The tray shares the pile's parent and height, so the two move together.
            figure.Tray = figure.Pile.Parent!.AddChild("Tray", FrontPile with { Z = 0.6f });
            figure.Tray.Show(Shared($"{Name}Tray", Tray));
        }
    }

    private Mesh Arm(int look) => Shared($"{Name}Arm{look}", () => Limbs.Arm(Top, Heads.Skin(look)));

    /// <summary>
    /// The hat is scaled along with the head because both are made for a unit ball. AddFaces uses
    /// the same radii and centre to lay the face on this surface.
    /// </summary>
    private Mesh Head(int look) => Shared(
        $"{Name}Head{look}",
        () => (Heads.Of(look, HeadSides) + Hat()).Scale(HeadRadii.X, HeadRadii.Y, HeadRadii.Z).At(HeadCenter));
}
