/*
 * Builds the two shapes of a land that IslandModel turns into meshes: a decorated top and a
 * layered side. Top draws from the random source that trails and shore props also use, so one more
 * draw here changes whatever is made after it. Side draws nothing at random and wraps its grids
 * round the outline.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Models a piece of land as a slab of layered cake with a dripping rim of icing.</summary>
internal static class CakeGround
{
    private const float RimSpacing = 0.42f;
    private const float Depth = 2.3f;

    /// <summary>How much wider the cake is for each unit down, so that its layers show from above.</summary>
    private const float Flare = 0.3f;

    private static readonly Color[] SprinkleColors =
        [Palette.Strawberry, Palette.Sky, Color.White, Palette.Mint, Palette.Honey];

    /// <summary>
    /// Small steps in height keep the flat pieces out of one plane: patches lie at 0.006 over the
    /// ground and sprinkles at 0.03. The floor's tiles, at 0.02, cover a patch that reaches under
    /// them.
    /// </summary>
    public static Shape Top(Land land, IslandPlan island, Random random)
    {
        var look = island.Look;
        var patches = Scatter(land, island, random, perSquareUnit: 0.022f, margin: 3.2f)
            .Select(point => Patch(random).Paint(look.Patches).At(point.ToWorld(0.006f)));
        var sprinkles = Scatter(land, island, random, perSquareUnit: 0.3f, margin: 1.2f)
            .Select(point => Sprinkle(random).At(point.ToWorld(0.03f)));
        return (Polygon(land.Outline).Paint(look.Ground) + Join(patches)).Gloss(0f) + Join(sprinkles);
    }

    public static Shape Side(Land land, IslandLook look)
    {
        var height = Depth / look.Layers.Length;
        // The first colour is the lowest layer: with four colours each is 0.575 high, and they
        // start at -2.3, -1.725, -1.15 and -0.575.
        var layers = look.Layers.Select((color, i) => Layer(land, -Depth + i * height, height).Paint(color));
        return Join(layers).Gloss(0.1f) + Rim(land).Paint(look.Icing).Gloss(0.7f);
    }

    private static Shape Layer(Land land, float bottom, float height)
    {
        (float Out, float Up, float Tilt)[] profile = [(-0.08f, 0f, -0.7f), (0.08f, 0.5f, 0f), (-0.08f, 1f, 0.7f)];
        return new ShapeBuilder().Grid(profile.Length, land.Outline.Length + 1, (row, column) =>
        {
            var index = column % land.Outline.Length;
            var outward = land.Outward(index);
            var level = bottom + height * profile[row].Up - 0.05f;
            // The level is negative, so subtracting it pushes the wall outward on the way down: at
            // -2.35 the flare adds 0.705.
            var position = (land.Outline[index] + outward * (profile[row].Out - level * Flare)).ToWorld(level);
            return (position, outward.ToWorld(profile[row].Tilt).Normalized());
        }).ToShape();
    }

    private static Shape Rim(Land land)
    {
        var shore = land.Shore(RimSpacing).ToArray();
        return new ShapeBuilder().Grid(4, shore.Length + 1, (row, column) =>
        {
            var index = column % shore.Length;
            var (point, outward) = shore[index];
            // The drop stays between 0.17 and 0.93, so the last row hangs below the one at -0.1.
            // The sines take the index, not the column, so that the extra column repeats the first
            // and closes the ring.
            var drip = 0.55f + 0.24f * MathF.Sin(index * 1.15f) + 0.14f * MathF.Sin(index * 0.43f);
            var (offset, height, tilt) = row switch
            {
                0 => (-0.75f - 0.14f * MathF.Sin(index * 0.8f), 0.01f, 40f),
                1 => (-0.1f, 0.13f, 4f),
                2 => (0.36f, -0.1f, 0.6f),
                _ => (0.36f + drip * 0.15f, -drip, -0.2f),
            };
            return ((point + outward * offset).ToWorld(height), outward.ToWorld(tilt).Normalized());
        }).ToShape();
    }

    private static Shape Patch(Random random)
    {
        var corners = Enumerable.Range(0, 6).Select(i => Outlines.Polar(i * 60f, 1.2f + random.NextSingle() * 1.6f));
        return Polygon(corners.ToArray().Smoothed(2));
    }

    private static Shape Sprinkle(Random random) =>
        Polygon(Outlines.RoundedRectangle(0.11f, 0.32f, 0.05f, steps: 1))
            .Paint(SprinkleColors[random.Next(SprinkleColors.Length)])
            .Yaw(random.Next(180));

    private static IEnumerable<Vector2> Scatter(
        Land land, IslandPlan island, Random random, float perSquareUnit, float margin)
    {
        var size = land.Bounds.Size.ToPlan();
        // This counts tries over the bounding box, not points: 40 by 30 at 0.022 makes 27 tries,
        // and one that falls too near the shore or on the floor is not replaced.
        for (var i = 0; i < size.X * size.Y * perSquareUnit; i++)
        {
            var point = land.Bounds.Min.ToPlan() + size * new Vector2(random.NextSingle(), random.NextSingle());
            if (land.DistanceTo(point) < -margin && !island.Floor.Contains(point))
            {
                yield return point;
            }
        }
    }
}
