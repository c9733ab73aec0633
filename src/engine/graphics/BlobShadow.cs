namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>A soft round shadow under its object. Beside a shadow map it is fainter, as a contact shadow.</summary>
public sealed class BlobShadow : Visual
{
    /// <summary>In world units, at scale 1.</summary>
    public float radius = 0.6f;

    /// <summary>How much longer the shadow is along world z than along x.</summary>
    public float stretch = 1f;

    public float strength = 1f;

    /// <summary>The world height of the ground, for things that leave it. Unset, the object stands on it.</summary>
    public float? groundHeight;
}
