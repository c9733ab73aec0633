/*
 * Models what people hold, carry or skate on, each piece in the space of the part it hangs from.
 * Hand tools share Handle and are built upwards from the grip, with their heads raised to meet its
 * upper end. The vacuum is placed from the hips instead, and the skate from the top of the leg.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>What people hold. A hand tool is gripped at the origin, points up, and strikes towards -x.</summary>
internal static class Gear
{
    /// <summary>Where the vacuum draws in, from the hips.</summary>
    public static readonly Vector3 VacuumMouth = new(0.16f, 0.1f, 1.08f);

    private static readonly Color Steel = Color.Hex(0xD5E6F7);

    public static Shape Axe()
    {
        var outline = Outlines.Of(
            (0.12f, -0.09f), (0.12f, 0.09f), (-0.1f, 0.09f),
            (-0.33f, 0.24f), (-0.42f, 0f), (-0.33f, -0.24f), (-0.1f, -0.09f));
        // The function is positive where x is below -0.27, so the cutting edge at -0.33 to -0.42
        // turns white while the rest stays blue.
        var blade = Plate(outline, 0.1f, 0.03f).Paint(Palette.Blueberry.Lighter(0.2f))
            .PaintWhere(p => -0.27f - p.X, Color.White);
        return Handle(0.85f, Palette.MilkChocolate) + blade.Gloss(1f).Up(0.66f);
    }

    public static Shape CandySword()
    {
        // The blade starts at 0.15, where the handle ends and the guard crosses.
        var outline = Outlines.Of((-0.09f, 0.15f), (0.09f, 0.15f), (0.13f, 0.9f), (0f, 1.12f), (-0.13f, 0.9f));
        var blade = Plate(outline, 0.08f, 0.035f).Stripes(new Vector3(0.7f, 1f, 0f), 7, Color.White, Palette.Cherry);
        var guard = Rod(new Vector3(-0.18f, 0.15f, 0f), new Vector3(0.18f, 0.15f, 0f), 0.06f, 6).Paint(Palette.Honey);
        return Handle(0.15f, Palette.Cocoa) + (blade + guard).Gloss(1f);
    }

    public static Shape Fork()
    {
        var tines = Cone(0.055f, 0.4f, 0f, 4).Row(3, Vector3.UnitX * 0.15f)
            + Rod(Vector3.UnitX * -0.16f, Vector3.UnitX * 0.16f, 0.06f, 5);
        return Handle(0.7f, Palette.Cherry) + tines.Paint(Steel).Gloss(1f).Up(0.7f);
    }

    public static Shape Pan()
    {
        var pan = Lathe(
            [(0f, -0.04f), (0.23f, -0.04f), (0.3f, 0.06f), (0.26f, 0.06f), (0.2f, 0f)], 10).Paint(Color.Hex(0x595070));
        // At height 0.025 the pan is about 0.225 wide from its middle, so a pancake of 0.23 just
        // touches the wall.
        var pancake = Disc(0.23f, 10).Paint(Palette.Honey).Up(0.025f);
        // The pan is tipped before it is lifted. Its lower rim then comes down to about 0.24,
        // inside a handle that ends at 0.26.
        return Handle(0.26f, Palette.Cocoa) + (pan + pancake).Gloss(0.8f).Pitch(-70f).Up(0.52f);
    }

    /// <summary>The nozzle and its hose from the tank. It hangs on the chest; the hands are posed to meet it.</summary>
    public static Shape Vacuum()
    {
        var barrel = Lathe(
            [(0f, 0f), (0.12f, 0.02f), (0.16f, 0.14f), (0.14f, 0.32f), (0.09f, 0.4f)], 12).Paint(Color.Hex(0x19B5C8));
        var bell = Lathe([(0.08f, 0.38f), (0.1f, 0.58f), (0.17f, 0.72f), (0.27f, 0.8f)], 12).Paint(Palette.Honey)
            + Torus(0.26f, 0.045f, 12, 5).Paint(Palette.Cherry).Up(0.8f)
            + Lathe([(0.25f, 0.8f), (0f, 0.68f)], 12).Paint(Palette.Slime.Darker(0.6f));
        // The barrel starts here and the hose ends here, so moving this point keeps them joined.
        var breech = new Vector3(0.16f, 0.24f, 0.28f);
        var hose = Tube(Bow(new Vector3(0.38f, 0.1f, -0.38f), new Vector3(0.72f, -0.08f, 0.12f), breech, 8), 0.055f, 6);
        // The barrel is modelled along y, turned, and then placed. The way from breech to mouth is
        // about 0.81 long and the bell's rim lies at 0.8, so a longer or shorter bell needs
        // VacuumMouth changed as well.
        return (barrel + bell).Gloss(0.9f).Toward(VacuumMouth - breech).At(breech) + hose.Paint(Palette.Cream);
    }

    /// <summary>A skate under the sole of a leg.</summary>
    public static Shape Roller()
    {
        // The wheel is centred on its axle before it is rolled over, then raised by its radius to
        // stand on y = 0.
        var wheel = Cylinder(0.075f, 0.24f, 0f, 8).Up(-0.12f).Roll(90f).Paint(Palette.Strawberry).Up(0.075f);
        var deck = Box(0.24f, 0.07f, 0.44f, 0.03f).Paint(Palette.Honey).Up(Cast.RollerHeight);
        // Lowering by both heights puts the deck at the sole and the wheels below it.
        return (wheel.Row(2, Vector3.UnitZ * 0.26f)
            + deck).Gloss(1f).At(0f, -Limbs.LegLength - Cast.RollerHeight, 0.05f);
    }

    public static Shape Tray() =>
        Lathe([(0f, -0.04f), (0.32f, -0.04f), (0.39f, 0.04f), (0.31f, 0f), (0f, 0f)], 12, 20f).Paint(Steel).Gloss(1f);

    public static Shape Crate() =>
        Lathe([(0f, -0.08f), (0.42f, -0.08f), (0.47f, 0.12f), (0.4f, 0.12f), (0.37f, 0f), (0f, 0f)], 4)
            .Yaw(45f).Faceted().Paint(Palette.Caramel).PaintAbove(0.06f, Palette.Biscuit);

    /// <summary>
    /// The handle also reaches 0.16 below the grip, so a length of 0.15 gives a rod 0.31 long.
    /// </summary>
    private static Shape Handle(float length, Color color) =>
        Rod(Vector3.UnitY * -0.16f, Vector3.UnitY * length, 0.048f, 6).Paint(color);
}
