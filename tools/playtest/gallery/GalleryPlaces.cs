using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>A spot of a map worth a picture of its own, by the name that its file takes.</summary>
internal sealed record GalleryPlace(string Name, Vector3 At);

/// <summary>The places of a map that the first view of it leaves out: each zone as its slime covers it.</summary>
internal static class GalleryPlaces
{
    public static IEnumerable<GalleryPlace> Of(MapPlan plan) =>
        plan.Zones.Select(zone =>
            new GalleryPlace($"zone-{zone.Level}", new Vector3(zone.Area.Center.X, 0f, zone.Area.Center.Y)));
}
