using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A waffle raft that ferries the player and the staff over the milk, with a chocolate jetty, a waiting zone and a
/// candy-cane gate at each of its two stops. The raft is a moving deck, so paths cross on the platform's own area.
/// </summary>
public static class PlatformTemplate
{
    private const float Overlap = 0.15f;
    private const float ZoneHeight = 2.5f;

    private static readonly ResourceCarrierType Riders = ResourceCarrierType.Player | ResourceCarrierType.Buyer
        | ResourceCarrierType.Waiter | ResourceCarrierType.Porter | ResourceCarrierType.Forester
        | ResourceCarrierType.Hunter;

    private static readonly AudioClip Horn = Sounds.Track.Record("RaftHorn", 1.1f, 0.35f, track => track
        .Note(Instrument.Pad, 55, 0f, 0.32f, 0.8f)
        .Note(Instrument.Pad, 55, 0.4f, 0.5f, 0.8f, slide: -2)
        .Noise(700f, 300f, 0.2f, 0.8f, 0.25f, attack: 0.2f));

    /// <summary>
    /// A loose ferry whose root stands where the raft's middle is at the first stop.
    /// </summary>
    /// <param name="travel">From the first stop to the second: along x or along z.</param>
    /// <param name="deck">The raft's width across the crossing and its length along it.</param>
    public static MovingPlatform Build(string name, Vector3 travel, Vector2 deck, float jetty)
    {
        var along = Along(travel);
        var root = new SceneObject(name);
        var raft = root.AddChild("Raft");
        var size = Footprint(along, deck.X, deck.Y);
        raft.Add(new Deck { travel = travel, outline = Ground.Rectangle(size.X + Overlap, size.Y + Overlap) });
        raft.Add(View($"{name}Raft", () => Turned(RaftModels.Raft(deck.X, deck.Y), along)));
        raft.Add(new BlobShadow { radius = deck.X * 0.6f, stretch = deck.Y / deck.X });
        raft.Add(Trigger(size - new Vector2(0.4f)));
        var inside = raft.Add(new CarrierTriggerZone { carrierType = Riders });
        var point = raft.AddChild("PlatformPoint");
        var reach = (deck.Y / 2f) + (jetty / 2f);
        var (start, startGate) =
            Stop(root, "StartStop", -along * reach, along, deck, jetty, MovingPlatformState.StartPoint);
        var (end, endGate) =
            Stop(root, "EndStop", travel + (along * reach), -along, deck, jetty, MovingPlatformState.EndPoint);
        return raft.Add(new MovingPlatform
        {
            moveOffset = travel,
            insideZone = inside,
            waitingZoneStart = start,
            waitingZoneEnd = end,
            platformPoint = point.Transform,
            movementAudio = raft.Add(new AudioSource { clip = Horn, group = Mixes.World, spatialBlend = 1f }),
            doors =
            [
                new MovingPlatformDoor { openState = MovingPlatformState.StartPoint, doorObjects = [startGate] },
                new MovingPlatformDoor { openState = MovingPlatformState.EndPoint, doorObjects = [endGate] },
            ],
        });
    }

    /// <summary>
    /// A jetty whose far end meets the raft at this stop, and the waiting zone over its outer half and the whole
    /// raft, so that whoever steps on board is still inside it.
    /// </summary>
    private static (WaitingPlatformZone Zone, SceneObject Gate) Stop(
        SceneObject root, string name, Vector3 at, Vector3 towardRaft, Vector2 deck, float jetty,
        MovingPlatformState state)
    {
        var stop = root.AddChild(name, at);
        var outline = Footprint(towardRaft, deck.X * 0.8f, jetty + Overlap);
        stop.Add(new Ground { outline = Ground.Rectangle(outline.X, outline.Y) });
        stop.Add(View($"{root.Name}{name}", () => Turned(RaftModels.Jetty(deck.X * 0.8f, jetty), towardRaft)));
        var gate = stop.AddChild("Gate", towardRaft * (jetty / 2f - 0.2f));
        gate.Add(View($"{root.Name}{name}Gate", () => Turned(RaftModels.Gate(deck.X * 0.8f), towardRaft)));
        var reach = (jetty / 2f) + deck.Y;
        var zone = stop.AddChild("WaitingZone", towardRaft * (reach / 2f));
        zone.Add(Trigger(Footprint(towardRaft, deck.X, reach)));
        var trigger = zone.Add(new CarrierTriggerZone { carrierType = Riders });
        var waiting = stop.AddChild("WaitingPoint", towardRaft * (jetty / 2f - 1.1f));
        waiting.Add(View("RaftWaitingSpot", RaftModels.WaitingSpot)).castsShadow = false;
        var waitingZone = zone.Add(new WaitingPlatformZone
        {
            triggerZone = trigger,
            waitingState = state,
            waitingPoint = waiting.Transform,
        });
        return (waitingZone, gate);
    }

    /// <summary>A box that notices characters inside it and blocks nobody.</summary>
    internal static BoxCollider Trigger(Vector2 size, float height = ZoneHeight) => new()
    {
        isTrigger = true,
        detects = Layers.Characters,
        blocksWay = false,
        blocksPaths = false,
        Size = size.ToWorld(height),
        Center = Vector3.UnitY * height / 2f,
    };

    /// <summary>The unit direction of a crossing, which must follow x or z.</summary>
    private static Vector3 Along(Vector3 travel)
    {
        var flat = travel.ToPlan();
        if (flat.Length() < 1f || (MathF.Abs(flat.X) > 0.01f && MathF.Abs(flat.Y) > 0.01f))
        {
            throw new ArgumentException($"A ferry crosses along x or z, and not by {travel}.", nameof(travel));
        }

        return Vector3.Normalize(flat.ToWorld());
    }

    internal static MeshView View(string name, Func<Shape> model) => new() { mesh = Scenery.Model(name, model).Value };

    /// <summary>The (x, z) size of a thing <paramref name="across"/> wide and <paramref name="length"/> long.</summary>
    internal static Vector2 Footprint(Vector3 along, float across, float length) =>
        MathF.Abs(along.X) > 0.5f ? new Vector2(length, across) : new Vector2(across, length);

    /// <summary>Models run along +z; this turns one to run along the crossing.</summary>
    internal static Shape Turned(Shape shape, Vector3 along) =>
        shape.Yaw(MathF.Atan2(along.X, along.Z) * 180f / MathF.PI);
}
