namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// The slime of one zone: a square of height bytes that starts as its base map and changes only in update passes.
/// It lives in memory, so the game runs the same with no window; the renderer uploads it when
/// <see cref="Version"/> moves. The game reads it only through <see cref="ReadBack"/>, a frame late, as it would
/// read a graphics card.
/// </summary>
public sealed partial class SlimeHeightMap
{
    private readonly byte[] _base;
    private readonly byte[] _heights;
    private readonly byte[]?[] _mips;
    private readonly int[] _mipVersions;
    private readonly byte[]?[] _snapshots;
    private readonly int[] _snapshotVersions;

    /// <param name="aspect">The surface's length along x over its length along z, which keeps the brush round.</param>
    public SlimeHeightMap(int size, SlimeBaseMap baseMap, float aspect = 1f)
    {
        if (size < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "A slime map needs at least one texel.");
        }

        Size = size;
        Aspect = aspect > 0f ? aspect : 1f;
        _base = baseMap.ResampledTo(size);
        _heights = (byte[])_base.Clone();
        _carry = new float[size * size];
        _isLowered = new bool[size * size];
        var levels = SlimeMips.LevelCount(size);
        _mips = new byte[levels][];
        _mipVersions = new int[levels];
        _snapshots = new byte[levels][];
        _snapshotVersions = new int[levels];
        Array.Fill(_mipVersions, -1);
        Array.Fill(_snapshotVersions, -1);
    }

    public int Size { get; }

    public float Aspect { get; }

    /// <summary>Moves on whenever a texel changes.</summary>
    public int Version { get; private set; }

    /// <summary>Level 0 as it is now, for drawing. Game rules read it through <see cref="ReadBack"/>.</summary>
    public ReadOnlySpan<byte> Heights => _heights;

    public ReadOnlySpan<byte> Base => _base;

    public SlimePassSettings Settings { get; } = new();

    public bool IsReleased => ReleasedFrame != int.MaxValue;

    /// <summary>The frame on which the map was released; read-backs that were due later fail.</summary>
    internal int ReleasedFrame { get; private set; } = int.MaxValue;

    public int LevelCount => _mips.Length;

    /// <summary>Asks for a copy of a mip level, clamped to those there are.</summary>
    public SlimeReadBack ReadBack(int level)
    {
        level = Math.Clamp(level, 0, LevelCount - 1);
        if (_snapshotVersions[level] != Version || _snapshots[level] == null)
        {
            // A copy is never written to again, so requests between two changes share one.
            _snapshots[level] = IsReleased ? [] : (byte[])Level(level).Clone();
            _snapshotVersions[level] = Version;
        }

        return new SlimeReadBack(this, _snapshots[level]!, SlimeMips.SideOf(Size, level));
    }

    /// <summary>Height from 0 to 1 at a texture coordinate, filtered between the four nearest texels.</summary>
    public float Sample(Vector2 uv)
    {
        var x = Math.Clamp(uv.X * Size - 0.5f, 0f, Size - 1f);
        var y = Math.Clamp(uv.Y * Size - 0.5f, 0f, Size - 1f);
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, Size - 1), Math.Min(top + 1, Size - 1));
        var (fx, fy) = (x - left, y - top);
        var upper = float.Lerp(_heights[left + Size * top], _heights[right + Size * top], fx);
        var lower = float.Lerp(_heights[left + Size * bottom], _heights[right + Size * bottom], fx);
        return float.Lerp(upper, lower, fy) / byte.MaxValue;
    }

    /// <summary>Frees the map. Read-backs still on their way fail, and passes do nothing any more.</summary>
    public void Release()
    {
        if (!IsReleased)
        {
            ReleasedFrame = Clock.Frame;
        }
    }

    /// <summary>A mip level of the map as it is now, built again only when the map has changed since.</summary>
    private byte[] Level(int level)
    {
        if (level == 0)
        {
            return _heights;
        }

        if (_mipVersions[level] != Version || _mips[level] == null)
        {
            var above = Level(level - 1);
            _mips[level] = SlimeMips.Halve(above, SlimeMips.SideOf(Size, level - 1));
            _mipVersions[level] = Version;
        }

        return _mips[level]!;
    }
}
