using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// What every moving platform is made of, the ferry's raft and the lift's cage alike: a deck that carries its own
/// ground and counts who is aboard, a waiting zone and a gate at each stop, and the platform that joins them.
/// </summary>
public static class PlatformParts
{
    /// <summary>How far a deck's ground and a jetty reach past their models, so that the seams have no gap.</summary>
    public const float Overlap = 0.15f;

    /// <summary>Tall enough to hold anyone who stands on a deck or waits at a stop.</summary>
    public const float ZoneHeight = 2.5f;

    /// <summary>Everyone who works away from the shop; the ferry also takes customers.</summary>
    public static readonly ResourceCarrierType Staff = ResourceCarrierType.Player | ResourceCarrierType.Waiter
        | ResourceCarrierType.Porter | ResourceCarrierType.Forester | ResourceCarrierType.Hunter;

    /// <summary>
    /// Makes <paramref name="deck"/> a deck of the given (x, z) size that moves by <paramref name="travel"/>,
    /// with its look and shadow, and the zone that notices the riders aboard.
    /// </summary>
    public static (CarrierTriggerZone Inside, Transform Point) Deck(
        SceneObject deck, Vector3 travel, Vector2 size, MeshView view, BlobShadow shadow, ResourceCarrierType riders)
    {
        deck.Add(new Deck { travel = travel, outline = Ground.Rectangle(size.X + Overlap, size.Y + Overlap) });
        deck.Add(view);
        deck.Add(shadow);
        deck.Add(Trigger(size - new Vector2(0.4f)));
        var inside = deck.Add(new CarrierTriggerZone { carrierType = riders });
        return (inside, deck.AddChild("PlatformPoint").Transform);
    }

    /// <summary>
    /// A stop's waiting zone, a box of the given size and height at <paramref name="at"/> in the stop, and the
    /// spot at <paramref name="waitingAt"/> where those who wait for the platform stand.
    /// </summary>
    public static WaitingPlatformZone WaitingZone(
        SceneObject stop, Vector3 at, Vector2 size, float height, Vector3 waitingAt, string spot,
        MovingPlatformState state, ResourceCarrierType riders)
    {
        var zone = stop.AddChild("WaitingZone", at);
        zone.Add(Trigger(size, height));
        var trigger = zone.Add(new CarrierTriggerZone { carrierType = riders });
        var waiting = stop.AddChild("WaitingPoint", waitingAt);
        waiting.Add(View(spot, RaftModels.WaitingSpot)).castsShadow = false;
        return zone.Add(new WaitingPlatformZone
        {
            triggerZone = trigger,
            waitingState = state,
            waitingPoint = waiting.Transform,
        });
    }

    /// <summary>A gate at a stop, turned to face along <paramref name="along"/>; it is open while the deck is there.</summary>
    public static SceneObject Gate(SceneObject stop, Vector3 at, string name, Func<Shape> model, Vector3 along)
    {
        var gate = stop.AddChild("Gate", at);
        gate.Add(View(name, () => Turned(model(), along)));
        return gate;
    }

    /// <summary>The platform on its deck, between its two stops, with the sound it makes as it sets off.</summary>
    public static MovingPlatform Platform(
        SceneObject deck,
        Vector3 travel,
        (CarrierTriggerZone Inside, Transform Point) aboard,
        AudioClip sound,
        (WaitingPlatformZone Zone, SceneObject Gate) start,
        (WaitingPlatformZone Zone, SceneObject Gate) end) => deck.Add(new MovingPlatform
        {
            moveOffset = travel,
            insideZone = aboard.Inside,
            waitingZoneStart = start.Zone,
            waitingZoneEnd = end.Zone,
            platformPoint = aboard.Point,
            movementAudio = deck.Add(new AudioSource { clip = sound, group = Mixes.World, spatialBlend = 1f }),
            doors =
            [
                new MovingPlatformDoor { openState = MovingPlatformState.StartPoint, doorObjects = [start.Gate] },
                new MovingPlatformDoor { openState = MovingPlatformState.EndPoint, doorObjects = [end.Gate] },
            ],
        });

    /// <summary>The unit direction of a way that must follow x or z; <paramref name="what"/> names it in the fault.</summary>
    public static Vector3 Axis(Vector2 way, string what)
    {
        if (way.Length() < 0.01f || (MathF.Abs(way.X) > 0.01f && MathF.Abs(way.Y) > 0.01f))
        {
            throw new ArgumentException($"{what} runs along x or z, and not by {way}.", nameof(way));
        }

        return Vector3.Normalize(way.ToWorld());
    }

    /// <summary>A box that notices characters inside it and blocks nobody.</summary>
    public static BoxCollider Trigger(Vector2 size, float height = ZoneHeight) => new()
    {
        isTrigger = true,
        detects = Layers.Characters,
        blocksWay = false,
        blocksPaths = false,
        Size = size.ToWorld(height),
        Center = Vector3.UnitY * height / 2f,
    };

    public static MeshView View(string name, Func<Shape> model) => new() { mesh = Scenery.Model(name, model).Value };

    /// <summary>The (x, z) size of a thing <paramref name="across"/> wide and <paramref name="length"/> long.</summary>
    public static Vector2 Footprint(Vector3 along, float across, float length) =>
        MathF.Abs(along.X) > 0.5f ? new Vector2(length, across) : new Vector2(across, length);

    /// <summary>Models run along +z; this turns one to run along the platform's way.</summary>
    public static Shape Turned(Shape shape, Vector3 along) =>
        shape.Yaw(MathF.Atan2(along.X, along.Z) * 180f / MathF.PI);
}
