/*
 * Covers the lands' joint bounds and a wide border with square tiles, yielded one mesh at a time.
 * Each tile measures its points' distance to the nearby lands, and that one number sets the
 * colour, the glow and which cells are left out.
 */
using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Models the water in square tiles: fine near a shore, where it pales and foams, and plain far out.</summary>
internal static class Sea
{
    public const float Level = -1.9f;

    private const float TileSize = 16f;
    private const int ShoreCells = 16;
    private const float ShallowsWidth = 7f;
    private const float Reach = 64f;

    public static IEnumerable<Mesh> Tiles(IslandPlan island)
    {
        var bounds = island.Lands.Select(land => land.Bounds).Aggregate((all, next) => all.Including(next));
        // The border is 32 wide on the low z side and at least 64 on the others.
        for (var z = bounds.Min.Z - Reach / 2f; z < bounds.Max.Z + Reach; z += TileSize)
        {
            for (var x = bounds.Min.X - Reach; x < bounds.Max.X + Reach; x += TileSize)
            {
                var tile = Tile(island, new Vector2(x, z));
                if (tile.TriangleCount > 0)
                {
                    yield return tile.ToMesh("Sea");
                }
            }
        }
    }

    private static Shape Tile(IslandPlan island, Vector2 corner)
    {
        var center = corner + new Vector2(TileSize / 2f);
        // 0.71 of a tile is just over half its diagonal, so a land left out here is more than 7
        // from every point of the tile.
        var near = Array.FindAll(island.Lands, land => land.DistanceTo(center) < TileSize * 0.71f + ShallowsWidth);
        var cells = near.Length == 0 ? 1 : ShoreCells;
        var builder = new ShapeBuilder();
        var distances = new List<float>();
        for (var i = 0; i < (cells + 1) * (cells + 1); i++)
        {
            var point = corner + new Vector2(i % (cells + 1), i / (cells + 1)) * (TileSize / cells);
            // The appended width caps the distance at 7, and gives Min a value when no land is
            // near.
            var distance = near.Select(land => land.DistanceTo(point)).Append(ShallowsWidth).Min();
            var depth = Maths.SmoothStep(0f, ShallowsWidth, distance);
            var color = Color.Lerp(island.Look.Shallows, island.Look.Deep, depth);
            var glow = Maths.InverseLerp(3.5f, 0.4f, distance);
            builder.Add(new Vertex(point.ToWorld(Level), Vector3.UnitY, color, 1f, glow));
            distances.Add(distance);
        }

        for (var i = 0; i < cells * cells; i++)
        {
            // Water under the land would only be painted over.
            var first = i + i / cells;
            // A row has one more point than cells, so cell 16 of a fine tile starts at point 17.
            // Testing one corner is enough: fine cells are 1 wide with a diagonal of 1.41, less
            // than 1.5.
            if (distances[first] > -1.5f)
            {
                builder.Triangle(first, first + 1, first + cells + 1);
                builder.Triangle(first + 1, first + cells + 2, first + cells + 1);
            }
        }

        return builder.ToShape();
    }
}
