using Raylib_cs;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>An off-screen picture: either colours with a depth buffer, or depths alone.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int Linear = 0x2601;
    private const int WrapAcross = 0x2802;
    private const int WrapDown = 0x2803;
    private const int ClampToEdge = 0x812F;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly bool _depthOnly;

    public RenderTarget(int width, int height, bool depthOnly)
    {
        (Width, Height, _depthOnly) = (width, height, depthOnly);
        Texture = Rlgl.LoadTextureDepth(width, height, !depthOnly);
        var kind = depthOnly ? FramebufferAttachTextureType.Texture2D : FramebufferAttachTextureType.Renderbuffer;
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.Depth, kind, 0);
        if (depthOnly)
        {
            return;
        }

        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, MagnifyFilter, Linear);
        Rlgl.TextureParameters(Texture, MinifyFilter, Linear);
        Rlgl.TextureParameters(Texture, WrapAcross, ClampToEdge);
        Rlgl.TextureParameters(Texture, WrapDown, ClampToEdge);
        Rlgl.FramebufferAttach(
            _framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public static void BeginScreen()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        // The framebuffer frees its own depths.
        Rlgl.UnloadFramebuffer(_framebuffer);
        if (!_depthOnly)
        {
            Rlgl.UnloadTexture(Texture);
        }
    }
}
