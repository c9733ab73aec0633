/*
 * Checks where the on-screen guide puts its pointer for a 3D target in view, out of view or behind
 * the camera, and for a flat UI element. Tests ask the shared `HelperPointerController` for a
 * pointer, step the world, then read the cursor's place and active state. Screen size and time
 * scale are static, so a test that changes them has to put them back.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class GuideTests : IDisposable
{
    private readonly ScreensWorld _world = new();

    /// <summary>
    /// Field initializers run before this body, so the world is built first and the screen gets its
    /// 1080 by 2400 size afterwards.
    /// </summary>
    public GuideTests() => Screen.Size = new Vector2(1080f, 2400f);

    public void Dispose()
    {
        Screen.Size = Screen.DefaultSize;
        _world.Dispose();
    }

    private static HelperPointerController Guide => HelperPointerController.Instance;

    /// <summary>
    /// The circle's radius is 324, which is 0.3 of the 1080 width. A pixel 2000 above the centre
    /// gives (0, 324); the same pixel at depth -30 lies behind the camera and gives the opposite
    /// side, (0, -324). A target straight behind has no direction of its own, and its arrow goes to
    /// the bottom. An arrow at the bottom is turned by 0 degrees, at the right by 90, at the top by
    /// 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 30f, 0f, 324f, 180f)]
    [InlineData(1f, 0f, 30f, 324f, 0f, 90f)]
    [InlineData(0f, 1f, -30f, 0f, -324f, 0f)]
    [InlineData(0f, 0f, -10f, 0f, -324f, 0f)]
    public void An_unseen_target_puts_an_arrow_on_a_circle_round_the_centre(
        float right, float up, float depth, float x, float y, float degrees)
    {
        var centre = Screen.Size / 2f;
        var pixel = centre + new Vector2(right, up) * 2000f;
        var camera = CameraController.MainCamera;
        var target = Scene.Add(new SceneObject("Target")).Transform;
        target.Position = camera.ScreenToWorld(pixel, depth);

        Guide.Show3DPointer(target, Vector3.Zero);
        _world.Step(2);

        var cursor = Guide.cursor3D;
        Assert.True(cursor.outsideCursorImage.IsActiveSelf && !cursor.cursorImage.Object.IsActiveSelf);
        var place = cursor.UiRect.WorldCenter.AsVector2() - centre;
        Assert.Equal(x, place.X, 2f);
        Assert.Equal(y, place.Y, 2f);
        // Turned unit vectors are compared instead of angles, so rotations a full circle apart
        // count as equal.
        var turned = Vector3.Transform(Vector3.UnitX, cursor.Transform.LocalRotation);
        var expected = Vector3.Transform(Vector3.UnitX, Rotations.Euler(0f, 0f, degrees));
        Assert.Equal(1f, Vector3.Dot(turned, expected), 0.01f);
    }

    [Fact]
    public void The_hand_pops_in_on_real_time_and_follows_a_seen_target_until_it_goes()
    {
        var target = Scene.Add(new SceneObject("Target")).Transform;
        target.Position = CameraController.MainCamera.ScreenToWorld(Screen.Size / 2f, 20f);
        // With game time stopped, the hand can reach full scale only if it is animated on real
        // time.
        Clock.TimeScale = 0f;
        Guide.Show3DPointer(target, Vector3.Zero);
        _world.Run(0.5f);

        var hand = Guide.cursor3D.cursorImage;
        Assert.True(hand.Object.IsActive);
        Assert.Equal(1f, hand.Transform.LocalScale.X, 0.01f);
        Assert.Equal(Screen.Size / 2f, Guide.cursor3D.UiRect.WorldCenter.AsVector2(), new Vector2Comparer(2f));

        target.Object.SetActive(false);
        _world.Step(2);
        Assert.False(Guide.Object.IsActiveSelf);
        Clock.TimeScale = 1f;
    }

    [Fact]
    public void A_flat_cursor_put_under_an_element_that_is_destroyed_survives_and_hides()
    {
        var element = Scene.FindAll<Button>().First(button => button.Name == "Help").Transform;
        Guide.Show2DPointer(element, null, 0f, overrideSorting: true);
        _world.Step(2);
        Assert.True(Guide.cursor2D.Object.IsActive);

        element.Object.Destroy();
        _world.Step(2);

        Assert.False(Guide.cursor2D.IsDestroyed);
        Assert.False(Guide.cursor2D.Object.IsActive);
        Assert.Null(Guide.Target);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must not get different hashes; a
        /// constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
