namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>Fits the shadow map around the ground that the camera sees.</summary>
internal static class SunView
{
    public const int MapSize = 1024;

    /// <summary>Shadows end this far from the camera, which matters when it looks at the horizon.</summary>
    private const float Reach = 48f;
    private const float Depth = 80f;
    private const float Margin = 1.5f;

    /// <summary>The map's extent and place change only in steps, or the edges of shadows would crawl.</summary>
    private const float ExtentStep = 4f;

    public static Matrix4x4 Fit(SceneCamera camera, Vector3 sunDirection)
    {
        var up = sunDirection.Flat() == Vector3.Zero ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        Span<Vector3> seen = stackalloc Vector3[5];
        for (var i = 0; i < 4; i++)
        {
            var ray = camera.ScreenRay(new Vector2(i % 2, i / 2) * Screen.Size);
            var toGround = ray.Direction.Y < 0f ? MathF.Abs(ray.Origin.Y / ray.Direction.Y) : Reach;
            seen[i] = Vector3.Transform(ray.PointAt(MathF.Min(toGround, Reach)), view);
        }

        seen[4] = (seen[0] + seen[1]) / 2f + Vector3.TransformNormal(Vector3.UnitY * 2f, view);
        var bounds = Bounds.Of(seen);
        var steps = (bounds.Size + new Vector3(Margin * 2f)) / ExtentStep;
        var extent = Vector3.Round(steps, MidpointRounding.ToPositiveInfinity) * ExtentStep;
        var texel = extent / MapSize;
        var middle = Vector3.Round(bounds.Center / texel) * texel;
        var toCube = Matrix4x4.CreateScale(2f / extent.X, 2f / extent.Y, 2f / Depth);
        return view * Matrix4x4.CreateTranslation(-middle) * toCube;
    }
}
