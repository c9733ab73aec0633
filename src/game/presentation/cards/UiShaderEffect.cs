namespace Quorvane.Vellomar.UI;

/// <summary>Greys or shines a set of images together, as one look of a card face.</summary>
public sealed class UiShaderEffect : Component
{
    public UiImage[] images = [];

    public void Set(bool grayscale, bool shine)
    {
        foreach (var image in images)
        {
            image.grayscale = grayscale;
            image.shine = shine;
        }
    }
}
