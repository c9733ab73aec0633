/*
 * Makes shapes only; IslandModel turns them into meshes, and IslandBuilder lays the walkable
 * outlines separately. Floor and Trail work in map coordinates, while Walkway is modelled round
 * the origin along Z and then turned and moved into place. Trail takes its scatter from the
 * caller's random source, so its number of draws affects the ground and props made later.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Models what is walked on besides bare ground: the shop floor, footpaths and bridges.</summary>
internal static class Paving
{
    private const float TileSize = 1.5f;
    private const float StoneSpacing = 1.25f;

    public static Shape Floor(Plot floor, IslandLook look)
    {
        var columns = (int)MathF.Round(floor.Size.X / TileSize);
        var rows = (int)MathF.Round(floor.Size.Y / TileSize);
        // Tiles stretch to fill the floor exactly: 10 by 8 gives 7 columns of about 1.43 and 5
        // rows of 1.6. Each side must be longer than 0.75, or its count rounds to zero.
        var size = floor.Size / new Vector2(columns, rows);
        var tile = Polygon(Outlines.Rectangle(size.X, size.Y));
        var tiles = Repeat(columns * rows, i =>
        {
            var (row, column) = Math.DivRem(i, columns);
            var center = floor.Min + size * new Vector2(column + 0.5f, row + 0.5f);
            return tile.Paint((row + column) % 2 == 0 ? look.Tiles.Light : look.Tiles.Dark).At(center.ToWorld(0.02f));
        });

        var edge = Outlines.RoundedRectangle(floor.Size.X + 0.1f, floor.Size.Y + 0.1f, 0.4f);
        // The first point is repeated at the end so that the tube closes into a ring.
        var kerb = Tube([.. edge.Append(edge[0]).Select(point => point.ToWorld())], 0.24f, 6).Scale(1f, 0.4f, 1f);
        return tiles.Gloss(0.25f) + kerb.Paint(look.Icing).Gloss(0.6f).At(floor.Center.ToWorld(0.02f));
    }

    /// <summary>A line of flat biscuits, as stepping stones.</summary>
    public static Shape Trail(Vector2[] points, IslandLook look, Random random)
    {
        var holes = Disc(0.045f, 5).At(0.2f, 0.05f, 0f).Ring(4).Paint(look.Trail.Darker(0.22f));
        var biscuit = Outlines.Scalloped(0.47f, 9, 0.05f);
        var stone = Polygon(biscuit).Scale(1.14f).Paint(look.Ground.Darker(0.13f)).Up(0.015f).Gloss(0f)
            + Polygon(biscuit).Paint(look.Trail).Gloss(0.1f).Up(0.04f)
            + holes;
        var stones = new List<Shape>();
        for (var i = 1; i < points.Length; i++)
        {
            var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(points[i - 1], points[i]) / StoneSpacing));
            // The step never reaches the segment's end, so a shared corner gets one stone, from
            // the next segment, and the last point gets none. A segment 5 long has stones at 0,
            // 1.25, 2.5 and 3.75, before they stray.
            for (var step = 0; step < count; step++)
            {
                var stray = Outlines.Polar(random.Next(360), 0.16f);
                var point = Vector2.Lerp(points[i - 1], points[i], step / (float)count) + stray;
                stones.Add(stone.Scale(0.85f + random.NextSingle() * 0.2f).Yaw(random.Next(90)).At(point.ToWorld()));
            }
        }

        return Join(stones);
    }

    /// <summary>Wafer planks between candy-cane rails.</summary>
    public static Shape Walkway(Bridge bridge)
    {
        // Rounding down keeps the pitch at 0.8 or more: a bridge 6 long has 7 planks of about
        // 0.857.
        var planks = (int)(bridge.Length / 0.8f);
        var pitch = bridge.Length / planks;
        var deck = Repeat(planks, i => Box(bridge.Width, 0.4f, pitch, 0.06f)
            .Paint(i % 2 == 0 ? Palette.Caramel.Lighter(0.3f) : Palette.Caramel.Lighter(0.16f))
            .At(0f, -0.05f, (i - (planks - 1) / 2f) * pitch));

        var side = bridge.Width / 2f - 0.1f;
        var span = bridge.Length - 2.6f;
        var post = Cylinder(0.17f, 3.3f, sides: 8).Stripes(Vector3.UnitY, 9, Color.White, Palette.Cherry).Up(-2.3f)
            + Sphere(0.26f, 8).Paint(Palette.Cherry).Up(1.1f);
        // Only half the rope is modelled, from z 0 to span / 2; the mirror below gives the other
        // half.
        var rope = Tube(Bow(new(0f, 0.9f, 0f), new(0f, 0.4f, span / 4f), new(0f, 0.9f, span / 2f)), 0.07f, 5);
        var rail = post.Row(3, new Vector3(0f, 0f, span / 2f)) + rope.Paint(Color.White).MirrorZ();
        return (deck + rail.Gloss(0.8f).At(side, 0f, 0f).MirrorX()).Yaw(bridge.Yaw).At(bridge.Center.ToWorld());
    }
}
