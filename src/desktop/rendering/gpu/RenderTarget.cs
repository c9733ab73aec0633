/*
 * Owns a framebuffer and the textures attached to it. Begin sends drawing there and BeginScreen
 * sends it back to the window; both set the viewport to match, and neither clears anything.
 */
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>An off-screen picture: either colours with a depth buffer, or depths alone.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(int width, int height, bool depthOnly)
    {
        (Width, Height) = (width, height);
        // A texture rather than a render buffer, so that a shader can read the depths later.
        Depths = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false);
        Attach(Depths, FramebufferAttachType.Depth);
        if (depthOnly)
        {
            return;
        }

        Colors = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        GpuTextures.SmoothAndClamped(Colors);
        Attach(Colors, FramebufferAttachType.ColorChannel0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Stays 0 when the target holds depths alone; OpenGL ignores 0 when Dispose unloads it.
    /// </summary>
    public uint Colors { get; }

    public uint Depths { get; }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public static void BeginScreen()
    {
        Rlgl.DisableFramebuffer();
        // The viewport is not part of the framebuffer, so the target's size would otherwise remain
        // in force.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        // The framebuffer frees its own depths.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(Colors);
    }

    private void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);
}
