/*
 * Turns ground and obstacles into a graph in a fixed order: obstacles let go of earlier triangles,
 * the plane is cut into faces and triangles, edges are joined, and only then are decks linked by
 * crossings, since finding their stops needs a working graph. Each obstacle collects the triangles
 * it covers, but none is closed for it here; that waits until the obstacles are refreshed after
 * the bake.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;

namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>
/// Builds the mesh. The ground under obstacles is meshed too, with edges along their footprints, so that any of
/// them can come and go without another bake.
/// </summary>
internal static class NavBaker
{
    public static NavGraph Bake(IReadOnlyList<Ground> pieces, List<NavObstacle> obstacles)
    {
        // New triangles start with no blockers, so an obstacle still marked as blocking would skip
        // its next refresh and leave them open.
        obstacles.ForEach(obstacle => obstacle.Reset());
        var triangles = pieces.Count == 0 ? [] : Triangulate(new NavFloors(pieces), obstacles);
        JoinNeighbours(triangles);
        var graph = new NavGraph(triangles);
        foreach (var deck in pieces.OfType<Deck>())
        {
            AddCrossing(graph, deck);
        }

        // The search for a deck's stops floods the regions before all crossings are in place, so
        // they must be flooded again to count the rides.
        graph.ForgetRegions();
        return graph;
    }

    private static List<NavTriangle> Triangulate(NavFloors floors, List<NavObstacle> obstacles)
    {
        var footprints = obstacles.ConvertAll(obstacle => Polygons.From(obstacle.Footprint()));
        var triangles = new List<NavTriangle>();
        foreach (var face in Polygons.Faces(floors.Areas.Concat(footprints), floors.Extent))
        {
            // No face straddles the edge of a floor or footprint, so one inner point speaks for
            // all of it.
            var inside = face.InteriorPoint.Coordinate;
            foreach (var height in floors.HeightsAt(inside))
            {
                var pieces = Polygons.Triangulate(face).ConvertAll(corners => new NavTriangle(corners, height));
                triangles.AddRange(pieces);
                for (var i = 0; i < obstacles.Count; i++)
                {
                    if (Contains(footprints[i], inside) && obstacles[i].StandsOn(height))
                    {
                        obstacles[i].Cover(pieces);
                    }
                }
            }
        }

        return triangles;
    }

    private static bool Contains(Polygon footprint, Coordinate point) =>
        footprint.EnvelopeInternal.Contains(point) && SimplePointInAreaLocator.ContainsPointInPolygon(point, footprint);

    private static void JoinNeighbours(List<NavTriangle> triangles)
    {
        var byEdge = triangles
            .SelectMany(triangle => Enumerable.Range(0, 3).Select(index => (Edge: triangle.Edge(index), triangle)))
            .ToLookup(side => side.Edge, side => side.triangle);
        foreach (var triangle in triangles)
        {
            for (var i = 0; i < 3; i++)
            {
                // The triangle on the far side has the same edge the other way round.
                var (left, right) = triangle.Edge(i);
                // Floors at several heights can share an edge in plan, so the height picks one at
                // most a step away; an edge without a match gets null.
                triangle.Neighbours[i] = byEdge[(right, left)]
                    .FirstOrDefault(other => MathF.Abs(other.Height - triangle.Height) <= Ground.StepHeight);
            }
        }
    }

    private static void AddCrossing(NavGraph graph, Deck deck)
    {
        var corners = deck.Outline.Corners;
        var middle = deck.FirstStop + (corners.Aggregate(Vector2.Add) / corners.Length).ToWorld();
        // Obstacles have closed nothing yet, so one that stands at a stop does not make this fail.
        if (graph.Nearest(middle, NavMesh.Clearance) is not { } first
            || graph.Nearest(middle + deck.travel, NavMesh.Clearance) is not { } second)
        {
            throw new InvalidOperationException($"{deck.Object.Path} has no room to stand on at one of its stops.");
        }

        first.Triangle.Crossing = new NavCrossing(first.Point, second);
        second.Triangle.Crossing = new NavCrossing(second.Point, first);
    }
}
