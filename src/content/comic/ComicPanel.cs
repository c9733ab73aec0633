namespace Quorvane.Vellomar.Content.Comic;

/// <summary>A picture of a panel, placed by its centre in the panel's art, in canvas units from the middle.</summary>
public sealed record ComicLayer(string Name, Sprite Art, Vector2 At, Vector2 Size)
{
    /// <summary>Multiplies the picture's colours, as for night.</summary>
    public Color Tint { get; init; } = Color.White;
}

/// <summary>
/// One panel of a comic: a backdrop, layers in front of it from back to front, a caption, and the motion that
/// plays once when the panel comes up. Its tracks name the layers, "Art" (the whole picture), "Frame" and "Caption".
/// </summary>
public sealed record ComicPanel(
    string Name, string Caption, Sprite Backdrop, IReadOnlyList<ComicLayer> Layers, AnimationClip Motion)
{
    /// <summary>Game seconds the panel stays after its motion.</summary>
    public float Hold { get; init; } = 1.4f;
}
