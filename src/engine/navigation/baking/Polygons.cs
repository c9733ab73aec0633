using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>The polygon work of a bake, between our vectors and the geometry library.</summary>
internal static class Polygons
{
    /// <summary>Long thin triangles make poor paths and slow bakes, so the land is cut into squares too.</summary>
    private const int TileSize = 8;

    /// <summary>Corners are rounded to a 128th of a unit, which a float holds exactly.</summary>
    private static readonly PrecisionModel Rounding = new(128d);

    private static readonly GeometryFactory Factory = GeometryFactory.Floating;

    public static Polygon From(IEnumerable<Vector2> corners)
    {
        var ring = corners.Select(corner => new Coordinate(corner.X, corner.Y)).ToList();
        return Factory.CreatePolygon([.. ring, ring[0].Copy()]);
    }

    public static Vector2 ToPlan(Coordinate point) => new((float)point.X, (float)point.Y);

    public static Geometry Union(IEnumerable<Geometry> areas) =>
        OverlayNGRobust.Union(areas.Prepend(Factory.CreatePolygon()).ToList());

    /// <summary>Cuts the plane along the edges of some areas, so that each face is wholly in or out of each.</summary>
    public static IEnumerable<Geometry> Faces(IEnumerable<Geometry> areas, Envelope extent)
    {
        var lines = areas.Where(area => !area.IsEmpty).Select(area => area.Boundary).Concat(TileLines(extent));
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        polygonizer.Add(OverlayNG.Overlay(
            Factory.CreateMultiLineString([.. lines.SelectMany(Parts).Cast<LineString>()]),
            Factory.CreateLineString(),
            SpatialFunction.Union,
            Rounding));
        return polygonizer.GetPolygons();
    }

    /// <summary>The corners of triangles that fill a face, each anticlockwise.</summary>
    public static List<Vector2[]> Triangulate(Geometry face)
    {
        var triangles = new List<Vector2[]>();
        foreach (var triangle in new ConstrainedDelaunayTriangulator(face).GetTriangles())
        {
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            triangles.Add(NavTriangle.Turn(a, b, c) > 0f ? [a, b, c] : [a, c, b]);

            Vector2 Corner(int index) => ToPlan(triangle.GetCoordinate(index));
        }

        return triangles;
    }

    private static IEnumerable<Geometry> Parts(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    private static IEnumerable<Geometry> TileLines(Envelope extent)
    {
        for (var x = Math.Ceiling(extent.MinX / TileSize) * TileSize; x < extent.MaxX; x += TileSize)
        {
            yield return Factory.CreateLineString([new(x, extent.MinY), new Coordinate(x, extent.MaxY)]);
        }

        for (var y = Math.Ceiling(extent.MinY / TileSize) * TileSize; y < extent.MaxY; y += TileSize)
        {
            yield return Factory.CreateLineString([new(extent.MinX, y), new Coordinate(extent.MaxX, y)]);
        }
    }
}
