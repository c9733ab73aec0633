/*
 * Checks the map's plan alone, with no scene built. Two tests gather named points and pass them to
 * Fault, which answers null for a good place and a message for a bad one; the third looks for
 * spawner names used twice.
 */
using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Tests;

/// <summary>The places where the cliffs' sweets, sources and islanders stand, against the land and the props.</summary>
public sealed class SugarglassCliffsLayoutTests
{
    private static readonly MapPlan Map = SugarglassCliffs.Plan;

    [Fact]
    public void Every_sweet_spawns_and_patrols_on_open_ground()
    {
        // Spawns and patrol offsets are relative to their spawner, so its own position is added
        // first.
        var points = Map.Zones.SelectMany(zone => zone.Enemies).SelectMany(spawner =>
            spawner.Spawns.Select(spawn => (Name: $"{spawner.Name ?? spawner.Sweet.ToString()} spawn", At: spawner.At + spawn))
                .Concat(spawner.Patrols.Select(patrol => (Name: $"{spawner.Name ?? spawner.Sweet.ToString()} patrol", At: spawner.At + patrol.Offset))));

        // OfType drops the nulls, so only real faults are left to fail the test.
        Assert.Empty(points.Select(point => Fault(point.Name, point.At, reach: 0.6f)).OfType<string>());
    }

    [Fact]
    public void Every_spawner_has_a_name_of_its_own()
    {
        // A spawner without a name goes by its sweet and kind, so two unnamed ones that share both
        // clash, even across zones.
        var names = Map.Zones.SelectMany(zone => zone.Enemies).Select(spawner => spawner.Name ?? $"{spawner.Sweet}{spawner.Kind}Spawner");

        Assert.Empty(names.GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key));
    }

    [Fact]
    public void Sources_rescues_and_pickups_stand_on_open_ground()
    {
        var points = Map.Zones.SelectMany(zone => zone.Sources.Select(source => ($"{source.Good} source", source.At, 1f)))
            .Concat(Map.Rescues.Select(rescue => (rescue.Name, rescue.At, 1f)))
            .Concat(Map.Boosters.Select(booster => ($"{booster.Type} booster", booster.At, 1f)))
            .Concat(Map.Zones.Select(zone => ($"obelisk {zone.Level}", zone.Obelisk.At, 1.2f)));

        Assert.Empty(points.Select(point => Fault(point.Item1, point.At, point.Item3)).OfType<string>());
    }

    /// <summary>Off the walkable land, or inside a prop that blocks the way.</summary>
    private static string? Fault(string name, Vector2 at, float reach)
    {
        // Distance is negative inside a land, and Min picks the land that holds the point deepest.
        // With a reach of 1 the point must lie at least Land.Margin + 1 inside a single land.
        if (Map.Island.Lands.Min(land => land.DistanceTo(at)) > -(Land.Margin + reach))
        {
            return $"{name} at {at} is off the walkable land";
        }

        // Landmarks with no radius do not block. One of radius 2 faults a point of reach 1 that is
        // closer than 3.
        var prop = Map.Island.Landmarks.FirstOrDefault(landmark =>
            landmark.Radius > 0f && Vector2.Distance(landmark.At, at) < landmark.Radius + reach);
        return prop == null ? null : $"{name} at {at} stands in {prop.Model.Value.Name} at {prop.At}";
    }
}
