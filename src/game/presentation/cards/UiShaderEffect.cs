namespace Quorvane.Vellomar.UI;

/// <summary>
/// Greys or shines a set of images together, as one look of a card face. A grey picture would still be multiplied
/// by its tint, so the tints go grey too, and come back when the effect is lifted unless they were set anew meanwhile.
/// </summary>
public sealed class UiShaderEffect : Component
{
    public UiImage[] images = [];

    private readonly Dictionary<UiImage, (Color Natural, Color Grey)> _greyed = [];

    public void Set(bool grayscale, bool shine)
    {
        foreach (var image in images)
        {
            Restore(image);
            if (grayscale)
            {
                var grey = Grey(image.color);
                _greyed[image] = (image.color, grey);
                image.color = grey;
            }

            image.grayscale = grayscale;
            image.shine = shine;
        }
    }

    private static Color Grey(Color color)
    {
        var luminance = (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);
        return new Color(luminance, luminance, luminance, color.A);
    }

    private void Restore(UiImage image)
    {
        if (_greyed.Remove(image, out var tint) && image.color == tint.Grey)
        {
            image.color = tint.Natural;
        }
    }
}
