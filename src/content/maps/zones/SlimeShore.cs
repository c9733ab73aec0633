namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Keeps a zone's slime on its island: the sheet thins out a little short of the shore, over the same soft rim as
/// its own edges, so that it follows the coast instead of hanging over the sea in a rectangle.
/// </summary>
public static class SlimeShore
{
    /// <summary>How far inside the shore the slime has thinned to nothing, in world units.</summary>
    public const float Inset = 0.8f;

    public static SlimeBaseMap Trim(SlimeBaseMap map, Plot area, Land land)
    {
        var heights = map.Heights.ToArray();
        for (var y = 0; y < map.Size; y++)
        {
            for (var x = 0; x < map.Size; x++)
            {
                var across = new Vector2((x + 0.5f) / map.Size - 0.5f, (y + 0.5f) / map.Size - 0.5f);
                var inland = -land.DistanceTo(area.Center + across * area.Size) - Inset;
                var index = x + map.Size * y;
                heights[index] = (byte)MathF.Round(heights[index] * Shoulder(inland / SlimeLayout.RimWidth));
            }
        }

        return new SlimeBaseMap(map.Size, heights);
    }

    /// <summary>Steep at the very edge and flat soon after, like the rim of a blob.</summary>
    private static float Shoulder(float share)
    {
        var t = Math.Clamp(share, 0f, 1f);
        return MathF.Sqrt(t * (2f - t));
    }
}
