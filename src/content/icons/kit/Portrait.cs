using SkiaSharp;

namespace Quorvane.Vellomar.Content;

/// <summary>Turns a model into an outlined icon, so that the two always match. Needs no window.</summary>
public static class Portrait
{
    private const float Side = 128f;
    private const float OutlineWidth = 4.5f;
    private const float Margin = OutlineWidth + 2f;
    private const int OutlineStamps = 20;
    private const int Oversampling = 2;
    private const int LargestPicture = 1400;

    /// <summary>
    /// Looks along +z like the game's camera, <paramref name="pitch"/> degrees down, at the model turned by
    /// <paramref name="yaw"/>. A character, which faces +z, wants a yaw near 180.
    /// </summary>
    public static Sprite Of(Mesh mesh, float yaw = 20f, float pitch = 28f, float roll = 0f) =>
        Of(mesh.Name, () => mesh, yaw, pitch, roll);

    /// <summary>A portrait whose model is not built until it is drawn.</summary>
    public static Sprite Of(string name, Func<Mesh> model, float yaw = 20f, float pitch = 28f, float roll = 0f)
    {
        var view = Rotations.Euler(0f, 0f, roll) * Rotations.Euler(-pitch, 0f, 0f) * Rotations.Yaw(yaw);
        return new Sprite(name, new Vector2(Side), canvas => Paint(canvas, model(), view));
    }

    private static void Paint(SKCanvas canvas, Mesh mesh, Quaternion view)
    {
        var frame = new SKRect(Margin, Margin, Side - Margin, Side - Margin);
        var onCanvas = canvas.TotalMatrix.MapRect(frame);
        var pixels = (int)MathF.Ceiling(MathF.Max(onCanvas.Width, onCanvas.Height)) * Oversampling;
        using var picture = MeshRasteriser.Draw(mesh, view, Math.Clamp(pixels, 8, LargestPicture));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);

        using var silhouette = SKColorFilter.CreateBlendMode(Sticker.Ink.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; i < OutlineStamps; i++)
        {
            var shift = Models.Outlines.Polar(360f * i / OutlineStamps, OutlineWidth);
            var stamp = frame;
            stamp.Offset(shift.X, shift.Y);
            canvas.DrawImage(picture, stamp, sampling, ink);
        }

        canvas.DrawImage(picture, frame, sampling);
    }
}
