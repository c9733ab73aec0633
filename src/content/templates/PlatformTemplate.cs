using Quorvane.Vellomar.Content.Maps;
using static Quorvane.Vellomar.Content.Maps.PlatformParts;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A waffle raft that ferries the player and the staff over the milk, with a chocolate jetty, a waiting zone and a
/// candy-cane gate at each of its two stops. The raft is a moving deck, so paths cross on the platform's own area.
/// </summary>
public static class PlatformTemplate
{
    private static readonly ResourceCarrierType Riders = PlatformParts.Staff | ResourceCarrierType.Buyer;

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
        if (travel.ToPlan().Length() < 1f)
        {
            throw new ArgumentException($"A ferry crosses at least a unit, and not {travel}.", nameof(travel));
        }

        var along = PlatformParts.Axis(travel.ToPlan(), "A ferry");
        var root = new SceneObject(name);
        var raft = root.AddChild("Raft");
        var size = Footprint(along, deck.X, deck.Y);
        var aboard = PlatformParts.Deck(
            raft,
            travel,
            size,
            View($"{name}Raft", () => Turned(RaftModels.Raft(deck.X, deck.Y), along)),
            new BlobShadow { radius = deck.X * 0.6f, stretch = deck.Y / deck.X },
            Riders);
        var reach = (deck.Y / 2f) + (jetty / 2f);
        var start = Stop(root, "StartStop", -along * reach, along, deck, jetty, MovingPlatformState.StartPoint);
        var end = Stop(root, "EndStop", travel + (along * reach), -along, deck, jetty, MovingPlatformState.EndPoint);
        return PlatformParts.Platform(raft, travel, aboard, Horn, start, end);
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
        var outline = Footprint(towardRaft, deck.X * 0.8f, jetty + PlatformParts.Overlap);
        stop.Add(new Ground { outline = Ground.Rectangle(outline.X, outline.Y) });
        stop.Add(View($"{root.Name}{name}", () => Turned(RaftModels.Jetty(deck.X * 0.8f, jetty), towardRaft)));
        var gate = PlatformParts.Gate(
            stop, towardRaft * (jetty / 2f - 0.2f), $"{root.Name}{name}Gate", () => RaftModels.Gate(deck.X * 0.8f),
            towardRaft);
        var reach = (jetty / 2f) + deck.Y;
        var zone = PlatformParts.WaitingZone(
            stop,
            towardRaft * (reach / 2f),
            Footprint(towardRaft, deck.X, reach),
            PlatformParts.ZoneHeight,
            towardRaft * (jetty / 2f - 1.1f),
            "RaftWaitingSpot",
            state,
            Riders);
        return (zone, gate);
    }
}
