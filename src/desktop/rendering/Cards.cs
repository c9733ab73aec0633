/*
 * Packs each mark or particle into an Instance that places, turns and colours the shared Square.
 * The first three vectors hold the middle and two half-extents, because the square's corners run
 * from -1 to 1; the last holds the picture number, glow and dash phases. DrawList calls these
 * methods while it collects a frame, and WorldRenderer draws the results with the card shader.
 */
namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>The pictures of the card shader. It begins like <see cref="ParticleShape"/>.</summary>
internal enum CardPicture
{
    Soft,
    Puff,
    Star,
    Ring,
    Plus,
    Line,
    Dash,
}

/// <summary>Turns blob shadows, lines and flat particles into instances of one square.</summary>
internal static class Cards
{
    /// <summary>How far marks float above the ground, so that they clear paths and floors.</summary>
    private const float Lift = 0.06f;

    public static Mesh Square { get; } = new(
        "Card",
        [Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f)],
        [0, 1, 2, 0, 2, 3]);

    public static Instance Of(BlobShadow blob, Color color)
    {
        var position = blob.Transform.Position;
        var ground = blob.groundHeight ?? position.Y;
        var radius = blob.radius * blob.Transform.Scale.X * 1.3f;
        // Fades with height above the ground: 2 units up halves the opacity, since 1 + 2 * 0.5 =
        // 2.
        var opacity = color.A * blob.strength / (1f + MathF.Abs(position.Y - ground) * 0.5f);
        var middle = position with { Y = ground + Lift };
        var along = Vector3.UnitZ * radius * blob.stretch;
        return Card(middle, Vector3.UnitX * radius, along, color.WithAlpha(opacity), default);
    }

    public static Instance Of(in Particle particle, Vector3 cameraRight, Vector3 cameraUp)
    {
        var style = particle.Style;
        // Flat particles lie in the ground plane; the others face the camera. Both axes are then
        // turned by the same angle, so they stay at right angles.
        var (right, up) = style.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (cameraRight, cameraUp);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var radius = particle.Size / 2f;
        return Card(
            particle.Position,
            (right * cos + up * sin) * radius,
            (up * cos - right * sin) * radius,
            particle.Color,
            new Vector4((int)style.Shape, style.Glow, 0f, 0f));
    }

    /// <summary>
    /// Adds one card per pair of neighbouring points, so fewer than two points add nothing.
    /// </summary>
    public static void AddLine(List<Instance> cards, LineView line, Vector3 cameraForward)
    {
        var points = line.Points;
        var dashed = line.dashLength > 0f;
        var picture = dashed ? CardPicture.Dash : CardPicture.Line;
        var dashesPerUnit = dashed ? 1f / line.dashLength : 0f;
        var facing = line.flat ? Vector3.UnitY : cameraForward;
        var lift = line.flat ? Vector3.UnitY * Lift : Vector3.Zero;

        // Counted from the far end, so that the dashes stay put while the near end follows a walker.
        var phase = Clock.Time * line.scrollSpeed * dashesPerUnit % 1f;
        for (var i = points.Count - 1; i > 0; i--)
        {
            var (from, to) = (points[i], points[i - 1]);
            var (fromSide, toSide) = (SideAt(i), SideAt(i - 1));
            // The card stores the average of both end sides; subtracting the flare gives the side
            // at from, adding it the side at to.
            var flare = (toSide - fromSide) / 2f;
            // Each segment starts at the phase where the last one ended, so dashes run on around
            // bends. With a dash length of 0.5, a 3-unit segment starting at 0.25 ends at 6.25.
            var endPhase = phase + Vector3.Distance(from, to) * dashesPerUnit;
            cards.Add(new Instance(
                new Vector4((from + to) / 2f + lift, flare.X),
                new Vector4((to - from) / 2f, flare.Y),
                new Vector4((fromSide + toSide) / 2f, flare.Z),
                line.color.ToVector(),
                new Vector4((int)picture, 0f, phase, endPhase)));
            phase = endPhase;
        }

        Vector3 SideAt(int index)
        {
            // An inner point takes its direction from both neighbours, so the two segments meeting
            // there share one edge. At the ends the index is clamped and the single segment
            // decides.
            var along = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
            return Vector3.Cross(along, facing).Normalized() * (line.width / 2f);
        }
    }

    private static Instance Card(Vector3 middle, Vector3 right, Vector3 up, Color color, Vector4 look) =>
        new(new Vector4(middle, 0f), new Vector4(right, 0f), new Vector4(up, 0f), color.ToVector(), look);

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0f), -Vector3.UnitZ, Color.White);
}
