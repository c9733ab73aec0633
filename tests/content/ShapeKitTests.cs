/*
 * Tests the shape builders through the meshes they produce. Each solid in the table is paired with
 * its expected volume, and one theory checks its winding and volume; two further tests cover a
 * builder that is used again and the rounding error of repeated turns.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Tests;

public class ShapeKitTests
{
    /// <summary>
    /// An L of three unit squares, so extruding it by 2 gives the volume 6 expected below. It must
    /// stay above Solids, because static fields are initialized in the order they are written.
    /// </summary>
    private static readonly Vector2[] ClockwiseEll = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// Volumes come from the usual formulas, rounded: the capsule of radius 1 and full height 3 is
    /// a cylinder of height 1 plus a sphere, 3.14 + 4.19 = 7.33. Mirroring keeps the first box,
    /// hence 2, and the warp only shears, so the sphere's volume stays.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1f, 2f, 3f), 6f),
        ["rounded box"] = (Box(1f, 2f, 3f, 0.1f, 2), 5.93f),
        ["sphere"] = (Sphere(1f, 48), 4.19f),
        ["capsule"] = (Capsule(1f, 3f, 48), 7.33f),
        ["rounded cylinder"] = (Cylinder(1f, 2f, 0.05f, 48), 6.28f),
        ["cone"] = (Cone(1f, 3f, sides: 48), 3.14f),
        ["torus"] = (Torus(2f, 0.5f, 48, 48), 9.87f),
        ["concave extrusion"] = (Extrude(ClockwiseEll, 2f, 0.02f), 6f),
        ["tube"] = (Tube(Bow(Vector3.Zero, new(0f, 5f, 0f), new(0f, 10f, 0.1f)), 0.2f, 48), 1.26f),
        ["mirrored"] = (Box(1f, 1f, 1f).At(2f, 0f, 0f).MirrorX(), 2f),
        ["striped"] = (Box(1f, 2f, 3f).Stripes(Vector3.One, 5, Color.White, Color.Black), 6f),
        ["cut along its own edges"] = (Sphere(1f, 48).PaintAbove(0f, Color.Black), 4.19f),
        ["warped"] = (Sphere(1f, 48).Warp(point => point with { X = point.X + point.Y * point.Y }), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a flipped face changes the signed volume a great deal.
        var mesh = Solids[name].Shape.At(3f, 4f, 5f).ToMesh(name);
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]];
            var b = mesh.Vertices[mesh.Indices[i + 1]];
            var c = mesh.Vertices[mesh.Indices[i + 2]];
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the vertex normals. The small negative limit lets
            // through triangles of almost no area, whose cross product is near zero.
            Assert.True(Vector3.Dot(front, a.Normal + b.Normal + c.Normal) > -1e-5f);
            // The signed volume of the tetrahedron between the origin and this triangle. Over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, front) / 6f;
        }

        // Two percent leaves room for flat facets, which hold slightly less than the round solid,
        // and for the rounded table.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void A_builder_that_goes_on_leaves_its_earlier_shape_as_it_was()
    {
        var builder = new ShapeBuilder().Grid(2, 2, (row, column) => (new Vector3(column, row, 0f), Vector3.UnitZ));
        var first = builder.ToShape().ToMesh("first");
        builder.Grid(2, 2, (row, column) => (new Vector3(column, row, 5f), -Vector3.UnitZ));

        Assert.Equal(4, first.Vertices.Length);
        Assert.Equal(0f, first.Bounds.Max.Z);
        // Two triangles from each grid: the builder still holds the first one after giving out its
        // shape.
        Assert.Equal(4, builder.ToShape().TriangleCount);
    }

    [Fact]
    public void A_long_chain_of_turns_comes_back_round()
    {
        var box = Box(1f, 2f, 3f).At(1f, 0f, 0f);
        var turned = box;
        // 120 turns of 3 degrees make a full 360. Vertices are then compared by index, so a turn
        // must also keep their order.
        for (var i = 0; i < 120; i++)
        {
            turned = turned.Yaw(3f);
        }

        var (before, after) = (box.ToMesh("box"), turned.ToMesh("turned"));
        for (var i = 0; i < before.Vertices.Length; i++)
        {
            Assert.True(Vector3.Distance(before.Vertices[i].Position, after.Vertices[i].Position) < 1e-4f);
        }
    }
}
