/*
 * Models limbs downwards from a joint at the origin, so that turning the bone swings the limb.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Stubby arms and legs, hanging from their joints.</summary>
internal static class Limbs
{
    public const float ArmLength = 0.33f;
    public const float LegLength = 0.36f;

    /// <summary>
    /// The sleeve stops at -0.25, inside a hand that reaches up to -0.33 + 0.115 = -0.215, which
    /// leaves no gap.
    /// </summary>
    public static Shape Arm(Color sleeve, Color hand, float thickness = 0.085f) =>
        Rod(Vector3.Zero, new Vector3(0f, 0.08f - ArmLength, 0f), thickness, 6).Paint(sleeve)
        + Sphere(0.115f, 8).Paint(hand).Up(-ArmLength);

    public static Shape Leg(Color trouser, Color shoe, float thickness = 0.095f) =>
        Rod(Vector3.Zero, new Vector3(0f, 0.12f - LegLength, 0f), thickness, 6).Paint(trouser)
        + Ellipsoid(0.125f, 0.105f, 0.18f, 8).Paint(shoe).Gloss(0.8f).At(0f, 0.09f - LegLength, 0.05f);
}
