namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>How a mesh is shaded.</summary>
public enum Surface
{
    /// <summary>Opaque and lit.</summary>
    Solid,

    /// <summary>Lit, and blended by its alpha: glass, bubbles, ghosts.</summary>
    Translucent,

    /// <summary>Unlit, and blended by its alpha: rings, beams and marks on the ground.</summary>
    Overlay,

    /// <summary>Moving water. A vertex's glow says how near the shore it is, and so how much it foams.</summary>
    Water,
}

/// <summary>Draws a mesh at its object. Views that share a mesh and a surface are drawn in one batch.</summary>
public class MeshView : Visual
{
    public required Mesh mesh;
    public Surface surface = Surface.Solid;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color tint = Color.White;

    /// <summary>Painted over the lit colour by its alpha, for hit flashes.</summary>
    public Color flash = Color.Clear;

    public bool castsShadow = true;

    private Bounds _bounds;
    private (Mesh? Mesh, int Version) _boundsFor;

    public Bounds WorldBounds
    {
        get
        {
            if (_boundsFor.Mesh != mesh || _boundsFor.Version != Transform.Version)
            {
                _boundsFor = (mesh, Transform.Version);
                _bounds = mesh.Bounds.Transformed(Transform.Matrix);
            }

            return _bounds;
        }
    }
}
