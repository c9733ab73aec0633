/*
 * Keeps one texture per height map and draws the visible sheets with a shared grid. DrawList calls
 * Clear and then Collect for each surface while it gathers a frame; WorldRenderer calls Draw
 * afterwards with the slime program already in use. Draw first frees the textures of released
 * maps, then brings each visible sheet's texture up to date before drawing it. Uploads outlive the
 * frame, so a sheet that leaves the view keeps its texture.
 */
using Raylib_cs;
using Color = Quorvane.Vellomar.Engine.Graphics.Color;
using Mesh = Quorvane.Vellomar.Engine.Graphics.Mesh;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>
/// Draws the sheets of slime. Each height map lives on the card as a one-channel texture, uploaded again only when
/// the map has changed; every sheet is the same flat grid, raised by its map in the vertex stage.
/// </summary>
internal sealed unsafe class SlimeSheets : IDisposable
{
    /// <summary>Cells along each side of the grid: a few per world unit on a zone-sized sheet.</summary>
    private const int GridCells = 112;

    /// <summary>Seconds that the stirring around the brush takes to build up or settle.</summary>
    private const float StirSeconds = 0.6f;

    /// <summary>
    /// Keyed by map, so sheets that share a map share its texture and stirring.
    /// </summary>
    private readonly Dictionary<SlimeHeightMap, Upload> _uploads = [];
    private readonly List<SlimeHeightMap> _gone = [];
    private readonly List<SlimeSurface> _seen = [];
    private MeshBatch? _grid;

    public void Collect(SlimeSurface surface, in Frustum view)
    {
        // Draw relies on this test when it takes the height map to be non-null.
        if (surface.heightMap is { IsReleased: false } && surface.heightAmount > 0f && view.Sees(surface.WorldBounds))
        {
            _seen.Add(surface);
        }
    }

    public void Clear() => _seen.Clear();

    public void Draw(GpuProgram program)
    {
        // Comes before the early return, so textures of released maps are freed even when no sheet
        // is in view.
        ForgetReleasedMaps();
        if (_seen.Count == 0)
        {
            return;
        }

        _grid ??= new MeshBatch(Grid(), mirrored: false);
        // Sheets are drawn from both sides. Culling is switched back on after the loop for
        // whatever is drawn next.
        Rlgl.DisableBackfaceCulling();
        foreach (var surface in _seen)
        {
            var map = surface.heightMap!;
            var upload = Refresh(map);
            program.SetTexture("heights", 1, upload.Texture);
            // The last number is the width of one texel in texture coordinates: 1/256 for a map of
            // 256 by 256.
            program.Set("sheet", new Vector4(surface.size.X, surface.size.Y, surface.heightAmount, 1f / map.Size));
            program.Set("stir", new Vector4(upload.StirAt, upload.Stir, surface.Fullness));
            // The grid is one unit wide and centred on zero, so scaling by the size first gives
            // the sheet its extent before the surface's transform places it. Height is left at 1
            // because it goes to the shader separately.
            var matrix = Matrix4x4.CreateScale(surface.size.X, 1f, surface.size.Y) * surface.Transform.Matrix;
            _grid.Draw(Instance.Of(matrix, Color.White, Color.Clear));
        }

        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        foreach (var upload in _uploads.Values)
        {
            Rlgl.UnloadTexture(upload.Texture);
        }

        _uploads.Clear();
        _grid?.Dispose();
    }

    private static Mesh Grid()
    {
        // 112 cells need 113 vertices along a side.
        var side = GridCells + 1;
        var vertices = new Vertex[side * side];
        for (var z = 0; z < side; z++)
        {
            for (var x = 0; x < side; x++)
            {
                var point = new Vector3((float)x / GridCells - 0.5f, 0f, (float)z / GridCells - 0.5f);
                vertices[x + side * z] = new Vertex(point, Vector3.UnitY, Color.White);
            }
        }

        var indices = new List<int>(GridCells * GridCells * 6);
        for (var z = 0; z < GridCells; z++)
        {
            for (var x = 0; x < GridCells; x++)
            {
                // Vertices are stored row by row. The cell at x = 1, z = 2 has corner 1 + 113 * 2
                // = 227, and its triangles are 227, 340, 228 and 228, 340, 341.
                var corner = x + side * z;
                indices.AddRange([corner, corner + side, corner + 1, corner + 1, corner + side, corner + side + 1]);
            }
        }

        return new Mesh("Slime sheet", vertices, [.. indices]);
    }

    /// <summary>
    /// Creates the texture on first sight of a map, and afterwards uploads the heights only when
    /// the version differs from the one last uploaded.
    /// </summary>
    private Upload Refresh(SlimeHeightMap map)
    {
        if (!_uploads.TryGetValue(map, out var upload))
        {
            upload = new Upload { Texture = Create(map) };
            _uploads[map] = upload;
        }
        else if (upload.Version != map.Version)
        {
            fixed (byte* data = map.Heights)
            {
                Rlgl.UpdateTexture(upload.Texture, 0, 0, map.Size, map.Size, PixelFormat.UncompressedGrayscale, data);
            }
        }

        upload.Version = map.Version;
        var toward = map.BrushPosition is null ? 0f : 1f;
        // Moves by real time: a frame of 0.06 seconds changes the stirring by 0.1.
        upload.Stir = MoveToward(upload.Stir, toward, Clock.RealDeltaTime / StirSeconds);
        // Without a brush the last position stays, so the stirring settles where the brush left
        // it.
        upload.StirAt = map.BrushPosition ?? upload.StirAt;
        return upload;
    }

    private static uint Create(SlimeHeightMap map)
    {
        uint texture;
        // The array is pinned so that the garbage collector cannot move it while native code reads
        // it.
        fixed (byte* data = map.Heights)
        {
            texture = Rlgl.LoadTexture(data, map.Size, map.Size, PixelFormat.UncompressedGrayscale, 1);
        }

        GpuTextures.SmoothAndClamped(texture);
        return texture;
    }

    /// <summary>
    /// Gathers the released maps first and removes them afterwards, so the dictionary is not
    /// changed while it is being walked.
    /// </summary>
    private void ForgetReleasedMaps()
    {
        _gone.Clear();
        foreach (var map in _uploads.Keys)
        {
            if (map.IsReleased)
            {
                _gone.Add(map);
            }
        }

        foreach (var map in _gone)
        {
            Rlgl.UnloadTexture(_uploads[map].Texture);
            _uploads.Remove(map);
        }
    }

    /// <summary>
    /// Stops at the target: from 0.95 towards 1 with a step of 0.1 gives 1.
    /// </summary>
    private static float MoveToward(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);

    private sealed class Upload
    {
        public uint Texture { get; init; }

        public int Version { get; set; }

        public float Stir { get; set; }

        public Vector2 StirAt { get; set; }
    }
}
