/*
 * Sorts the active visuals into the lists that WorldRenderer draws. Collect empties the last
 * frame's lists, tests most visuals against the camera's view, and files them as batched meshes,
 * see-through meshes, marks, sprites or slime sheets. Meshes and crystals are also tested against
 * the sun's view, because something off screen can still throw a shadow into the picture. The
 * lists hold until the next Collect.
 */
namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>What one frame shows, culled and sorted into the order in which it is drawn.</summary>
internal sealed class DrawList : IDisposable
{
    private const float BlobOpacity = 0.42f;
    private const float ContactOpacity = 0.2f;

    private static readonly Color BlobColor = new(0.36f, 0.2f, 0.5f);

    public MeshBatches Batches { get; } = new();

    /// <summary>See-through meshes, the farthest first.</summary>
    public List<BlendedMesh> Blended { get; } = [];

    /// <summary>Blob shadows and lines, which lie under the see-through meshes.</summary>
    public List<Instance> Marks { get; } = [];

    /// <summary>
    /// Particles without a mesh of their own, drawn after the see-through meshes.
    /// </summary>
    public List<Instance> Sprites { get; } = [];

    public SlimeSheets Slime { get; } = new();

    /// <summary>Without a <paramref name="sunView"/> nothing casts a shadow of its own shape.</summary>
    public void Collect(SceneCamera camera, Frustum? sunView)
    {
        // Must come before any call to For: it advances the frame number, by which a batch knows
        // to empty its lists on first use.
        Batches.BeginFrame();
        Blended.Clear();
        Marks.Clear();
        Sprites.Clear();
        Slime.Clear();
        var view = camera.Frustum;
        var eye = camera.Transform.Position;
        // Where the shadow map already darkens the ground, the blob is only a faint contact
        // shadow: 0.2 instead of 0.42.
        var blobColor = BlobColor.WithAlpha(sunView == null ? BlobOpacity : ContactOpacity);
        foreach (var visual in Visual.Active)
        {
            switch (visual)
            {
                case MeshView mesh:
                    Add(mesh, view, sunView, eye);
                    break;
                case BlobShadow blob when view.Sees(blob.Transform.Position, blob.radius * 3f):
                    Marks.Add(Cards.Of(blob, blobColor));
                    break;
                // Lines are added without a view test.
                case LineView line:
                    Cards.AddLine(Marks, line, camera.Transform.Forward);
                    break;
                case SlimeSurface sheet:
                    Slime.Collect(sheet, view);
                    break;
                case SlimeCrystalView crystal:
                    Add(crystal, view, sunView);
                    break;
            }
        }

        // Runs before the sorting, because mesh particles may bring further batches into use.
        AddParticles(camera.Transform.Right, camera.Transform.Up);

        // Small things go first, so that the ground is not shaded where they hide it.
        Batches.InUse.Sort(static (a, b) => a.Extent.CompareTo(b.Extent));
        // The distances are squared, which leaves their order the same and spares a square root.
        Blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void Dispose()
    {
        Batches.Dispose();
        Slime.Dispose();
    }

    private void Add(MeshView mesh, in Frustum view, in Frustum? sunView, Vector3 eye)
    {
        var bounds = mesh.WorldBounds;
        var seen = view.Sees(bounds);
        // Only solid meshes cast. Without a sun view the comparison is null == true, which is
        // false.
        var casts = mesh is { castsShadow: true, surface: Surface.Solid } && sunView?.Sees(bounds) == true;
        if (!seen && !casts)
        {
            return;
        }

        ref readonly var matrix = ref mesh.Transform.Matrix;
        // A negative determinant, as from a scale of (-1, 1, 1), flips the winding of the
        // triangles, so the copy goes to the batch that culls the other side.
        var batch = Batches.For(mesh.mesh, mirrored: matrix.GetDeterminant() < 0f);
        var instance = Instance.Of(matrix, mesh.tint, mesh.flash);
        if (casts)
        {
            batch.Casters.Add(instance);
        }

        // The pattern reads as "Solid or Water", and seen applies to both. A mesh that only casts
        // ends up in neither branch.
        if (seen && mesh.surface is Surface.Solid or Surface.Water)
        {
            (mesh.surface == Surface.Solid ? batch.Solid : batch.Water).Add(instance);
        }
        else if (seen)
        {
            Blended.Add(new BlendedMesh(batch, instance, mesh.surface, Vector3.DistanceSquared(eye, bounds.Center)));
        }
    }

    /// <summary>A crystal is drawn as deep in the ground as the slime around it has gone.</summary>
    private void Add(SlimeCrystalView crystal, in Frustum view, in Frustum? sunView)
    {
        // A copy, so that lowering its height in M42 leaves the crystal's transform alone. The
        // bounds are taken from the lowered matrix, so culling matches what is drawn.
        var matrix = crystal.Transform.Matrix;
        matrix.M42 -= crystal.Sinking;
        var bounds = crystal.mesh.Bounds.Transformed(matrix);
        var seen = view.Sees(bounds);
        var casts = sunView?.Sees(bounds) == true;
        if (!seen && !casts)
        {
            return;
        }

        var batch = Batches.For(crystal.mesh);
        var instance = Instance.Of(matrix, Color.White, Color.Clear);
        if (casts)
        {
            batch.Casters.Add(instance);
        }

        if (seen)
        {
            batch.Solid.Add(instance);
        }
    }

    private void AddParticles(Vector3 cameraRight, Vector3 cameraUp)
    {
        Particles.Current.Watch();
        foreach (ref readonly var particle in Particles.Current.Live)
        {
            if (particle.Style.Mesh is { } mesh)
            {
                var matrix = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle)
                    * Matrix4x4.CreateScale(particle.Size);
                // Set after the scaling, which would otherwise scale the position as well.
                matrix.Translation = particle.Position;
                Batches.For(mesh).Solid.Add(Instance.Of(matrix, particle.Color, Color.Clear));
            }
            else
            {
                Sprites.Add(Cards.Of(particle, cameraRight, cameraUp));
            }
        }
    }
}

/// <summary>
/// One see-through copy, kept apart from its batch's lists so that copies of different meshes can
/// be drawn in order of distance. Distance is squared.
/// </summary>
internal readonly record struct BlendedMesh(MeshBatch Batch, Instance Instance, Surface Surface, float Distance);
