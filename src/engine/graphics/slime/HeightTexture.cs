namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>How a <see cref="HeightTexture"/> keeps its one channel.</summary>
public enum HeightFormat
{
    /// <summary>A byte a texel, 0 to 1 in steps of 1/255.</summary>
    Byte,

    /// <summary>A half-precision float a texel.</summary>
    Half,
}

/// <summary>
/// A picture of one channel that code draws into, kept in memory. Until <see cref="Create"/> it holds nothing;
/// after <see cref="Release"/> it holds nothing again.
/// </summary>
public sealed class HeightTexture(int width, int height, HeightFormat format)
{
    private Half[] _texels = [];

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public HeightFormat Format { get; } = format;

    public bool IsCreated => _texels.Length > 0;

    /// <summary>Moves on whenever the texels change.</summary>
    public int Version { get; private set; }

    public Span<Half> Texels => _texels;

    public void Create()
    {
        if (!IsCreated)
        {
            _texels = new Half[Width * Height];
            Version++;
        }
    }

    public void Release()
    {
        _texels = [];
        Version++;
    }

    /// <summary>Sets every texel to the colour's first channel, as a byte picture would keep it.</summary>
    public void Clear(Color color)
    {
        var value = Format == HeightFormat.Byte ? MathF.Round(Math.Clamp(color.R, 0f, 1f) * 255f) / 255f : color.R;
        Array.Fill(_texels, (Half)value);
        Version++;
    }
}
