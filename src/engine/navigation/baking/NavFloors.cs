/*
 * Works out at which heights a point of the plane can be walked on. The constructor lays out the
 * floors, then derives for each distinct height the area that keeps the clearance; queries need
 * both. The edges of these areas are handed out to cut the plane into faces, so that an answer for
 * a point inside a face holds for the whole face.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;

namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>The ground as a bake sees it: every piece, every deck at both its stops, and the rims kept clear.</summary>
internal sealed class NavFloors
{
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.2 };

    /// <summary>Highest first.</summary>
    private readonly List<Floor> _floors;

    /// <summary>For each height, what lies clear of shores and cliffs.</summary>
    private readonly Dictionary<float, Area> _inland;

    public NavFloors(IEnumerable<Ground> pieces)
    {
        _floors = [.. pieces.SelectMany(FloorsOf).OrderByDescending(floor => floor.Height)];
        // Floors of equal height share one entry, and queries look up only heights taken from the
        // floors, so the exact float key is always found.
        _inland = _floors.Select(floor => floor.Height).Distinct().ToDictionary(height => height, Inland);
        _floors.ForEach(floor => Extent.ExpandToInclude(floor.Area.Shape.EnvelopeInternal));
    }

    public Envelope Extent { get; } = new();

    /// <summary>The areas at whose edges the answer of <see cref="HeightsAt"/> changes.</summary>
    public IEnumerable<Geometry> Areas =>
        _floors.Select(floor => floor.Area).Concat(_inland.Values).Select(area => area.Shape);

    /// <summary>The walkable heights at a point: the top of the land, and any deck that stops above it.</summary>
    public List<float> HeightsAt(Coordinate point)
    {
        var heights = new List<float>();
        foreach (var floor in _floors.Where(floor => floor.Area.Contains(point)))
        {
            // A floor within a step of the one just taken counts as the same level. With gaps
            // larger than a step, a deck at 6 over land at 2 and 0 gives 6 and 2, as land hides
            // whatever is below it.
            if (heights.Count == 0 || heights[^1] > floor.Height + Ground.StepHeight)
            {
                heights.Add(floor.Height);
            }

            if (!floor.IsDeck)
            {
                break;
            }
        }

        return heights.FindAll(height => _inland[height].Contains(point));
    }

    private static IEnumerable<Floor> FloorsOf(Ground piece)
    {
        Vector3[] places = piece is Deck deck ? [deck.FirstStop, deck.FirstStop + deck.travel] : [piece.Origin];
        foreach (var place in places)
        {
            var shape = Polygons.From(piece.Outline.Corners.Select(corner => corner + place.ToPlan()));
            yield return shape.IsValid
                ? new Floor(new Area(shape), place.Y, piece is Deck)
                : throw new InvalidOperationException($"The outline of {piece.Object.Path} crosses itself.");
        }
    }

    private Area Inland(float height)
    {
        // Floors within a step are merged before the shrinking, so no rim is left along the seams
        // between them.
        var level = Union(floor => MathF.Abs(floor.Height - height) <= Ground.StepHeight);
        // Decks are left out, so one that stops overhead takes nothing from the ground below.
        var cliffs = Union(floor => !floor.IsDeck && floor.Height > height + Ground.StepHeight);
        // A strip 4 wide shrinks to 3, and one no wider than 1 vanishes.
        return new Area((cliffs.IsEmpty ? level : level.Difference(cliffs)).Buffer(-NavMesh.Clearance, SharpCorners));
    }

    private Geometry Union(Func<Floor, bool> filter) =>
        Polygons.Union(_floors.Where(filter).Select(floor => floor.Area.Shape));

    private sealed record Floor(Area Area, float Height, bool IsDeck);

    private sealed class Area(Geometry shape)
    {
        private readonly IndexedPointInAreaLocator _locator = new(shape);

        public Geometry Shape => shape;

        /// <summary>
        /// A point on the boundary counts as inside, as only the exterior is refused.
        /// </summary>
        public bool Contains(Coordinate point) =>
            shape.EnvelopeInternal.Contains(point) && _locator.Locate(point) != Location.Exterior;
    }
}
