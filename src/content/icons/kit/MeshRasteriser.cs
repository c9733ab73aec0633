/*
 * Paints a mesh, triangle by triangle, into a square picture with a clear background, keeping the
 * nearest depth at each pixel. Draw runs the whole job on an instance of its own: it rents the
 * buffers, has Project turn and scale the vertices, passes each three indices to Fill, then lets
 * DrawContours darken pixels by comparing depths. Smaller depth is nearer. The contours must come
 * after the last triangle, since they need final depths, and the buffers go back to the pool only
 * once the pixels are copied out.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Vellomar.Content;

/// <summary>
/// Draws a mesh in studio light, without perspective, so that it just fills a square picture. Its buffers are
/// borrowed from the shared pool, for icons are painted while the game runs, at each size they are shown.
/// </summary>
internal sealed class MeshRasteriser
{
    /// <summary>A step in depth of this share of the picture is drawn as a line.</summary>
    private const float ContourDepth = 0.07f;
    private const float ContourWidth = 0.012f;

    /// <summary>
    /// Points from the surface to the light: left, up and towards the viewer, who is on the -z
    /// side.
    /// </summary>
    private static readonly Vector3 ToKeyLight = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.6f));
    /// <summary>
    /// Halfway between the light and the viewer, so a normal close to it mirrors the light into the
    /// eye.
    /// </summary>
    private static readonly Vector3 ToHighlight = Vector3.Normalize(ToKeyLight - Vector3.UnitZ);
    private static readonly Vector3 Lit = new(1.1f, 1.08f, 1.03f);
    private static readonly Vector3 Shaded = new(0.68f, 0.58f, 0.72f);
    private static readonly Vector3 ContourTint = new(0.75f, 0.6f, 0.62f);

    private readonly int _side;
    private readonly float[] _depths;
    private readonly SKColor[] _pixels;

    private MeshRasteriser(int side)
    {
        _side = side;
        _pixels = ArrayPool<SKColor>.Shared.Rent(side * side);
        _depths = ArrayPool<float>.Shared.Rent(side * side);
        // Rented arrays may hold old data, so the used part is reset: pixels to clear, depths to
        // farther than any triangle.
        Array.Clear(_pixels, 0, side * side);
        Array.Fill(_depths, float.MaxValue, 0, side * side);
    }

    public static SKImage Draw(Mesh mesh, Quaternion view, int side)
    {
        var target = new MeshRasteriser(side);
        var corners = target.Project(mesh, view);
        try
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                target.Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            }

            target.DrawContours();
            var format = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
            // Pixels are either clear or fully opaque, so they already count as premultiplied. The
            // slice leaves out any surplus length of the rented array.
            return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(target._pixels.AsSpan(0, side * side)));
        }
        finally
        {
            ArrayPool<Vertex>.Shared.Return(corners);
            ArrayPool<SKColor>.Shared.Return(target._pixels);
            ArrayPool<float>.Shared.Return(target._depths);
        }
    }

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on screen with y down: (0,0),
    /// (10,0), (0,10) gives 100.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static SKColor Shade(in Vertex a, in Vertex b, in Vertex c, Vector3 weights)
    {
        var normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized();
        var paint = a.Color.ToVector() * weights.X + b.Color.ToVector() * weights.Y + c.Color.ToVector() * weights.Z;
        var gloss = Vector3.Dot(new Vector3(a.Gloss, b.Gloss, c.Gloss), weights);
        var glow = Vector3.Dot(new Vector3(a.Glow, b.Glow, c.Glow), weights);

        var light = Vector3.Lerp(Shaded, Lit, Maths.SmoothStep(-0.35f, 1f, Vector3.Dot(normal, ToKeyLight)));
        var facing = Vector3.Dot(normal, ToHighlight);
        // A tight spot within a wide faint one, 0.7 at most together, which the gloss then scales.
        var highlight = 0.55f * Maths.SmoothStep(0.965f, 0.99f, facing) + 0.15f * Maths.SmoothStep(0.8f, 1f, facing);
        var rim = 0.2f * Maths.SmoothStep(0.6f, 1f, normal.X * 0.9f - normal.Y * 0.4f);
        var color = paint.AsVector3() * (Vector3.Lerp(light, Vector3.One, glow) + new Vector3(rim));
        // Lit and the rim can lift a channel above 1, so it is clamped before the byte casts: 1.1
        // ends as 255.
        color = 255f * Vector3.Clamp(Vector3.Lerp(color, Vector3.One, highlight * gloss), Vector3.Zero, Vector3.One);
        return new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z);
    }

    /// <summary>
    /// Brings positions into pixels, y down, and normals into the view, y up, in a pooled array that may be longer.
    /// </summary>
    private Vertex[] Project(Mesh mesh, Quaternion view)
    {
        var count = mesh.Vertices.Length;
        var corners = ArrayPool<Vertex>.Shared.Rent(count);
        var turned = ArrayPool<Vector3>.Shared.Rent(count);
        mesh.Vertices.CopyTo(corners);
        for (var i = 0; i < count; i++)
        {
            turned[i] = Vector3.Transform(corners[i].Position, view);
        }

        var bounds = Bounds.Of(turned.AsSpan(0, count));
        // One factor for all axes keeps the proportions and puts depth in pixels too. With a side
        // of 100 the longer extent runs from 1 to 99.
        var scale = new Vector3(1f, -1f, 1f) * (_side - 2f) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        for (var i = 0; i < count; i++)
        {
            corners[i] = corners[i] with
            {
                Position = (turned[i] - bounds.Center) * scale + new Vector3(_side * 0.5f),
                Normal = Vector3.Transform(corners[i].Normal, view),
            };
        }

        ArrayPool<Vector3>.Shared.Return(turned);
        return corners;
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        const float SeamOverlap = -1e-4f;
        var (pa, pb, pc) = (a.Position, b.Position, c.Position);
        var area = Area(pa, pb, pc);
        // Drops triangles wound the other way or seen edge-on. The negated test also drops NaN,
        // which a plain <= would let through.
        if (!(area > 0f))
        {
            return;
        }

        var min = Vector3.Max(Vector3.Min(pa, Vector3.Min(pb, pc)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(pa, Vector3.Max(pb, pc)), new Vector3(_side - 1f));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0f);
                // Each corner's weight is the share of the area opposite it. For (0,0), (10,0),
                // (0,10) the pixel centre (2.5,2.5) gets 0.5, 0.25, 0.25.
                var weights = new Vector3(Area(point, pb, pc), Area(pa, point, pc), Area(pa, pb, point)) / area;
                var depth = Vector3.Dot(new Vector3(pa.Z, pb.Z, pc.Z), weights);
                var at = y * _side + x;
                // The slightly negative limit lets neighbours overlap, so rounding leaves no gaps
                // along shared edges. At equal depth the earlier triangle stays.
                if (Vector3.GreaterThanAll(weights, new Vector3(SeamOverlap)) && depth < _depths[at])
                {
                    _depths[at] = depth;
                    _pixels[at] = Shade(a, b, c, weights);
                }
            }
        }
    }

    /// <summary>Darkens whatever lies just behind a nearer part, which keeps the parts of a small icon apart.</summary>
    private void DrawContours()
    {
        var reach = Math.Max(1, (int)(_side * ContourWidth));
        // The skipped border keeps both neighbours inside the buffer and on the same row or
        // column.
        for (var y = reach; y < _side - reach; y++)
        {
            for (var x = reach; x < _side - reach; x++)
            {
                var at = y * _side + x;
                var pixel = _pixels[at];
                if (pixel.Alpha > 0 && (IsBehindStep(at, reach) || IsBehindStep(at, reach * _side)))
                {
                    var darker = new Vector3(pixel.Red, pixel.Green, pixel.Blue) * ContourTint;
                    _pixels[at] = new SKColor((byte)darker.X, (byte)darker.Y, (byte)darker.Z);
                }
            }
        }
    }

    /// <summary>
    /// An uncovered neighbour holds float.MaxValue and so never counts as nearer. At a side of 200
    /// the step must exceed 14 pixels of depth.
    /// </summary>
    private bool IsBehindStep(int at, int offset) =>
        _depths[at] - MathF.Min(_depths[at - offset], _depths[at + offset]) > _side * ContourDepth;
}
