/*
 * Checks the projection of a scene camera and the blending between virtual cameras. The first test
 * sends a ground point to a pixel and back through a ray, then compares that with the frustum. The
 * second raises a virtual camera's priority and samples the eye's position during and after the
 * blend.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(300, 960, false)]
    [InlineData(1920, 1080, true)]
    public void Pixels_rays_and_the_frustum_agree_and_a_wide_screen_sees_more(int width, int height, bool seesAside)
    {
        Screen.Size = new Vector2(width, height);
        var camera = _world.Add(new SceneCamera(), new Vector3(0f, 16f, -13f));
        camera.Transform.LookAt(Vector3.Zero);
        var point = new Vector3(3f, 0f, 2f);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(new Vector2(pixel.X, pixel.Y));

        // The point lies to the right of and beyond the centre of view, so both coordinates pass
        // the middle; screen Y therefore grows upwards.
        Assert.InRange(pixel.X, width / 2f + 1f, width);
        Assert.InRange(pixel.Y, height / 2f + 1f, height);
        // Dividing the origin's height by the downward slope gives the distance at which the ray
        // meets the ground, y = 0.
        Assert.Equal(0f, Vector3.Distance(point, ray.PointAt(-ray.Origin.Y / ray.Direction.Y)), 0.01f);
        Assert.True(camera.Frustum.Sees(point, 0.1f));
        // This point is behind the camera.
        Assert.False(camera.Frustum.Sees(new Vector3(0f, 30f, -25f), 1f));
        Assert.Equal(seesAside, camera.Frustum.Sees(new Vector3(10f, 0f, 0f), 0.1f));
    }

    [Theory]
    [InlineData(BlendStyle.EaseInOut, 5f)]
    [InlineData(BlendStyle.Cut, 10f)]
    public void The_view_goes_to_the_camera_of_highest_priority(BlendStyle style, float halfway)
    {
        var eye = _world.Add(new SceneCamera());
        eye.Object.Add(new CameraDirector { blendStyle = style, blendTime = 1f });
        _world.Add(new VirtualCamera { priority = 1 });
        var other = _world.Add(new VirtualCamera(), Vector3.UnitX * 10f);
        _world.Step();
        Assert.Equal(0f, eye.Transform.Position.X);

        other.priority = 2;
        _world.Run(0.5f);
        // Half of the 1 s blend gives about 5 when eased, while a cut is already at 10.
        Assert.Equal(halfway, eye.Transform.Position.X, 0.5f);

        _world.Run(0.6f);
        Assert.Equal(10f, eye.Transform.Position.X);
    }
}
