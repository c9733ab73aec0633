using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>A spot of a map worth a picture of its own, by the name that its file takes.</summary>
internal sealed record GalleryPlace(string Name, Vector3 At);

/// <summary>
/// The places of a map that the first view of it leaves out: each zone as its slime covers it, its obelisk and
/// the wall on the way in, each lift, and the mole at the dynamite station.
/// </summary>
internal static class GalleryPlaces
{
    public static IEnumerable<GalleryPlace> Of(MapPlan plan)
    {
        foreach (var zone in plan.Zones)
        {
            yield return new GalleryPlace($"zone-{zone.Level}", zone.Area.Center.ToWorld());
            yield return new GalleryPlace($"obelisk-{zone.Level}", zone.Obelisk.At.ToWorld());
            if (zone.Wall is { } wall)
            {
                yield return new GalleryPlace($"wall-{zone.Level}", wall.At.ToWorld());
            }
        }

        foreach (var lift in plan.Lifts)
        {
            yield return new GalleryPlace($"lift-{lift.Name}", lift.At.ToWorld());
        }

        if (Scene.Find<DynamiteStationBehavior>(activeOnly: true) is { } station)
        {
            yield return new GalleryPlace("mole", station.mole.Transform.Position);
        }
    }
}
