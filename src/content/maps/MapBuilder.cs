using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Engine.Characters;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Turns a <see cref="MapPlan"/> into a scene.</summary>
public static class MapBuilder
{
    private const float FixtureHeight = 2f;

    public static void Build(SceneObject root, MapPlan plan)
    {
        IslandBuilder.Build(root, plan.Island);
        MapAudio.AddTo(root, plan.Music);
        var shop = root.AddChild("Shop");
        foreach (var fixture in plan.Fixtures)
        {
            AddFixture(shop, fixture);
        }

        root.AddChild(CharacterTemplates.Islander(plan.Stroll).Object);

        var start = root.AddChild("PlayerStart", plan.PlayerStart.ToWorld()).Transform;
        MapStartUp.AddTo(root, start);
    }

    private static void AddFixture(SceneObject parent, Fixture fixture)
    {
        var placed = parent.AddChild(fixture.Name, fixture.At.ToWorld());
        placed.Layer = Layers.Obstacle;
        placed.Add(new MeshView { mesh = fixture.Model.Value });
        var footprint = fixture.Footprint;
        placed.Add(new BlobShadow { radius = footprint.X * 0.62f, stretch = footprint.Y / footprint.X });
        placed.Add(new BoxCollider
        {
            Size = fixture.Footprint.ToWorld(FixtureHeight),
            Center = Vector3.UnitY * FixtureHeight / 2f,
        });
    }
}
