namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>
/// A flat piece of land at its object's height. Pieces may overlap: characters step between those within
/// <see cref="StepHeight"/> of each other, and a higher one is a cliff. A character's middle stays inside the
/// outline, so the land should be drawn a little wider.
/// </summary>
public class Ground : Component
{
    public const float StepHeight = 0.35f;

    /// <summary>The corners as (x, z) in the object's space, either way round.</summary>
    public required Vector2[] outline;

    private Outline? _outline;

    /// <summary>The height of the surface in the world.</summary>
    public float Height => Origin.Y;

    /// <summary>Where the object stands. Only a <see cref="Deck"/> ever changes it.</summary>
    internal Vector3 Origin { get; private protected set; }

    /// <summary>The outline, turned and scaled as in the world, around <see cref="Origin"/>.</summary>
    internal Outline Outline => _outline ?? throw new InvalidOperationException($"{this} has not been measured.");

    /// <summary>The land is laid before anything can stand on it, or shrink to pop in later.</summary>
    protected internal override int LoadOrder => int.MinValue;

    /// <summary>The outline of a rectangle around the object.</summary>
    public static Vector2[] Rectangle(float width, float depth)
    {
        var (x, z) = (width * 0.5f, depth * 0.5f);
        return [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];
    }

    /// <summary>True when the point is over the piece, at whatever height.</summary>
    public bool Covers(Vector2 plan) => Outline.Contains(plan - Origin.ToPlan());

    internal bool FindEdge(Vector2 plan, float reach, out Vector2 nearest)
    {
        var found = Outline.FindEdge(plan - Origin.ToPlan(), reach, out nearest);
        nearest += Origin.ToPlan();
        return found;
    }

    protected override void OnCreate() => Application.State<NavWorld>().Survey();

    protected override void OnStart() => Application.State<NavWorld>().BakeIfStale();

    protected override void OnEnable()
    {
        if (outline.Length < 3)
        {
            throw new InvalidOperationException($"The outline of {Object.Path} needs at least three corners.");
        }

        Origin = Transform.Position;
        var corners = Array.ConvertAll(outline, corner => (Transform.ToWorld(corner.ToWorld()) - Origin).ToPlan());
        _outline = new Outline(corners);
        Application.State<Land>().Add(this);
    }

    protected override void OnDisable() => Application.State<Land>().Remove(this);
}
