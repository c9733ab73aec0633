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
    private const int SmallestPicture = 16;
    private const int LargestPicture = 1400;

    /// <summary>Where the outline's stamps go round a circle of radius 1, worked out once for every painting.</summary>
    private static readonly Vector2[] OutlineRound = Models.Outlines.Circle(1f, OutlineStamps);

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
        var frame = SKRect.Create(Side, Side);
        var onCanvas = canvas.TotalMatrix.MapRect(frame);
        var wanted = (int)MathF.Ceiling(MathF.Max(onCanvas.Width, onCanvas.Height)) * Oversampling;
        var pixels = Math.Clamp(wanted, SmallestPicture, LargestPicture);
        var margin = (int)MathF.Ceiling(Margin * pixels / Side);

        using var model = MeshRasteriser.Draw(mesh, view, pixels - 2 * margin);
        using var outlined = Outlined(model, margin, OutlineWidth * pixels / Side);
        canvas.DrawImage(outlined, frame, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Stamps the silhouette round a circle, before the picture shrinks, to keep the edge smooth.</summary>
    private static SKImage Outlined(SKImage model, int margin, float width)
    {
        using var surface = SKSurface.Create(model.Info.WithSize(model.Width + 2 * margin, model.Height + 2 * margin));
        using var silhouette = SKColorFilter.CreateBlendMode(Sticker.Ink.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        surface.Canvas.Clear();
        foreach (var round in OutlineRound)
        {
            var shift = round * width;
            surface.Canvas.DrawImage(model, margin + shift.X, margin + shift.Y, SKSamplingOptions.Default, ink);
        }

        surface.Canvas.DrawImage(model, margin, margin, SKSamplingOptions.Default);
        return surface.Snapshot();
    }
}
