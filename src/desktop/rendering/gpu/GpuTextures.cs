using Raylib_cs;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>Settings that every texture of ours is drawn with.</summary>
internal static class GpuTextures
{
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int Linear = 0x2601;
    private const int WrapAcross = 0x2802;
    private const int WrapDown = 0x2803;
    private const int ClampToEdge = 0x812F;

    /// <summary>Filtered between texels, and never wrapping round at the edges.</summary>
    public static void SmoothAndClamped(uint texture)
    {
        Rlgl.TextureParameters(texture, MagnifyFilter, Linear);
        Rlgl.TextureParameters(texture, MinifyFilter, Linear);
        Rlgl.TextureParameters(texture, WrapAcross, ClampToEdge);
        Rlgl.TextureParameters(texture, WrapDown, ClampToEdge);
    }
}
