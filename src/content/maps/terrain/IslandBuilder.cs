/*
 * Hangs a "Terrain" object under the root and fills it from two sources: the meshes and shore
 * props come from the cached IslandModel, the landmarks and walkable outlines straight from the
 * plan. What is seen and what is walked on are separate objects, so a change to a land's or
 * bridge's shape has to suit both.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Puts an island's land, sea and props into a scene.</summary>
public static class IslandBuilder
{
    public static void Build(SceneObject root, IslandPlan island)
    {
        var model = IslandModel.Of(island);
        var terrain = root.AddChild("Terrain");
        terrain.Add<Atmosphere>();
        AddWalkableGround(terrain, island);
        foreach (var mesh in model.Ground)
        {
            terrain.AddChild(mesh.Name).Add(new MeshView { mesh = mesh, castsShadow = false });
        }

        foreach (var mesh in model.Bridges)
        {
            terrain.AddChild(mesh.Name).Add(new MeshView { mesh = mesh });
        }

        foreach (var mesh in model.Water)
        {
            terrain.AddChild(mesh.Name).Add(new MeshView { mesh = mesh, surface = Surface.Water, castsShadow = false });
        }

        foreach (var landmark in island.Landmarks)
        {
            // A landmark outside all lands stands at sea level, -1.9; one exactly on an outline
            // has distance 0 and counts as ashore.
            var afloat = island.Lands.All(land => land.DistanceTo(landmark.At) > 0f);
            var placed = Place(terrain, landmark, afloat ? Sea.Level : 0f);
            if (afloat && Landmarks.Floats(landmark.Model))
            {
                placed.Add(new WaterFloating());
            }

            if (landmark.Radius > 0f)
            {
                placed.Layer = Layers.Obstacle;
                placed.Add(new CapsuleCollider { Radius = landmark.Radius, Height = 8f, Center = Vector3.UnitY });
            }
        }

        // The props share one parent so that a single activator governs them together. Landmarks
        // stay outside it, since they may carry colliders.
        var decoration = terrain.AddChild("Decoration");
        terrain.Add(new QualityObjectActivator { target = decoration, low = false });
        foreach (var prop in model.Props)
        {
            Place(decoration, prop, 0f);
        }
    }

    private static void AddWalkableGround(SceneObject terrain, IslandPlan island)
    {
        foreach (var land in island.Lands)
        {
            terrain.AddChild("Land").Add(new Ground { outline = land.Inset(Land.Margin) });
        }

        foreach (var bridge in island.Bridges)
        {
            var deck = terrain.AddChild("Walkway", bridge.Center.ToWorld());
            deck.Transform.LocalRotation = Rotations.Yaw(bridge.Yaw);
            // The outline is in the deck's own axes, which the yaw above turns. It leaves 0.6 free
            // on each side: a bridge 4 wide is walkable to 1.4 from its middle, while its rails
            // stand at 1.9.
            deck.Add(new Ground { outline = Ground.Rectangle(bridge.Width - 1.2f, bridge.Length) });
        }
    }

    /// <summary>
    /// The model is lazy, so the first prop to use it builds the mesh and later ones share it.
    /// </summary>
    internal static SceneObject Place(SceneObject parent, Landmark prop, float height)
    {
        var placed = parent.AddChild(prop.Model.Value.Name, prop.At.ToWorld(height));
        placed.Transform.LocalRotation = Rotations.Yaw(prop.Yaw);
        placed.Transform.LocalScale = new Vector3(prop.Scale);
        placed.Add(new MeshView { mesh = prop.Model.Value });
        placed.Add(new BlobShadow { radius = prop.Model.Value.Bounds.Size.X / 2f });
        return placed;
    }
}
