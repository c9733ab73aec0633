namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Smaller copies of a square height map, each texel the rounded mean of four of the level above.</summary>
public static class SlimeMips
{
    /// <summary>The number of levels of a map of this side, level 0 included.</summary>
    public static int LevelCount(int size) => 1 + BitOperations.Log2((uint)Math.Max(1, size));

    /// <summary>The side of a level, never below 1.</summary>
    public static int SideOf(int size, int level) => Math.Max(1, size >> level);

    /// <summary>Halves a map. An odd side loses its last row and column, which is how a card builds its mips.</summary>
    public static byte[] Halve(ReadOnlySpan<byte> heights, int size)
    {
        var half = Math.Max(1, size / 2);
        var result = new byte[half * half];
        if (size == 1)
        {
            result[0] = heights[0];
            return result;
        }

        for (var y = 0; y < half; y++)
        {
            var top = 2 * y * size;
            var bottom = top + size;
            for (var x = 0; x < half; x++)
            {
                var sum = heights[top + 2 * x] + heights[top + 2 * x + 1]
                    + heights[bottom + 2 * x] + heights[bottom + 2 * x + 1];
                result[x + half * y] = (byte)((sum + 2) / 4);
            }
        }

        return result;
    }
}
