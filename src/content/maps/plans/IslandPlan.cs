namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The lie of the land: everything about a map that has no rules. Points are (x, z).</summary>
public sealed record IslandPlan
{
    public required IslandLook Look { get; init; }

    public required Land[] Lands { get; init; }

    public Bridge[] Bridges { get; init; } = [];

    /// <summary>Footpaths, each given by the points where it turns.</summary>
    public Vector2[][] Trails { get; init; } = [];

    /// <summary>The tiled floor of the shop.</summary>
    public required Plot Floor { get; init; }

    public Landmark[] Landmarks { get; init; } = [];

    /// <summary>Points of the shore where a ferry's jetty comes ashore, kept clear of the shore's props.</summary>
    public Vector2[] Landings { get; init; } = [];

    /// <summary>Sounds of the island's own places, over the sea and the shore that every island has.</summary>
    public SoundSpot[] Sounds { get; init; } = [];
}

/// <summary>A rectangle of ground.</summary>
public readonly record struct Plot(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - Size / 2f;

    public Vector2 Max => Center + Size / 2f;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;
}

/// <summary>A straight, level walkway whose ends lie on land.</summary>
public sealed record Bridge(Vector2 From, Vector2 To, float Width = 4f)
{
    public Vector2 Center => (From + To) / 2f;

    public float Length => Vector2.Distance(From, To);

    public float Yaw => Rotations.YawOf((To - From).ToWorld());
}

/// <summary>A hand-placed prop. With a radius it is in the way; off the land it stands in the sea.</summary>
public sealed record Landmark(Lazy<Mesh> Model, Vector2 At, float Radius = 0f, float Scale = 1f, float Yaw = 0f);

/// <summary>The colours and props that set one island apart from the others.</summary>
public sealed record IslandLook
{
    public required Color Ground { get; init; }

    /// <summary>Soft blotches that break up the ground.</summary>
    public required Color Patches { get; init; }

    public required Color Trail { get; init; }

    /// <summary>The icing that runs round the rim and drips down the side.</summary>
    public required Color Icing { get; init; }

    /// <summary>The cake's layers, from the sea up.</summary>
    public required Color[] Layers { get; init; }

    public required Color Shallows { get; init; }

    public required Color Deep { get; init; }

    public required (Color Light, Color Dark) Tiles { get; init; }

    /// <summary>For the far and side shores, where they hide nothing.</summary>
    public required Lazy<Mesh>[] TallProps { get; init; }

    public required Lazy<Mesh>[] LowProps { get; init; }
}
