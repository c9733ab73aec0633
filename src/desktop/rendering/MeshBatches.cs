using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>The copies of one mesh that a frame draws. Mirrored ones face the other way, so are apart.</summary>
internal sealed class MeshBatch(Mesh mesh, bool mirrored) : IDisposable
{
    public const int CullBack = 1;
    private const int CullFront = 0;

    private readonly GpuMesh _gpu = new(mesh);

    public float Extent { get; } = mesh.Bounds.Size.LengthSquared();

    public List<Instance> Solid { get; } = [];

    public List<Instance> Water { get; } = [];

    public List<Instance> Casters { get; } = [];

    public int LastUsed { get; set; }

    public void Draw(List<Instance> instances) => Draw(CollectionsMarshal.AsSpan(instances));

    public void Draw(params ReadOnlySpan<Instance> instances)
    {
        if (!instances.IsEmpty)
        {
            Raylib_cs.Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
            _gpu.Draw(instances);
        }
    }

    public void Dispose() => _gpu.Dispose();
}

/// <summary>Uploads meshes when they are first drawn, and frees those that have not been drawn for a while.</summary>
internal sealed class MeshBatches : IDisposable
{
    private const int FramesKept = 1800;

    private readonly Dictionary<(Mesh Mesh, bool Mirrored), MeshBatch> _batches = [];
    private int _frame;

    /// <summary>The batches that this frame has asked for.</summary>
    public List<MeshBatch> InUse { get; } = [];

    public MeshBatch For(Mesh mesh, bool mirrored = false)
    {
        if (!_batches.TryGetValue((mesh, mirrored), out var batch))
        {
            _batches[(mesh, mirrored)] = batch = new MeshBatch(mesh, mirrored);
        }

        if (batch.LastUsed != _frame)
        {
            batch.LastUsed = _frame;
            batch.Solid.Clear();
            batch.Water.Clear();
            batch.Casters.Clear();
            InUse.Add(batch);
        }

        return batch;
    }

    public void BeginFrame()
    {
        _frame++;
        InUse.Clear();
        foreach (var (key, batch) in _batches)
        {
            if (_frame - batch.LastUsed > FramesKept)
            {
                batch.Dispose();
                _batches.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values)
        {
            batch.Dispose();
        }
    }
}
