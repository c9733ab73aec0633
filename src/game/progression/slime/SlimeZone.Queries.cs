namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>Questions about where the slime lies, answered from a read-back of the height map.</summary>
public sealed partial class SlimeZone
{
    /// <summary>A texel counts as slimy for crystals from this height on.</summary>
    private const int SlimyHeight = 128;

    /// <summary>
    /// True when any of the points lies under slime. A zone that has melted, or was cleaned before the map loaded,
    /// has none.
    /// </summary>
    public async Task<bool> CheckSlimeAsync(List<Vector3> positions)
    {
        if (!HasSlime)
        {
            return false;
        }

        var readBack = _heightMapTexture!.ReadBack(0);
        if (!await readBack.WaitAsync())
        {
            return false;
        }

        foreach (var position in positions)
        {
            if (TryCastDown(position, out var hit) && HasSlimeAt(readBack, hit.TextureCoordinate))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The crystals that still stand in slime, in the order they were placed. A melting zone still lists them, for
    /// its yield; a melted one has none.
    /// </summary>
    public async Task<List<Transform>> GetSlimePlacesAsync()
    {
        if (!HasSlime)
        {
            return [];
        }

        var readBack = _heightMapTexture!.ReadBack(0);
        if (!await readBack.WaitAsync())
        {
            return [];
        }

        var places = new List<Transform>();
        foreach (var (crystal, texCoord) in _crystals)
        {
            if (HeightAt(readBack, texCoord) >= SlimyHeight)
            {
                places.Add(crystal);
            }
        }

        return places;
    }

    /// <summary>The byte of the texel that holds a texture coordinate.</summary>
    private static int HeightAt(SlimeReadBack readBack, Vector2 texCoord)
    {
        var x = Math.Clamp((int)(texCoord.X * readBack.Width), 0, readBack.Width - 1);
        var y = Math.Clamp((int)(texCoord.Y * readBack.Height), 0, readBack.Height - 1);
        return readBack.Data[x + readBack.Width * y];
    }

    /// <summary>
    /// The texel nearest the point and its four edge neighbours, those inside the map, add up to more than the
    /// threshold.
    /// </summary>
    private bool HasSlimeAt(SlimeReadBack readBack, Vector2 texCoord)
    {
        var (width, height) = (readBack.Width, readBack.Height);
        var middleX = (int)MathF.Round(texCoord.X * (width - 1), MidpointRounding.ToEven);
        var middleY = (int)MathF.Round(texCoord.Y * (height - 1), MidpointRounding.ToEven);
        var data = readBack.Data;
        var sum = 0L;
        for (var dy = -1; dy <= 1; dy++)
        {
            var reach = (int)MathF.Floor(MathF.Sqrt(1 - dy * dy));
            for (var dx = -reach; dx <= reach; dx++)
            {
                var (x, y) = (middleX + dx, middleY + dy);
                if (x >= 0 && x < width && y >= 0 && y < height)
                {
                    sum += data[x + width * y];
                }
            }
        }

        return sum > slimeDetectThreshold;
    }
}
