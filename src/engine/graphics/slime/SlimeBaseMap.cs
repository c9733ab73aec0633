namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// A zone's full slime layout: a square of height bytes, 255 where slime lies thickest and 0 on clear ground.
/// Texel (x, y) stands at index x + size × y; x runs along the surface's x and y along its z.
/// </summary>
public sealed class SlimeBaseMap
{
    private readonly byte[] _heights;

    public SlimeBaseMap(int size, byte[] heights)
    {
        if (size < 1 || heights.Length != size * size)
        {
            throw new ArgumentException($"A slime map of side {size} needs {size * size} bytes, not {heights.Length}.");
        }

        Size = size;
        _heights = heights;
    }

    public int Size { get; }

    public ReadOnlySpan<byte> Heights => _heights;

    /// <summary>The layout at another side, each texel taken from the nearest one of this map.</summary>
    public byte[] ResampledTo(int size)
    {
        if (size == Size)
        {
            return (byte[])_heights.Clone();
        }

        var result = new byte[size * size];
        for (var y = 0; y < size; y++)
        {
            var fromY = Math.Min(Size - 1, (int)((y + 0.5f) * Size / size));
            for (var x = 0; x < size; x++)
            {
                var fromX = Math.Min(Size - 1, (int)((x + 0.5f) * Size / size));
                result[x + size * y] = _heights[fromX + Size * fromY];
            }
        }

        return result;
    }
}
