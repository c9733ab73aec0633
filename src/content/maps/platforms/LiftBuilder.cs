using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.Content.Maps.PlatformParts;
using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places a terrace and the lift up to it: the terrace's cake and ground, the balcony from the cage onto it, the
/// frame and the cage, and a waiting zone and a gate at the foot and at the top. The sources and finds that stand
/// over the terrace are raised onto it. The cage is a moving deck, so paths climb on the platform's own area.
/// </summary>
public static class LiftBuilder
{
    /// <summary>Low enough that nobody on the cage at the other stop is inside a stop's zone.</summary>
    private const float StopHeight = 1.8f;

    private static readonly AudioClip Bell = Sounds.Track.Record("LiftBell", 1.2f, 0.3f, track => track
        .Note(Instrument.Chime, 84, 0f, 0.6f, 0.8f)
        .Note(Instrument.Chime, 79, 0.22f, 0.9f, 0.7f)
        .Noise(1600f, 900f, 0.05f, 1f, 0.06f, attack: 0.3f));

    /// <param name="holders">The objects whose children may stand on the terrace: the zone's, and the finds'.</param>
    public static MovingPlatform Build(
        SceneObject parent, LiftPlan plan, IslandPlan island, IEnumerable<SceneObject> holders)
    {
        var along = Along(plan.Toward);
        var root = parent.AddChild(plan.Name, plan.At.ToWorld());
        AddTerrace(root, plan, island);
        RaiseOntoTerrace(holders, plan);

        var rise = Vector3.UnitY * LiftPlan.Rise;
        root.Add(View($"{plan.Name}Frame", () => Turned(LiftModels.Frame(plan.Cage, LiftPlan.Rise), along)));
        var cage = root.AddChild("Cage");
        var aboard = PlatformParts.Deck(
            cage,
            rise,
            new Vector2(plan.Cage),
            View($"{plan.Name}Cage", () => Turned(LiftModels.Cage(plan.Cage), along)),
            new BlobShadow { radius = plan.Cage * 0.6f },
            Staff);
        var foot = Stop(root, plan, "StartStop", Vector3.Zero, -along, MovingPlatformState.StartPoint);
        var top = Stop(root, plan, "EndStop", rise, along, MovingPlatformState.EndPoint);
        var lift = PlatformParts.Platform(cage, rise, aboard, Bell, foot, top);
        lift.moveTime = plan.MoveTime;
        lift.delayMove = plan.Delay;
        return lift;
    }

    /// <summary>The terrace's cake, its ground and props, and the balcony that joins the cage's top stop to it.</summary>
    private static void AddTerrace(SceneObject root, LiftPlan plan, IslandPlan island)
    {
        var terrace = root.Parent!.AddChild($"{plan.Name}Terrace", Vector3.UnitY * LiftPlan.Rise);
        terrace.Add(new Ground { outline = plan.Terrace.Inset(Land.Margin) });
        var random = new Random(plan.Name.Length);
        var cake = CakeGround.Top(plan.Terrace, island, random) + CakeGround.Side(plan.Terrace, island.Look);
        terrace.Add(new MeshView { mesh = Scenery.Model($"{plan.Name}Terrace", () => cake).Value });
        // A prop with a radius is in the way, as on the ground below.
        foreach (var prop in plan.Props)
        {
            var placed = IslandBuilder.Place(terrace, prop, 0f);
            if (prop.Radius > 0f)
            {
                placed.Layer = Layers.Obstacle;
                placed.Add(new CapsuleCollider { Radius = prop.Radius, Height = 4f, Center = Vector3.UnitY });
            }
        }

        // From the cage's far side to a little inside the walkable top.
        var along = Along(plan.Toward);
        var length = LiftPlan.Gap + Land.Margin + 0.6f + PlatformParts.Overlap;
        var start = plan.Cage / 2f - PlatformParts.Overlap;
        var landing = root.AddChild("Landing", (along * (start + length / 2f)) + (Vector3.UnitY * LiftPlan.Rise));
        var footprint = Footprint(along, plan.Cage * 0.8f, length);
        landing.Add(new Ground { outline = Ground.Rectangle(footprint.X, footprint.Y) });
        landing.Add(View($"{plan.Name}Landing", () => Turned(LiftModels.Landing(plan.Cage * 0.8f, length), along)));
    }

    /// <summary>Whatever stands over the terrace goes up onto its top.</summary>
    private static void RaiseOntoTerrace(IEnumerable<SceneObject> holders, LiftPlan plan)
    {
        foreach (var child in holders.SelectMany(holder => holder.Children))
        {
            var at = child.Transform.Position;
            if (plan.Terrace.DistanceTo(at.ToPlan()) < 0f)
            {
                child.Transform.Position = at with { Y = LiftPlan.Rise };
            }
        }
    }

    /// <summary>
    /// A stop: the waiting zone over the cage and the way on beside it, where those who wait stand, and the gate
    /// across the way on. <paramref name="outward"/> points from the cage to the way on.
    /// </summary>
    private static (WaitingPlatformZone Zone, SceneObject Gate) Stop(
        SceneObject root, LiftPlan plan, string name, Vector3 at, Vector3 outward, MovingPlatformState state)
    {
        var stop = root.AddChild(name, at);
        var reach = plan.Cage + 2.5f;
        var zone = PlatformParts.WaitingZone(
            stop,
            outward * (reach / 2f - plan.Cage / 2f),
            Footprint(outward, plan.Cage, reach),
            StopHeight,
            outward * (plan.Cage / 2f + 1.3f),
            "LiftWaitingSpot",
            state,
            Staff);
        var gate = PlatformParts.Gate(
            stop, outward * (plan.Cage / 2f + 0.1f), $"{plan.Name}Gate", () => LiftModels.Gate(plan.Cage * 0.8f), outward);
        return (zone, gate);
    }

    /// <summary>The plan's places are reckoned from a unit step towards the terrace.</summary>
    private static Vector3 Along(Vector2 toward) => MathF.Abs(toward.Length() - 1f) > 0.01f
        ? throw new ArgumentException($"A lift faces its terrace by a unit step, and not by {toward}.", nameof(toward))
        : PlatformParts.Axis(toward, "A lift's way to its terrace");
}
