/*
 * Builds the obelisk as a BreakableModel: the crater is the base that remains, and Pieces yields
 * what breaks off, in that order. Four drums go first, from the tip down, then seven shards round
 * the foot. Joints holds the outline that neighbouring drums share, so moving a joint reshapes
 * both; the scowl is placed by hand and does not follow.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>A comet fragment: a scowling crystal four units tall, in a crater that outlasts the blast.</summary>
public static class ObeliskModel
{
    /// <summary>
    /// Joints is initialised after this field. That works because the lambda runs only when Model
    /// is first read, by which time the static fields are set.
    /// </summary>
    private static readonly Lazy<BreakableModel> Built = new(() => new BreakableModel("Obelisk", Crater(), Pieces()));

    /// <summary>The radius and height of each joint of the spire, which breaks at every one.</summary>
    private static readonly (float Radius, float Y)[] Joints =
        [(0.55f, 0f), (0.78f, 0.9f), (0.95f, 1.7f), (0.88f, 3f), (0f, 4.2f)];

    public static BreakableModel Model => Built.Value;

    private static Shape Crater()
    {
        var rock = Color.Hex(0x5A4478);
        // Yaw comes last, so it swings each stone from z = 1.42 round the centre, while the
        // earlier roll only turns the stone itself.
        var rim = Repeat(9, i => Sphere(0.36f + 0.05f * (i % 3), 5)
            .Roll(40f * i)
            .Scale(1.25f, 0.8f, 1f)
            .Faceted()
            .Gradient(rock.Darker(0.2f), rock.Lighter(0.25f))
            .At(0f, 0.14f, 1.42f)
            .Yaw(40f * i));
        return rim + Dome(1.35f, 12).Scale(1f, 0.14f, 1f).Paint(Palette.SlimeGlint).Gloss(1f).Glow(0.6f);
    }

    private static IEnumerable<Shape> Pieces()
    {
        const int FaceLevel = 2;
        for (var level = Joints.Length - 2; level >= 0; level--)
        {
            yield return level == FaceLevel ? Drum(level) + Scowl() : Drum(level);
        }

        for (var i = 0; i < 7; i++)
        {
            // The shards in front are short, so as not to hide the face.
            var heading = 360f * i / 7f;
            // Heading 0 lies at the back, +z, and gives 2.1; the shard at 206 degrees, near the
            // front, gives about 1.05.
            var height = 1.55f + 0.55f * Outlines.Polar(heading).X + 0.3f * (i % 2);
            var color = i % 3 == 2 ? Palette.SlimeGlint.Darker(0.08f) : Palette.Slime.Lighter(0.15f);
            var shard = Crystals.Shard(0.18f + 0.09f * height, height, color);
            yield return shard.Pitch(24f).At(0f, 0.1f, 0.72f).Yaw(heading);
        }
    }

    private static Shape Drum(int level)
    {
        var (bottom, top) = (Joints[level], Joints[level + 1]);
        var (foot, peak) = (Palette.Slime.Darker(0.4f), Palette.Slime.Lighter(0.3f));
        // Both ends of the profile close on the axis, so a loose drum has no hole. Colour follows
        // height in the whole spire, so drums agree where they meet.
        var stone = Lathe([(0f, bottom.Y), bottom, top, (0f, top.Y)], 6)
            .Faceted()
            .Paint(point => Color.Lerp(foot, peak, point.Y / Joints[^1].Y));
        var seam = Cylinder(bottom.Radius + 0.025f, 0.07f, sides: 6).Paint(Palette.SlimeGlint).Glow(1f);
        return (stone.Gloss(0.9f).Glow(0.15f) + seam.Up(bottom.Y - 0.035f)).Yaw(30f);
    }

    private static Shape Scowl()
    {
        var eye = Outlines.Of((0.07f, 0.04f), (0.15f, -0.13f), (0.34f, -0.1f), (0.41f, 0.24f));
        var mouth = Outlines.Of(
            (-0.3f, -0.5f), (-0.16f, -0.3f), (0f, -0.38f), (0.16f, -0.3f), (0.3f, -0.5f), (0f, -0.47f));
        var face = Plate(eye, 0.1f).MirrorX() + Plate(mouth, 0.1f);
        // At y = 2.52 the drum's flat side is about 0.785 from the axis, so -0.79 lays the face on
        // it. The drum's yaw of 30 degrees turns that side forward.
        return face.Paint(Palette.SlimeGlint).Glow(1f).At(0f, 2.52f, -0.79f);
    }
}
