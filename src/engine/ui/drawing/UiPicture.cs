using SkiaSharp;

namespace Quorvane.Vellomar.Engine.UI;

public enum PictureFilter
{
    None,
    Grayscale,

    /// <summary>White wherever the sprite is opaque.</summary>
    Silhouette,
}

/// <summary>
/// A sprite as it is needed for drawing: stretched to a size in canvas units, and perhaps recoloured.
/// </summary>
public readonly record struct UiPicture(Sprite Sprite, Vector2 Size, PictureFilter Filter = PictureFilter.None)
{
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.27f, 0.53f, 0.1f, 0f, 0.1f,
        0.27f, 0.53f, 0.1f, 0f, 0.09f,
        0.27f, 0.53f, 0.1f, 0f, 0.11f,
        0f, 0f, 0f, 1f, 0f,
    ]);

    private static readonly SKColorFilter White = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    /// <summary>Paints the picture into a new bitmap of premultiplied RGBA.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var layer = new SKPaint { ColorFilter = Filter == PictureFilter.Grayscale ? Grey : White };
        canvas.Clear();
        if (Filter != PictureFilter.None)
        {
            canvas.SaveLayer(layer);
        }

        canvas.Scale(width / Sprite.Size.X, height / Sprite.Size.Y);
        Sprite.Paint(canvas);
        canvas.RestoreToCount(1);
        return bitmap;
    }
}
