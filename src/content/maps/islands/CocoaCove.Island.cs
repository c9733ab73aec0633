using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

// The shop and the first zone share the main island; the other zones are islets to its west, east and north.
public static partial class CocoaCove
{
    public static IslandPlan Island { get; } = new()
    {
        Look = new IslandLook
        {
            Ground = Color.Hex(0xF8DCA4),
            Patches = Color.Hex(0xF3D08F),
            Trail = Color.Hex(0xFFF0CE),
            Icing = Color.Hex(0xFF9FC0),
            Layers = [Palette.Cocoa.Lighter(0.1f), Palette.Cream, Palette.MilkChocolate, Palette.Biscuit],
            Shallows = Color.Hex(0xD4F3FA),
            Deep = Color.Hex(0x8FD6F5),
            Tiles = (Color.Hex(0xFFF6E6), Color.Hex(0xFFDDE0)),
            TallProps =
            [
                Scenery.PinkLollipop, Scenery.MintLollipop, Scenery.PinkFloss, Scenery.MintFloss, Scenery.CandyCane,
                Scenery.IceCream,
            ],
            LowProps = [Scenery.Gumdrops, Scenery.Meringue, Scenery.MintBush, Scenery.Flowers, Scenery.Truffles],
        },
        Lands =
        [
            new Land(
                (-6, -13.5f), (6, -13.5f), (15, -15), (21, -9), (21, 3), (20, 14), (14, 19), (16, 30), (11, 41),
                (-1, 41), (-13, 40), (-16, 29), (-14, 19), (-20, 14), (-21, 3), (-21, -9), (-15, -15)),
            new Land((-25, 2), (-25, 13), (-27, 23), (-38, 26), (-49, 20), (-50, 7), (-44, -3), (-32, -4)),
            new Land((25, 13), (25, 2), (33, -4), (45, -2), (51, 9), (48, 22), (38, 27), (27, 23)),
            new Land((-5, 45), (6, 45), (15, 50), (16, 62), (9, 72), (-4, 73), (-14, 66), (-15, 52)),
        ],
        Bridges =
        [
            new Bridge(new(-18.6f, 7.5f), new(-27.4f, 7.5f)),
            new Bridge(new(18.6f, 7.5f), new(27.4f, 7.5f)),
            new Bridge(new(0f, 38.8f), new(0f, 47.2f)),
            new Bridge(new(0f, -11.4f), new(0f, -20f)),
        ],
        Floor = new Plot(new(0f, -1.25f), new(30f, 16.5f)),
        Trails =
        [
            [new(0f, 8f), new(0f, 16f), new(-1f, 22f), new(-4f, 28f), new(-3.5f, 34f), new(0f, 38.6f)],
            [new(-1.3f, 8f), new(-18f, 7.8f)],
            [new(1.3f, 8f), new(18f, 7.8f)],
            [new(-28f, 7.5f), new(-32f, 8.5f), new(-36f, 11f)],
            [new(28f, 7.5f), new(33f, 9f), new(37f, 12f)],
            [new(0f, 48f), new(1f, 53f), new(0f, 58f)],
        ],
        Landmarks =
        [
            new Landmark(Landmarks.Lighthouse, new(17f, -9.5f), Radius: 1.4f),
            new Landmark(Landmarks.Fountain, new(-18.3f, -7.2f), Radius: 1.9f),
            new Landmark(Landmarks.CafeTable, new(-10.5f, -11.8f), Radius: 1.2f),
            new Landmark(Landmarks.CafeTable, new(10.5f, -11.8f), Radius: 1.2f),
            new Landmark(Landmarks.Cupcake, new(-40f, 22f), Radius: 1.6f),
            new Landmark(Landmarks.Fountain, new(40f, 22.5f), Radius: 1.9f),
            new Landmark(Landmarks.Cupcake, new(2f, 69f), Radius: 1.6f, Scale: 1.3f),
            new Landmark(Scenery.Truffles, new(3.4f, 18.5f), Radius: 0.6f, Scale: 1.7f),
            new Landmark(Scenery.PinkFloss, new(-4.4f, 19f), Radius: 0.4f, Scale: 1.1f),
            new Landmark(Scenery.Flowers, new(-3.2f, 17.8f)),
            new Landmark(Scenery.MintLollipop, new(2.6f, 24.5f), Radius: 0.3f),
            new Landmark(Scenery.Gumdrops, new(3.4f, 23.6f), Radius: 0.5f),
            new Landmark(Scenery.Truffles, new(-8f, 27f), Radius: 0.6f, Scale: 1.5f, Yaw: 80f),
            new Landmark(Scenery.IceCream, new(4.4f, 34f), Radius: 0.4f),
            new Landmark(Scenery.MintBush, new(-6.4f, 34.5f), Radius: 0.6f, Scale: 1.3f),
            new Landmark(Landmarks.Boat, new(4.8f, -18.5f), Yaw: 20f),
            new Landmark(Landmarks.Boat, new(-21f, 25f), Yaw: -30f),
            new Landmark(Landmarks.CerealRings, new(-6f, -17.5f)),
            new Landmark(Landmarks.CerealRings, new(20f, 23f), Yaw: 70f),
            new Landmark(Landmarks.CerealRings, new(-24f, -4f), Yaw: 150f),
            new Landmark(Landmarks.CerealRings, new(24.5f, -6f), Yaw: 200f),
            new Landmark(Landmarks.CerealRings, new(12f, 44f), Yaw: 40f),
        ],
    };
}
