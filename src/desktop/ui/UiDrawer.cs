using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>
/// Draws the canvases over the finished 3D picture. Create it after the window, and dispose of it before.
/// </summary>
internal sealed class UiDrawer : IDisposable
{
    /// <summary>World canvases are seen from varying distances, so their pictures get some detail to spare.</summary>
    private const float WorldOversampling = 1.4f;

    private readonly UiDrawList _list = new();
    private readonly PictureCache _pictures = new();

    /// <summary>Expects Raylib's plain 2D state, and leaves it so.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        if (SceneCamera.Main is { } camera)
        {
            Rlgl.EnableDepthTest();
            DrawWorld(CanvasSpace.World, camera);
            Rlgl.DisableDepthTest();
            DrawWorld(CanvasSpace.Billboard, camera);
        }

        _list.CollectScreen();
        Submit(Matrix4x4.CreateOrthographicOffCenter(0f, Screen.Size.X, 0f, Screen.Size.Y, -1f, 1f), onScreen: true);

        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        _pictures.Trim();
    }

    public void Dispose() => _pictures.Dispose();

    private static void SetClip(UiBox clip)
    {
        Rlgl.DrawRenderBatchActive();
        if (clip == UiBox.Everything)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, size) = (Vector2.Round(clip.Min), Vector2.Max(Vector2.Round(clip.Size), Vector2.Zero));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void DrawWorld(CanvasSpace space, SceneCamera camera)
    {
        _list.CollectWorld(space, camera);
        Submit(camera.ViewProjection, onScreen: false);
    }

    private void Submit(Matrix4x4 viewProjection, bool onScreen)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProjection));
        var clip = UiBox.Everything;
        foreach (var draw in _list.Draws)
        {
            if (onScreen && draw.Clip != clip)
            {
                SetClip(clip = draw.Clip);
            }

            if (draw.VertexCount > 0)
            {
                Submit(draw, onScreen);
            }
        }

        Rlgl.SetTexture(0);
        SetClip(UiBox.Everything);
    }

    private void Submit(in UiDraw draw, bool onScreen)
    {
        var density = UiCanvas.ScreenScale * (onScreen ? 1f : WorldOversampling);
        var texture = _pictures.Get(draw.Picture, density);
        var vertices = _list.Vertices.Slice(draw.FirstVertex, draw.VertexCount);
        var snaps = onScreen && draw.IsUpright;
        var tint = draw.Tint;

        // The batch keeps a texture only for quads, so each triangle goes in with its last corner doubled.
        Rlgl.CheckRenderBatchLimit(vertices.Length / 3 * 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        for (var i = 0; i < vertices.Length / 3 * 4; i++)
        {
            var (position, uv) = vertices[i / 4 * 3 + Math.Min(i % 4, 2)];
            if (snaps)
            {
                position = SnapToPixels(position, vertices[0].Position);
            }

            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(position.X, position.Y, onScreen ? 0f : position.Z);
        }

        Rlgl.End();
    }

    /// <summary>
    /// Rounds the size as the texture's was rounded, so that texels fall on pixels and text stays sharp.
    /// </summary>
    private static Vector3 SnapToPixels(Vector3 position, Vector3 corner) =>
        Vector3.Round(corner) + Vector3.Round(position - corner);
}
