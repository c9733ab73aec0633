using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

/// <summary>A wallet of every type and, once <see cref="Build"/> is called, a square of slime at the origin.</summary>
public sealed class SlimeWorld : TestWorld
{
    public const float Size = 12f;

    /// <summary>A point well inside the clear patch in the zone's south-west corner.</summary>
    public static readonly Vector3 InClearPatch = new(-4f, 0f, -4f);

    public static readonly Vector3 OffSlime = new(20f, 0f, 0f);

    public SlimeWorld()
    {
        StateManager.TryLoad("state");
        Add(new ResourcesManager { resourcesDatabase = Goods.Database });
        Add(new Ground { outline = Ground.Rectangle(60f, 60f) });
    }

    public SlimeZone Zone { get; private set; } = null!;

    public SlimeZone Build(int level = 1, int crystals = 0, int yield = 40, bool bare = false)
    {
        var zone = new SceneObject($"Zone{level}");
        var clear = bare ? new Plot(Vector2.Zero, new Vector2(Size + 4f)) : new Plot(new Vector2(-4f), new Vector2(3f));
        Zone = SlimeBuilder.Build(zone, new SlimePlan
        {
            Level = level,
            Area = new Plot(Vector2.Zero, new Vector2(Size)),
            Clear = [clear],
            CrystalCount = crystals,
            Yield = yield,
        });
        Scene.Add(zone);
        return Zone;
    }

    public bool HasSlime(Vector3 point) => this.Await(Zone.CheckSlimeAsync([point]));

    /// <summary>Takes the slime off round a point as a vacuum would, in passes of the zone's own map.</summary>
    public void Carve(Vector3 point, float seconds = 1f)
    {
        var map = Zone.HeightMap!;
        map.Settings.draw = true;
        map.Settings.cleaningPower = 3f;
        map.Settings.cleaningRadius = Zone.cleaningRadius;
        map.Settings.drawPosition = Zone.slimeModel.TextureCoordinateOf(point);
        for (var pass = 0f; pass < seconds; pass += map.Settings.deltaTime)
        {
            map.RunPass();
        }

        map.Settings.draw = false;
    }

    public List<ResourceDropBehavior> Drops() =>
        [.. Scene.FindAll<ResourceDropBehavior>(activeOnly: true).Where(drop => drop.ResourceType == SlimeCrystal)];
}
