namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Authors a zone's base map from its plan: full slime over the area, soft at its rim and around each clear
/// patch, and lumpy on top so that the sheet bulges.
/// </summary>
public static class SlimeLayout
{
    /// <summary>How wide the soft edge of the sheet and of each clear patch is, in world units.</summary>
    public const float RimWidth = 1.2f;

    /// <summary>The roundness of the sheet's and the patches' corners, in world units.</summary>
    private const float CornerRadius = 2.5f;

    /// <summary>The lumps take off up to this share of the height, so that the slime stays well above half.</summary>
    private const float LumpDepth = 0.25f;
    private const float LumpSize = 2.6f;

    public static SlimeBaseMap Of(SlimePlan plan, int size)
    {
        var heights = new byte[size * size];
        var seed = plan.Level * 7.31f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var across = new Vector2((x + 0.5f) / size - 0.5f, (y + 0.5f) / size - 0.5f);
                var point = plan.Area.Center + across * plan.Area.Size;
                heights[x + size * y] = (byte)MathF.Round(byte.MaxValue * HeightAt(plan, point, seed));
            }
        }

        return new SlimeBaseMap(size, heights);
    }

    /// <summary>From 0 on clear ground to 1 on the thickest slime.</summary>
    public static float HeightAt(SlimePlan plan, Vector2 point, float seed = 0f)
    {
        var inside = -RoundedBox(point, plan.Area);
        var cover = Soft(inside);
        foreach (var patch in plan.Clear)
        {
            cover = MathF.Min(cover, Soft(RoundedBox(point, patch)));
        }

        return cover * (1f - LumpDepth * Lumps(point, seed));
    }

    /// <summary>A blob's rounded shoulder rather than a ramp: steep at the very edge, flat soon after.</summary>
    private static float Soft(float distance)
    {
        var t = Math.Clamp(distance / RimWidth, 0f, 1f);
        return MathF.Sqrt(t * (2f - t));
    }

    /// <summary>The signed distance to a rectangle with rounded corners, negative inside.</summary>
    private static float RoundedBox(Vector2 point, Plot box)
    {
        var round = MathF.Min(CornerRadius, MathF.Min(box.Size.X, box.Size.Y) / 2f);
        var offset = Vector2.Abs(point - box.Center) - box.Size / 2f + new Vector2(round);
        var outside = Vector2.Max(offset, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(offset.X, offset.Y), 0f) - round;
    }

    /// <summary>Smooth bumps from 0 to 1, a few units apart.</summary>
    private static float Lumps(Vector2 point, float seed)
    {
        var p = point / LumpSize;
        var wave = MathF.Sin(p.X + seed) * MathF.Sin(p.Y * 1.3f - seed)
            + 0.5f * MathF.Sin(p.X * 2.1f - p.Y * 0.7f + seed * 2f);
        return Math.Clamp(wave / 3f + 0.5f, 0f, 1f);
    }
}
