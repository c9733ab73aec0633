namespace Quorvane.Vellomar.Engine.UI;

public enum ImageFill
{
    /// <summary>
    /// From the left. A sprite with a border is shortened rather than cut, so a bar keeps its round end.
    /// </summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, multiplied by the colour. One with a border is stretched in nine slices.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>A plain area of the image's colour.</summary>
    public static readonly Sprite Solid = new("Solid", new Vector2(4f), canvas => canvas.Clear(Color.White.ToSkia()));

    private const float ShinePeriod = 2.4f;
    private const float ShineSweep = 0.7f;
    private const float ShineHalfWidth = 26f;
    private const float ShineAlpha = 0.45f;
    private static readonly Vector2 ShineDirection = Vector2.Normalize(new Vector2(1f, -0.45f));

    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? sprite;

    /// <summary>Keeps the proportions of a sprite without a border, instead of stretching it.</summary>
    public bool preserveAspect = true;
    public ImageFill fill;
    public float fillAmount = 1f;
    public bool grayscale;

    /// <summary>A glint sweeps across every few seconds of real time.</summary>
    public bool shine;

    /// <summary>The control whose state this image shows.</summary>
    internal Control? Owner { get; set; }

    internal override void Draw(UiDrawList list, UiBox box)
    {
        if (sprite == null || fillAmount <= 0f)
        {
            return;
        }

        var isSliced = sprite.Border != Vector4.Zero;
        var size = box.Size;
        if (isSliced && fill == ImageFill.Horizontal && fillAmount < 1f)
        {
            var shortest = MathF.Min(size.X, size.Y);
            box = box with { Max = box.Max with { X = box.Min.X + float.Lerp(shortest, size.X, fillAmount) } };
        }
        else if (!isSliced && preserveAspect && sprite != Solid)
        {
            box = UiBox.Around(box.Center, sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y));
        }

        var isGrey = grayscale || Owner is { Interactable: false };
        var paintedSize = isSliced || sprite == Solid ? sprite.Size : box.Size;
        var picture = new UiPicture(sprite, paintedSize, isGrey ? PictureFilter.Grayscale : PictureFilter.None);
        DrawFilled(list, picture, box, Owner == null ? color : color * Owner.Tint);
        if (shine && !isGrey)
        {
            DrawShine(list, picture with { Filter = PictureFilter.Silhouette }, box);
        }
    }

    private void DrawFilled(UiDrawList list, UiPicture picture, UiBox box, Color tint)
    {
        if (fillAmount >= 1f || (fill == ImageFill.Horizontal && picture.Sprite.Border != Vector4.Zero))
        {
            list.Add(picture, box, tint);
        }
        else if (fill == ImageFill.Radial)
        {
            var (sin, cos) = MathF.SinCos(fillAmount * MathF.Tau);
            var right = new HalfPlane(box.Center, Vector2.UnitX);
            var swept = new HalfPlane(box.Center, new Vector2(-cos, sin));
            list.Add(picture, box, tint, right, fillAmount < 0.5f ? swept : right);
            if (fillAmount > 0.5f)
            {
                list.Add(picture, box, tint, new HalfPlane(box.Center, -Vector2.UnitX), swept);
            }
        }
        else
        {
            var inwards = fill == ImageFill.Horizontal ? -Vector2.UnitX : -Vector2.UnitY;
            list.Add(picture, box, tint, new HalfPlane(box.At(new Vector2(fillAmount)), inwards));
        }
    }

    private void DrawShine(UiDrawList list, UiPicture picture, UiBox box)
    {
        var progress = Clock.RealTime % ShinePeriod / ShineSweep;
        if (progress < 1f)
        {
            var reach = ShineDirection * ShineHalfWidth;
            var middle = Vector2.Lerp(box.At(Anchor.TopLeft) - reach, box.At(Anchor.BottomRight) + reach, progress);
            var tint = Color.White.WithAlpha(ShineAlpha * color.A);
            list.Add(picture, box, tint, new HalfPlane(middle - reach, reach), new HalfPlane(middle + reach, -reach));
        }
    }
}
